/*
 * Fades a sprite on its own object through tweens, clearing it once at Start and publishing the
 * newest started instance in a static field for other code to call.
 */
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>A level's full-screen cover sprite: fades away when the level opens, covers view swaps.</summary>
public class FadeSP : Behaviour
{
    public static FadeSP? _fade;

    public SpriteRenderer imgOfFade;

    protected override void Start()
    {
        _fade = this;
        imgOfFade = GetComponent<SpriteRenderer>()!;
        FadeOut();
    }

    public void FadeOut()
    {
        if (!imgOfFade) return;
        imgOfFade.Enabled = true;
        Tween.FadeTo(Object, Tween.Hash("a", 0, "time", 1, "islocal", true));
    }

    public void FadeInFadeOut()
    {
        if (!imgOfFade) return;
        imgOfFade.Enabled = true;
        Tween.FadeTo(Object, Tween.Hash("a", 1, "time", 1, "islocal", true));
        // Queued behind the first tween: covered at 1 s, held until 1.2 s, clear at 2.2 s.
        Tween.FadeTo(Object, Tween.Hash("a", 0, "time", 1, "islocal", true, "delay", 1.2));
    }
}
