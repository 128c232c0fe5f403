/*
 * Squeezes paste onto the cut in one timed run: a collider tagged Tube locks the held tube and
 * sends it to a fixed place, then TubeAnim plays the squeeze, puts the tube back and calls on the
 * stitching.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, step 5: the tube squeezes ointment onto the cut.</summary>
public class LipTubeCollision : LipHeldTool
{
    public Image tube;
    public Image paste;
    public Image cut;
    public Sprite normalTube, squeezeTube;

    protected override float HeldScale => 0.8f;
    protected override float ReleaseScale => 0.5f;
    protected override Vector3 Slot => new(0, 25, 0);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Tube")) return;
        // The tag stops the pointer from dragging the tube away, and the box goes off so that a
        // second touch can't start TubeAnim again.
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        WardMotion.Move(Object, new Vector3(112, 254, 0), 0.25f);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 5, false);
        StartCoroutine(TubeAnim());
    }

    public IEnumerator TubeAnim()
    {
        tube.Sprite = squeezeTube;
        yield return new WaitSeconds(0.8f);
        tube.Sprite = normalTube;
        _SoundController?.TubeSound();
        Tween.ScaleTo(paste.Object, Tween.Hash("scale", Vector3.One, "time", 0.5f, "easetype", "linear"));
        // The paste grows during the first half of this second and rests for the other half before
        // it fades.
        yield return new WaitSeconds(1f);
        paste.CrossFadeAlpha(0f, 1f, false);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, Slot, 0.5f);
        ParticleEnable(cut.Object);
        _HeadSurgeryGameManager.ActiveKneeStitch();
    }
}
