using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The blink of a patient on the canvas; stopping leaves the overlay as it was.</summary>
public class CharEye_Can : CharEye<Image>
{
    protected override void SetPicture(Sprite picture) => eyeCloseImg.Sprite = picture;
}
