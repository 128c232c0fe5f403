using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The cell close-up's panel: holds out the cell joiner or the laser, whichever the tools ask for, with a pulse.</summary>
public class toolRegulatorPanel : Singleton<toolRegulatorPanel>
{
    public ScaleTweener? tween;
    public SceneObject panelTray;
    public SceneObject laser;
    public SceneObject cellJoiner;
    public SceneObject? currentObject;
    public Vector3 originalScale;

    protected override void Start()
    {
        // One pointer only in this engine: nothing to switch off for multi-touch.
        currentObject = cellJoiner;
        activateTool(cellJoiner);
    }

    public void Induct(SceneObject x) => Slides.Play(x, true);

    public void takeback(SceneObject x) => Slides.Play(x, false);

    /// <summary>Hides the tool that is out and brings out the given one with the panel and a pulse.</summary>
    public void activateTool(SceneObject y)
    {
        OrvellaDragTool.EndHold(currentObject);
        if (currentObject != null) currentObject.SetActive(false);
        var img = y.GetComponent<Image>();
        if (img != null) img.RaycastTarget = false;
        StartCoroutine(enableTool(y));
    }

    private IEnumerator enableTool(SceneObject z)
    {
        z.SetActive(true);
        Induct(panelTray);
        yield return new WaitSeconds(0.4f);
        StartCoroutine(ScaleTools(z));
    }

    private IEnumerator ScaleTools(SceneObject y)
    {
        originalScale = y.Transform.LocalScale;
        yield return new WaitSeconds(0.02f);
        var s = y.Transform.LocalScale;
        tween = y.AddComponent<ScaleTweener>();
        tween.From = s;
        tween.To = new Vector3(s.X + 0.2f, s.Y + 0.2f, 0);
        tween.Duration = 0.15f;
        tween.Style = TweenStyle.PingPong;
        yield return new WaitSeconds(0.6f);
        Destroy(tween);
        tween = null;
        currentObject = y;
        var img = y.GetComponent<Image>();
        if (img != null) img.RaycastTarget = true;
        y.Transform.LocalScale = originalScale;
    }
}
