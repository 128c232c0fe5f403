using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chest: the stethoscope listens while the heart machine shows its beats; then the next tool and the ampule come.</summary>
public class stethoscopeCollision : Behaviour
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
        StepTool.Sound?.playToolCollisionSound();
        stethoscope = other.Object;
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Catch(stethoscope, this, collisionPosition);
        StartCoroutine(Activate());
    }

    private void Beats(bool on)
    {
        if (greenbeat != null) greenbeat.Enabled = on;
        if (bluebeat != null) bluebeat.Enabled = on;
    }

    private IEnumerator Activate()
    {
        yield return new WaitSeconds(0.7f);
        if (ECGMachine != null) StepTool.Tray?.Induct(ECGMachine);
        Beats(true);
        StepTool.Sound?.playECGSound();
        yield return new WaitSeconds(3.5f);
        StepTool.Sound?.stopECGSound();
        if (ECGMachine != null) StepTool.Tray?.takeback(ECGMachine);
        Beats(false);
        stethoscope.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(stethoscope, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.Tray?.SwitchTool();
        yield return new WaitSeconds(0.35f);
        if (injectionAmpule != null) StepTool.Tray?.Induct(injectionAmpule);
    }
}
