using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The blood-count knife: dragged onto "KnifeCollider" it stays at the top of the cut, ready to be pulled down.</summary>
public class Blood_Knife : Behaviour
{
    public SceneObject moving_tool;
    public SceneObject _DragHint;

    protected override void Awake() => moving_tool = Transform.GetChild(0).Object;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "KnifeCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        moving_tool.Transform.SetParent(other.Transform);
        Tween.MoveTo(moving_tool, Tween.Hash("position", new Vector3(0.85f, -1.54f, 0), "time", 0.1f, "islocal", true));
        Tween.RotateTo(moving_tool, Tween.Hash("z", 27f, "time", 0.1f, "islocal", true));
        moving_tool.Transform.LocalScale = Vector3.One;
        moving_tool.Tag = "MoveToolTag"; // the pull of the cut can begin
        Transform.LocalPosition = new Vector3(0.48f, 1.52f, 0);
        other.Transform.GetChild(2).Object.SetActive(false);
        SoundController._SC.PlayCollisionSound();
        _DragHint.SetActive(true);
    }
}
