/*
 * Handles the knife's contact with the cut line: Awake caches its first child, and the trigger
 * handler moves that child onto the touched collider, tags it as a movable tool and enables its
 * grip.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>First stage of the cut: the knife dragged onto "KnifeCollider" is fixed at the start of the cut line.</summary>
public class Knife : Behaviour
{
    public SceneObject moving_tool;
    public CharEye_SP? _eye;

    protected override void Awake()
    {
        moving_tool = Transform.GetChild(0).Object;
        _eye = FindObjectOfType<CharEye_SP>();
        if (Brightward.Engine.Scenes.ActiveName == "Stomach") _eye?.StopEyeAnim();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "KnifeCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        // Reparented before the tweens because both use islocal, so their targets count from the
        // touched collider.
        moving_tool.Transform.SetParent(other.Transform);
        Tween.MoveTo(moving_tool, Tween.Hash("position", new Vector3(0.77f, -1.05f, 0), "time", 0.1f, "islocal", true));
        Tween.RotateTo(moving_tool, Tween.Hash("z", -9.8f, "time", 0.1f, "islocal", true));
        moving_tool.Transform.LocalScale = Vector3.One;
        moving_tool.Tag = "MoveToolTag";
        var grip = moving_tool.GetComponent<DragKnife>()?.grip;
        if (grip != null) grip.Enabled = true;
        // The child has already left this hierarchy, so this shift doesn't move it.
        Transform.LocalPosition = new Vector3(0, 1, 0);
        other.Transform.GetChild(1).Object.SetActive(false);
        SoundController._SC.PlayCollisionSound();
    }
}
