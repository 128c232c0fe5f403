using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The receiving tray of the red bone pieces: six pieces in, then it leaves with them and the white pieces come.</summary>
public class boneRedCollision : Behaviour
{
    public SceneObject boneWhiteTray;
    public SceneObject redboneHint;
    /// <summary>Across the tray, where the last piece was put.</summary>
    public float random;
    /// <summary>Pieces received in this play of the scene.</summary>
    public int count;

    private const int Pieces = 6;

    protected override void Awake() => count = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("boneRed")) return;
        StepTool.Sound?.playToolCollisionSound();
        var piece = other.Object;
        piece.Transform.SetParent(Transform);
        var img = redboneHint == null ? null : redboneHint.GetComponent<Image>();
        if (img != null) img.Enabled = false;
        random = Rng.Range(-30, 110);
        piece.Transform.LocalPosition = new Vector3(random, 50, 0);
        StepTool.Freeze(piece);
        StepTool.Trigger(piece, false);
        Tween.ScaleTo(piece, Tween.Hash("scale", new Vector3(0.6f, 0.6f, 0.6f)));
        count++;
        if (count != Pieces) return;
        // Nothing red is left to press, so its pointer is done for good.
        HintPointers.Finish(redboneHint);
        StepTool.Trigger(Object, false);
        Slides.Play(Object, false);
        StartCoroutine(introduceBoneWhite());
    }

    private IEnumerator introduceBoneWhite()
    {
        yield return new WaitSeconds(0.5f);
        Slides.Play(boneWhiteTray, true);
    }
}
