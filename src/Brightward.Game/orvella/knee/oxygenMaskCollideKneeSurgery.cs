using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The knee patient's face: the oxygen mask sits on it and the gas flows.</summary>
public class oxygenMaskCollideKneeSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public Image Hint;
    public SceneObject oxygenMask;
    public ParticleSystem oxygenGas;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("oxygenTool")) return;
        oxygenMask = other.Object;
        HintPointers.Finish(Hint?.Object);
        StepTool.Catch(oxygenMask, this, collisionPosition);
        StepTool.Sound?.playToolCollisionSound();
        StartCoroutine(moveback());
    }

    private IEnumerator moveback()
    {
        Tween.ScaleTo(oxygenMask, Tween.Hash("scale", Vector3.One * 0.9f, "islocal", true));
        yield return new WaitSeconds(0.5f);
        oxygenGas?.Play();
        StepTool.Sound?.playOxygenMaskSound();
        yield return new WaitSeconds(2f);
        oxygenGas?.Stop();
        oxygenMask.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(2f);
        StepTool.SendHome(oxygenMask, originalParent);
        yield return new WaitSeconds(0.296f);
        StepTool.Tray?.SwitchTool();
    }
}
