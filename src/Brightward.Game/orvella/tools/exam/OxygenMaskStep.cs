using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The face that takes the oxygen mask: the mask is caught and seated, the gas flows for a while, then the mask
/// goes home and the tray hands out the next tool. Each surgery sets its own timings and pulse.
/// </summary>
public abstract class OxygenMaskStep : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public Image Hint;
    public SceneObject oxygenMask;
    public ParticleSystem oxygenGas;

    /// <summary>The mask's scale when it pulses onto the face before the gas starts; none: the gas starts at once.</summary>
    protected virtual float? PulseScale => null;
    /// <summary>How long the gas flows.</summary>
    protected abstract float FlowTime { get; }
    /// <summary>How long the mask waits under its tray parent before it flies home.</summary>
    protected abstract float RestTime { get; }
    /// <summary>Whether the mask's hiss stops before it flies home.</summary>
    protected virtual bool StopsHiss => false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("oxygenTool")) return;
        Caught();
        oxygenMask = other.Object;
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Catch(oxygenMask, this, collisionPosition);
        if (PulseScale == null) oxygenGas.Play();
        StartCoroutine(moveback());
    }

    /// <summary>The moment the mask touches: by default its fitting sound.</summary>
    protected virtual void Caught() => StepTool.Sound?.oxygenmaskfix();
    /// <summary>The mask is home and the next tool is about to come out.</summary>
    protected virtual void Done() { }

    private IEnumerator moveback()
    {
        if (PulseScale is float scale)
        {
            Tween.ScaleTo(oxygenMask, Tween.Hash("scale", Vector3.One * scale, "islocal", true));
            yield return new WaitSeconds(0.5f);
            oxygenGas.Play();
        }
        StepTool.Sound?.playOxygenMaskSound();
        yield return new WaitSeconds(FlowTime);
        oxygenGas.Stop();
        oxygenMask.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(RestTime);
        if (StopsHiss) StepTool.Sound?.stopOxygenMaskSound();
        StepTool.SendHome(oxygenMask, originalParent);
        yield return new WaitSeconds(0.296f);
        Done();
        StepTool.Tray?.SwitchTool();
    }
}
