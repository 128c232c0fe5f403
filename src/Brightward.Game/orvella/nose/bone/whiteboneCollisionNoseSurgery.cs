/*
 * Seats each object tagged whiteBone that enters the nose's trigger and counts it.
 * OnTriggerEnter2D handles one piece at a time and takes its place from that piece's own
 * whiteboneDragNoseSurgery. When the count reaches bloodybonesCollisionNoseSurgery.Pieces, it
 * closes the trigger and starts finish, which slides the tray and brings the panel to the next
 * tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose takes the four new white bone pieces, each at its own place; the last one hands on.</summary>
public class whiteboneCollisionNoseSurgery : Behaviour
{
    public SceneObject boneWhiteTray;
    public SceneObject whiteBoneHint;
    /// <summary>Pieces placed so far.</summary>
    public int collisionCount;
    public SceneObject _Hint;

    protected override void Start()
    {
        collisionCount = 0;
        if (_Hint != null) _Hint.SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("whiteBone")) return;
        StepTool.Sound?.PickBoneSound();
        // The piece's own collider goes off before anything else, so a seated piece can't enter
        // again and be counted twice.
        other.Enabled = false;
        NoseSteps.Show(whiteBoneHint, false);
        var bone = other.Object;
        var drag = bone.GetComponent<whiteboneDragNoseSurgery>();
        StepTool.Freeze(bone);
        StepTool.Trigger(bone, false);
        // A piece without the drag component lands at the local origin.
        StepTool.Seat(bone, Transform, drag != null ? drag.bonePosition : Vector3.Zero);
        Tween.ScaleTo(bone, Tween.Hash("scale", Vector3.One, "islocal", true));
        collisionCount++;
        // Earlier pieces leave here with the nose's trigger still open for the next one.
        if (collisionCount != bloodybonesCollisionNoseSurgery.Pieces) return;
        HintPointers.Finish(whiteBoneHint);
        if (_Hint != null) _Hint.SetActive(false);
        StepTool.Trigger(Object, false);
        StartCoroutine(finish());
    }

    private IEnumerator finish()
    {
        if (_Hint != null) _Hint.SetActive(false);
        yield return new WaitSeconds(0.5f);
        Slides.Play(boneWhiteTray, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.301f);
        StepTool.Panel?.browseToolWithoutDeactivatingPrevious();
    }
}
