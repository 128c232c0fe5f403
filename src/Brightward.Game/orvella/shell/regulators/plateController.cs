using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The dish for the two cut bandage pieces: shows each piece when the scissors drop it.</summary>
public class plateController : Behaviour
{
    public Image bandageLeft;
    public Image bandageRight;

    public void leftImageEnable() => bandageLeft.Enabled = true;

    public void rightImageEnable() => bandageRight.Enabled = true;
}
