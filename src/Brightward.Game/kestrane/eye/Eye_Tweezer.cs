/*
 * Builds on EyeDragTool for the dragging and adds the grip: contact with TweezerCollider parks the
 * tool at the eye, swaps the tweezer and the tissue for their closed and gripped pictures, and
 * starts TweezerAnimation2, which drags the tissue off and calls ToolOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The eye tweezer: grips the piece of tissue in the eye and pulls it out of the picture.</summary>
public class Eye_Tweezer : EyeDragTool
{
    public SceneObject tweezer_closed = null!;
    public SceneObject hint = null!;
    public SpriteRenderer tissue1 = null!;
    public SpriteRenderer tissue2 = null!;
    public ToolsManager _toolManager = null!;

    protected override SceneObject Hint => hint;

    protected override bool DragNeedsPress => false;

    protected override float? HeldTurn(bool pressed) => pressed ? 0 : -108;

    protected override void Awake()
    {
        base.Awake();
        _toolManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "TweezerCollider") return;
        Log.Info("Tweezer Collision");
        var box = other.Object.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = false;
        Object.Tag = "Untagged";
        // The tween target below is local to the collider, so the parent has to change first.
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-0.04f, -1.2f, 0), "time", 0.1f, "islocal", true));
        // tissue2 takes the place of tissue1 from here on; it is the one that leaves with the
        // tweezer.
        tissue1.Enabled = false;
        tissue2.Enabled = true;
        moving_tool.GetComponent<SpriteRenderer>()!.Enabled = false;
        tweezer_closed.SetActive(true);
        var marker = other.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        hint.SetActive(false); // the finger's release is ignored now, so the pointer goes here
        SoundController._SC.PlayBoneCollision();
        StartCoroutine(TweezerAnimation2());
    }

    /// <summary>Takes the tissue along and pulls it out to the side.</summary>
    public IEnumerator TweezerAnimation2()
    {
        yield return new WaitSeconds(0.2f);
        // As a child of the tweezer the tissue follows its sideways move without a tween of its
        // own.
        tissue2.Transform.SetParent(Transform);
        yield return new WaitSeconds(0.2f);
        Tween.MoveTo(Object, Tween.Hash("x", 8, "time", 0.5f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.2f);
        // Called 0.2 s into the 0.5 s pull, so the tool change overlaps the end of the move.
        _toolManager.ToolOut();
    }
}
