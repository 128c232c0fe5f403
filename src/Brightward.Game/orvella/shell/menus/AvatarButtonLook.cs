using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The map's avatar button shows the doctor in use, the moment the player picks another one.</summary>
public class AvatarButtonLook : Behaviour
{
    public selectionManager manager;
    public Image picture;

    protected override void LateUpdate()
    {
        var face = manager.Avatar_Sprite ?? (manager.Avatars.Length > 0 ? manager.Avatars[0] : null);
        if (face != null && picture.Sprite != face) picture.Sprite = face;
    }
}
