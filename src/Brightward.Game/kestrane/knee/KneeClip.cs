using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>A knee bone clip: it snaps onto its own bone and stays there while the tray leaves.</summary>
public abstract class KneeClip : KneeTool
{
    public SceneObject hint = null!;

    protected override float ReleaseSwapDelay => 0.25f;

    /// <summary>Name of the bone this clip belongs on.</summary>
    protected abstract string Bone { get; }

    /// <summary>Where the clip sits on its bone, and where the burst plays.</summary>
    protected abstract (Vector2 seat, Vector3 burst) Place { get; }

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != Bone) return;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        other.Enabled = false;
        if (Transform is RectTransform rt) rt.AnchoredPosition = Place.seat;
        _toolsmanager.TrayBack();
        Show(hint, false);
        Sound.PlayBoneCollision();
        _toolsmanager.PlayFinishParticles(other.Object, Place.burst);
    }
}
