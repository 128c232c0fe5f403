/*
 * Ends the clip's turn in a single trigger hit: the dragged clip disappears and the target's first
 * child, already in position, appears instead. Dragging and release come from RibTool, which
 * ignores the tool once its tag is Untagged.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage clip: it leaves the tray and shows up placed on its target.</summary>
public class G2_D_Clip : RibTool
{
    public SceneObject hint = null!;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "ClipCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        other.Transform.GetChild(0).Object.SetActive(true);
        Object.SetActive(false);
        // The clip jumps to its slot without a glide, as it is already inactive.
        Transform.LocalPosition = returnPosition;
        Show(hint, false);
        _toolsmanager.Invoke("TrayBack", 0.2f);
        Sound.PlayBoneCollision();
        _toolsmanager.PlayFinishParticles(other.Object, new Vector3(0, 0, -100));
    }
}
