using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The dish for the bloody bone pieces: four pieces in, then it leaves and the new white bones come.</summary>
public class bloodybonesCollisionNoseSurgery : Behaviour
{
    public SceneObject hint;
    public SceneObject whitebonesHolder;
    public Vector3 collisionPosition;
    /// <summary>Pieces in the dish so far in this play of the scene.</summary>
    public static int collisionCount;
    /// <summary>The broken pieces in the nose, and the new white ones that take their places.</summary>
    public const int Pieces = 4;
    public SceneObject bone;

    protected override void Start() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("boneRed")) return;
        StepTool.Sound?.PickBoneSound();
        NoseSteps.Show(hint, false);
        bone = other.Object;
        StepTool.Trigger(bone, false);
        StepTool.Freeze(bone);
        StepTool.Seat(bone, Transform, collisionPosition);
        Tween.ScaleTo(bone, Tween.Hash("scale", new Vector3(0.5f, 0.5f, 0.5f), "islocal", true));
        Tween.RotateTo(bone, Tween.Hash("z", 90, "islocal", true));
        collisionCount++;
        if (collisionCount != Pieces) return;
        HintPointers.Finish(hint);
        StepTool.Trigger(Object, false);
        StartCoroutine(takeaway());
    }

    private IEnumerator takeaway()
    {
        yield return new WaitSeconds(0.7f);
        Slides.Play(Object, false);
        yield return new WaitSeconds(0.301f);
        Slides.Play(whitebonesHolder, true);
    }
}
