using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The knee patient's chest: the stethoscope listens while the heart machine shows the beats; the view holds still meanwhile.</summary>
public class stethoscopeCollisionKneeSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public Image Hint;
    public SceneObject stethoscope;
    public SceneObject ECGMachine;
    public PositionTweener greenbeat;
    public PositionTweener bluebeat;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stethoscopeTool")) return;
        stethoscope = other.Object;
        HintPointers.Finish(Hint?.Object);
        StepTool.Catch(stethoscope, this, collisionPosition);
        scrollManager.Instance?.disableScroll();
        StartCoroutine(Activate());
    }

    private IEnumerator Activate()
    {
        yield return new WaitSeconds(0.7f);
        StepTool.Tray?.Induct(ECGMachine);
        if (greenbeat != null) greenbeat.Enabled = true;
        if (bluebeat != null) bluebeat.Enabled = true;
        StepTool.Sound?.playECGSound();
        yield return new WaitSeconds(3.5f);
        if (greenbeat != null) greenbeat.Enabled = false;
        if (bluebeat != null) bluebeat.Enabled = false;
        StepTool.Sound?.stopECGSound();
        StepTool.Tray?.takeback(ECGMachine);
        stethoscope.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(1f);
        StepTool.SendHome(stethoscope, originalParent);
        yield return new WaitSeconds(0.301f);
        scrollManager.Instance?.enableScroll();
        StepTool.Tray?.SwitchTool();
    }
}
