using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The face: the oxygen mask rests on it while the gas flows, then goes back to the tray.</summary>
public class oxygenMaskCollideNoseSurgery : Behaviour
{
    public bool isScrollingSingletonPresentInScene;
    public ParticleSystem oxygenGas;
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public Image Hint;
    public SceneObject oxygenMask;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("oxygenTool")) return;
        if (isScrollingSingletonPresentInScene) scrollManager.Instance?.disableScroll();
        StepTool.Sound?.oxygenmaskfix();
        oxygenMask = other.Object;
        HintPointers.Finish(Hint == null ? null : Hint.Object);
        StepTool.Catch(oxygenMask, this, collisionPosition);
        if (oxygenGas != null) oxygenGas.Play();
        StartCoroutine(moveback());
    }

    private IEnumerator moveback()
    {
        StepTool.Sound?.playOxygenMaskSound();
        yield return new WaitSeconds(2f);
        if (oxygenGas != null) oxygenGas.Stop();
        oxygenMask.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(2f);
        StepTool.SendHome(oxygenMask, originalParent);
        yield return new WaitSeconds(0.296f);
        if (isScrollingSingletonPresentInScene) scrollManager.Instance?.enableScroll();
        StepTool.Tray?.SwitchTool();
    }
}
