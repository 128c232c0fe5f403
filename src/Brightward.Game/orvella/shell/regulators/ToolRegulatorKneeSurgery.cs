using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A knee surgery's tray regulator: like the usual one, but the tray stays where the scene puts it at the start
/// and each new tool ignores touches until a scale pulse has played on it.
/// </summary>
public class ToolRegulatorKneeSurgery : TrayRegulator<ToolRegulatorKneeSurgery>
{
    public ScaleTweener? tween;
    public Vector3 originalScale;

    protected override bool SlidesTrayInAtStart => false;

    protected override void Shown(SceneObject tool)
    {
        var img = tool.GetComponent<Image>();
        if (img != null) img.RaycastTarget = false;
    }

    /// <summary>The pulse: the tool swings up and back, then catches touches again.</summary>
    public override IEnumerator ScaleTools(SceneObject image)
    {
        originalScale = image.Transform.LocalScale;
        yield return new WaitSeconds(0.02f);
        var s = image.Transform.LocalScale;
        tween = image.AddComponent<ScaleTweener>();
        tween.From = s;
        tween.To = new Vector3(s.X + 0.2f, s.Y + 0.2f, 0);
        tween.Duration = 0.15f;
        tween.Style = TweenStyle.PingPong;
        tween.Enabled = true;
        yield return new WaitSeconds(0.6f);
        if (tween != null) Destroy(tween);
        tween = null;
        tweenScaleComplete = true;
        image.Transform.LocalScale = originalScale;
        yield return Touchable(image);
    }
}
