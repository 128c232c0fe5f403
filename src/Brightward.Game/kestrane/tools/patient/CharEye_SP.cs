using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The blink of a sprite patient; once stopped the eyes stay closed.</summary>
public class CharEye_SP : CharEye<SpriteRenderer>
{
    public override void StopEyeAnim()
    {
        base.StopEyeAnim();
        Show(2);
    }

    protected override void SetPicture(Sprite picture) => eyeCloseImg.Sprite = picture;
}
