using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The moves, fades and sparkles the ward's tool scripts share.</summary>
internal static class WardMotion
{
    /// <summary>A linear move in local coordinates.</summary>
    internal static void Move(SceneObject o, Vector3 to, float time) =>
        Tween.MoveTo(o, Tween.Hash("position", to, "time", time, "islocal", true, "easetype", "linear"));

    /// <summary>A linear turn in local coordinates.</summary>
    internal static void Turn(SceneObject o, Vector3 euler, float time) =>
        Tween.RotateTo(o, Tween.Hash("rotation", euler, "time", time, "islocal", true, "easetype", "linear"));

    /// <summary>Puts an object at the pointer, 100 in front of the main camera.</summary>
    internal static void FollowPointer(SceneObject o)
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var p = Input.PointerPosition;
        o.Transform.Position = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 100));
    }

    /// <summary>Full white with the alpha moved by d, never clamped.</summary>
    internal static void AddAlpha(Image? image, float d)
    {
        if (image == null) return;
        image.Color = new Color(1f, 1f, 1f, image.Color.A + d);
    }

    internal static float AlphaOf(Image? image) => image?.Color.A ?? 0f;

    internal static Image? ImageOf(Collider2D other) => other.GetComponent<Image>();

    internal static void SetBox(SceneObject? o, bool on)
    {
        var box = o?.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
    }

    /// <summary>The idle pulse of a tool in the tray.</summary>
    internal static void Pulse(SceneObject? o, bool on)
    {
        var pulse = o?.GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }

    /// <summary>Moves a step's sparkle under a target, plays the sparkle sound and the burst.</summary>
    internal static void Sparkle(ParticleSystem? particle, SceneObject target, Vector3 at, SoundController? sound)
    {
        if (particle == null) return;
        particle.Transform.SetParent(target.Transform, false);
        particle.Transform.LocalPosition = at;
        sound?.FinishParticleSound();
        particle.Play();
    }

    internal static void ShowHint(SceneObject?[] hints, int i, bool on)
    {
        if (i >= 0 && i < hints.Length && hints[i] != null) hints[i]!.SetActive(on);
    }
}
