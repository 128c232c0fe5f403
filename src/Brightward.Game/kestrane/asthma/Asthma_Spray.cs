/*
 * Hands the spray over from the tray tool to the "SprayCollider" region: the grandchild found in
 * Awake is moved to the patient, while the tool itself stays behind.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The spray's tray tool: leaves the spray on its region, ready to be pressed.</summary>
public class Asthma_Spray : Behaviour
{
    public SceneObject moving_tool = null!;
    public SceneObject hint = null!;

    protected override void Awake()
    {
        moving_tool = Transform.GetChild(0).GetChild(0).Object;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "SprayCollider") return;
        Object.Tag = "Untagged";
        moving_tool.Transform.SetParent(other.Transform);
        other.Enabled = false;
        Tween.MoveTo(moving_tool, Tween.Hash("position", new Vector3(0.8f, -1.6f, 0), "time", 0.25f, "islocal", true));
        // Moves the emptied tool; the spray has changed parent by now, so it is not carried along.
        Transform.LocalPosition = new Vector3(0, 1.4f, 0);
        moving_tool.Tag = "MoveToolTag";
        hint.SetActive(false);
    }
}
