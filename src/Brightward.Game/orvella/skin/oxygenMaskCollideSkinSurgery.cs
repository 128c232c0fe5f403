using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The patient's face in the skin surgery: the oxygen mask sits on it, the gas flows, then the tray hands on.</summary>
public class oxygenMaskCollideSkinSurgery : Behaviour
{
    public ParticleSystem oxygenGas;
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public Image Hint;
    public SceneObject oxygenMask;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("oxygenTool")) return;
        oxygenMask = other.Object;
        StepTool.Sound?.oxygenmaskfix();
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Catch(oxygenMask, this, collisionPosition);
        StartCoroutine(moveback());
    }

    private IEnumerator moveback()
    {
        Tween.ScaleTo(oxygenMask, Tween.Hash("scale", Vector3.One * 1.2f, "islocal", true));
        yield return new WaitSeconds(0.5f);
        if (oxygenGas != null) oxygenGas.Play();
        StepTool.Sound?.playOxygenMaskSound();
        yield return new WaitSeconds(2f);
        if (oxygenGas != null) oxygenGas.Stop();
        oxygenMask.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(oxygenMask, originalParent);
        yield return new WaitSeconds(0.296f);
        StepTool.Tray?.SwitchTool();
    }
}
