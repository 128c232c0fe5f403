/*
 * Seats the skin flap when its trigger meets the "patient" collider, then passes the work on to
 * the stapler. The contact hides the brain and cut pictures and locks the flap at once; the
 * coroutine scales it, lets the stapler be touched after 0.5 s, slides the holder out and asks the
 * panel for its next tool 0.45 s later.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The clean skin flap: laid back onto the head it covers the brain and makes the stapler ready.</summary>
public class cleanskinCollision : Behaviour
{
    public SceneObject stitchesParent;
    public SceneObject cleanskinHolder;
    public SceneObject cleanskinHint;
    public Vector3 collisionPosition;
    public Image stapler;
    public Image brainImage;
    public Image headCutImage;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("patient")) return;
        StepTool.Sound?.SkinRemoveSound();
        brainImage.Enabled = false;
        HintPointers.Finish(cleanskinHint);
        headCutImage.Enabled = false;
        StepTool.Trigger(Object, false);
        StepTool.Freeze(Object);
        StepTool.Seat(Object, other.Transform, collisionPosition);
        // The last sibling is drawn last, so the stitches lie over whatever shares their parent.
        stitchesParent.Transform.SetAsLastSibling();
        StartCoroutine(enableStapler());
    }

    private IEnumerator enableStapler()
    {
        Tween.ScaleTo(Object, Tween.Hash("scale", Vector3.One, "islocal", true));
        yield return new WaitSeconds(0.5f);
        stapler.RaycastTarget = true;
        Slides.Play(cleanskinHolder, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.45f);
        StepTool.Panel?.browseTool();
    }
}
