using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>A texture page shared by several small pictures; unloaded when the last one lets go.</summary>
internal sealed class AtlasPage
{
    public Texture2D Texture;
    public int Users;
}
