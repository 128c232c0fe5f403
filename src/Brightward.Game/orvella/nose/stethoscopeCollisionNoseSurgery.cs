using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chest: the stethoscope listens while the heart machine shows the beats; then the ampoule comes.</summary>
public class stethoscopeCollisionNoseSurgery : Behaviour
{
    public PositionTweener greenbeat;
    public PositionTweener bluebeat;
    public SceneObject ECGMachine;
    public SceneObject originalParent;
    public SceneObject injectionAmpule;
    public Vector3 collisionPosition;
    public Image Hint;
    public SceneObject stethoscope;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stethoscopeTool")) return;
        stethoscope = other.Object;
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Catch(stethoscope, this, collisionPosition);
        StartCoroutine(Activate());
    }

    private IEnumerator Activate()
    {
        yield return new WaitSeconds(0.7f);
        StepTool.Tray?.Induct(ECGMachine);
        greenbeat.Enabled = true;
        bluebeat.Enabled = true;
        StepTool.Sound?.playECGSound();
        yield return new WaitSeconds(3.5f);
        StepTool.Sound?.stopECGSound();
        greenbeat.Enabled = false;
        bluebeat.Enabled = false;
        StepTool.Tray?.takeback(ECGMachine);
        stethoscope.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(1f);
        StepTool.SendHome(stethoscope, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.Tray?.SwitchTool();
        StepTool.Tray?.Induct(injectionAmpule);
    }
}
