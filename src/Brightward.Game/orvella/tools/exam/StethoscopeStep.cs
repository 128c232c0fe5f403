using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The chest that takes the stethoscope: it is caught and seated, the heart machine comes in and shows its beats
/// with their sound, then the stethoscope goes home, the tray hands out the next tool and, where there is one,
/// the ampule comes in.
/// </summary>
public abstract class StethoscopeStep : Behaviour
{
    public PositionTweener greenbeat;
    public PositionTweener bluebeat;
    public SceneObject ECGMachine;
    public SceneObject originalParent;
    public SceneObject injectionAmpule;
    public Vector3 collisionPosition;
    public Image Hint;
    public SceneObject stethoscope;

    /// <summary>Whether the touch plays the tool sound.</summary>
    protected virtual bool TouchSound => true;
    /// <summary>How long the stethoscope waits under its tray parent before it flies home.</summary>
    protected abstract float RestTime { get; }
    /// <summary>How long after the next tool the ampule comes in.</summary>
    protected virtual float AmpuleWait => 0.35f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stethoscopeTool")) return;
        if (TouchSound) StepTool.Sound?.playToolCollisionSound();
        stethoscope = other.Object;
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Catch(stethoscope, this, collisionPosition);
        Caught();
        StartCoroutine(Activate());
    }

    /// <summary>Right after the stethoscope is seated.</summary>
    protected virtual void Caught() { }
    /// <summary>The stethoscope is home and the next tool is about to come out.</summary>
    protected virtual void Done() { }

    private void Beats(bool on)
    {
        greenbeat.Enabled = on;
        bluebeat.Enabled = on;
    }

    private IEnumerator Activate()
    {
        yield return new WaitSeconds(0.7f);
        StepTool.Tray?.Induct(ECGMachine);
        Beats(true);
        StepTool.Sound?.playECGSound();
        yield return new WaitSeconds(3.5f);
        StepTool.Sound?.stopECGSound();
        Beats(false);
        StepTool.Tray?.takeback(ECGMachine);
        stethoscope.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(RestTime);
        StepTool.SendHome(stethoscope, originalParent);
        yield return new WaitSeconds(0.301f);
        Done();
        StepTool.Tray?.SwitchTool();
        if (injectionAmpule == null) yield break;
        if (AmpuleWait > 0f) yield return new WaitSeconds(AmpuleWait);
        StepTool.Tray?.Induct(injectionAmpule);
    }
}
