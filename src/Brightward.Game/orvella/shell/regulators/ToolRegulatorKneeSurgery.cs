using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A knee surgery's tray regulator: like the usual one, but the tray stays where the scene puts it at the start
/// and each new tool ignores touches until a scale pulse has played on it.
/// </summary>
public class ToolRegulatorKneeSurgery : Singleton<ToolRegulatorKneeSurgery>
{
    public int globalLockNo;
    public SceneObject[] trayTools = Array.Empty<SceneObject>();
    public SceneObject Tray;
    public SceneObject holderPlate;
    public bool tweenScaleComplete;
    public SceneObject? currentObject;
    public ScaleTweener? tween;
    public Vector3 originalScale;

    protected override void Start()
    {
        // The engine has one pointer only: nothing to switch off for multi-touch.
        currentObject = null;
        StartCoroutine(introduceDelay());
    }

    /// <summary>Slides an object in with its position tweener.</summary>
    public void Induct(SceneObject tobeInducted) => Slides.Play(tobeInducted, true);

    /// <summary>Slides an object out with its position tweener; the tweener is switched off 1.7 s later.</summary>
    public void takeback(SceneObject tobereturned)
    {
        Slides.Play(tobereturned, false);
        StartCoroutine(delayTweenPositionDisable(tobereturned));
    }

    private IEnumerator delayTweenPositionDisable(SceneObject tobereturned)
    {
        yield return new WaitSeconds(1.7f);
        Slides.Stop(tobereturned);
    }

    /// <summary>Hides the used tool and shows the one at globalLockNo, not yet touchable; opens the gate.</summary>
    public void activateTool()
    {
        if (currentObject != null) currentObject.SetActive(false);
        // Past the last tool nothing more comes out.
        if (globalLockNo >= trayTools.Length) return;
        var tool = trayTools[globalLockNo];
        currentObject = tool;
        Log.Info(tool.Name);
        tool.SetActive(true);
        tweenScaleComplete = true;
        var img = tool.GetComponent<Image>();
        if (img != null) img.RaycastTarget = false;
    }

    /// <summary>Untints the tool that is out, pulses it and moves on to the next index.</summary>
    public void NextToolEnable()
    {
        Log.Info(" IN NEXT TOOL ");
        if (globalLockNo >= trayTools.Length) return;
        var tool = trayTools[globalLockNo];
        var img = tool.GetComponent<Image>();
        if (img != null) img.Color = new Color(1, 1, 1, 1);
        StartCoroutine("ScaleTools", tool);
        if (globalLockNo < trayTools.Length) globalLockNo++;
    }

    /// <summary>Takes the tray out, swaps the tool and brings the tray back in.</summary>
    public void SwitchTool() => StartCoroutine(switchTool());

    /// <summary>The pulse: the tool swings up and back, then catches touches again.</summary>
    public IEnumerator ScaleTools(SceneObject image)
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
        yield return new WaitSeconds(0.1f);
        var img = image.GetComponent<Image>();
        if (img != null) img.RaycastTarget = true;
    }

    private IEnumerator introduceDelay()
    {
        yield return new WaitSeconds(0.65f);
        Instance?.activateTool();
        yield return new WaitSeconds(0.7f);
        Instance?.NextToolEnable();
    }

    private IEnumerator switchTool()
    {
        var r = Instance ?? this;
        r.takeback(r.Tray);
        yield return new WaitSeconds(0.3f);
        r.activateTool();
        // After the last tool the tray stays out.
        if (r.globalLockNo >= r.trayTools.Length) yield break;
        yield return new WaitSeconds(0.2f);
        r.Induct(r.Tray);
        yield return new WaitSeconds(0.85f);
        r.NextToolEnable();
    }
}
