using System.Collections;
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
        StopAllCoroutines();
        StartCoroutine(AlphaTo(0f, 1f, 0f));
    }

    public void FadeInFadeOut()
    {
        if (!imgOfFade) return;
        imgOfFade.Enabled = true;
        StopAllCoroutines();
        StartCoroutine(AlphaTo(1f, 1f, 0f));
        StartCoroutine(AlphaTo(0f, 1f, 1.2f));
    }

    private IEnumerator AlphaTo(float alpha, float time, float delay)
    {
        if (delay > 0) yield return new WaitSeconds(delay);
        float from = imgOfFade.Color.A, t = 0;
        while (t < time)
        {
            t += Time.DeltaTime;
            imgOfFade.Color = imgOfFade.Color.WithAlpha(from + (alpha - from) * Math.Min(1f, t / time));
            yield return null;
        }
    }
}
