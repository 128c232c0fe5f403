/*
 * Drag events move the knife and stretch the cut together in fixed steps until the cut's Y scale
 * reaches 1. That last step removes the tag, which ends the dragging, and starts KnifeBack, which
 * returns the knife to its tray picture and then calls the manager's ToolOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Second stage of the cut: each downward pull moves the placed knife a step and lengthens the cut.</summary>
public class DragKnife : Behaviour
{
    public SceneObject hint;
    public SceneObject cut;
    public SpriteRenderer tray_knife;
    public ToolsManager _toolsManager;
    public SceneObject? _DragHint;
    public Vector2 LastPosition;
    /// <summary>A press area over the whole knife, on while it stands in the cut.</summary>
    public Collider2D? grip;

    protected override void Awake()
    {
        // Taken while the knife is still a child of the tray picture; KnifeBack needs it later as
        // the parent to return to.
        tray_knife = Transform.Parent!.Object.GetComponent<SpriteRenderer>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => hint.SetActive(true);

    protected override void OnPointerDrag()
    {
        var finger = Input.PointerPosition;
        var cs = cut.Transform.LocalScale;
        // The step is the same however far the finger moved; only the direction counts.
        if (!CompareTag("Untagged") && finger.Y < LastPosition.Y && cs.Y < 1)
        {
            var p = Transform.LocalPosition;
            if (Brightward.Engine.Scenes.ActiveName != "BloodCount")
            {
                Transform.LocalPosition = new Vector3(p.X, p.Y - 0.015f, 0);
                // A cut starting at Y scale 0 takes 77 steps here (77 x 0.013 = 1.001), and 112 at
                // the 0.009 of the other branch.
                cut.Transform.LocalScale = new Vector3(cs.X, cs.Y + 0.013f, 0);
            }
            else
            {
                Transform.LocalPosition = new Vector3(p.X - 0.0007f, p.Y - 0.025f, 0);
                cut.Transform.LocalScale = new Vector3(cs.X, cs.Y + 0.009f, 0);
            }
            // Read again from the transform, because cs holds the scale from before this step.
            if (cut.Transform.LocalScale.Y >= 1)
            {
                Object.Tag = "Untagged";
                if (grip != null) grip.Enabled = false;
                StartCoroutine(KnifeBack());
            }
        }
        // Stored on upward moves too, so a new pull counts from wherever the finger turned round.
        LastPosition = finger;
    }

    /// <summary>The knife glides back into the tray tool and the manager moves on.</summary>
    public IEnumerator KnifeBack()
    {
        if (_DragHint != null) _DragHint.SetActive(false);
        yield return new WaitSeconds(0.1f);
        SoundController._SC.particlesEffect();
        // The parent changes before the glide, since the target zero is local and must mean the
        // tray picture's own place.
        Transform.SetParent(tray_knife.Object.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.25f, "islocal", true));
        // As long as the glide, so the pictures swap only once the knife has arrived.
        yield return new WaitSeconds(0.25f);
        tray_knife.Enabled = true;
        GetComponent<SpriteRenderer>()!.Enabled = false;
        hint.GetComponent<SpriteRenderer>()!.Enabled = false;
        hint.SetActive(false);
        yield return new WaitSeconds(0.2f);
        _toolsManager.ToolOut();
    }
}
