using System.Collections;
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

    /// <summary>Locks a tool against dragging and puts it in its slot at tray size, at once.</summary>
    internal static void Lock(SceneObject tool, Vector3 slot)
    {
        tool.Tag = "NotMove";
        tool.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        tool.Transform.LocalPosition = slot;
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

    /// <summary>Three puffs of a spray: pressed picture, puff sound and mist for 1 s, then rest; 1 s between puffs.</summary>
    internal static IEnumerator ThreePuffs(Behaviour spray, Sprite[] sprites, SoundController? sound)
    {
        var image = spray.GetComponent<Image>()!;
        var mist = spray.Transform.ChildCount > 0 ? spray.Transform.GetChild(0).GetComponent<ParticleSystem>() : null;
        for (int puff = 1; puff <= 3; puff++)
        {
            image.Sprite = sprites[1];
            sound?.SpraySound();
            mist?.Play();
            yield return new WaitSeconds(1f);
            image.Sprite = sprites[0];
            if (puff < 3) yield return new WaitSeconds(1f);
        }
    }

    /// <summary>A tube's squeeze: squeezed after 0.7 s, ointment out 0.7 s later, and 1.5 s after that the ointment soaks in.</summary>
    internal static IEnumerator Squeeze(Behaviour tube, Sprite[] sprites, Image paste, float pasteScale, SoundController? sound)
    {
        var image = tube.GetComponent<Image>()!;
        yield return new WaitSeconds(0.7f);
        image.Sprite = sprites[1];
        yield return new WaitSeconds(0.7f);
        image.Sprite = sprites[0];
        sound?.TubeSound();
        Tween.ScaleTo(paste.Object, Tween.Hash("scale", new Vector3(pasteScale, pasteScale, pasteScale), "time", 1f, "easetype", "easeOutBack"));
        yield return new WaitSeconds(1.5f);
        paste.CrossFadeAlpha(0f, 3f, false);
    }

    /// <summary>The end of a case: 1.5 s after the last sparkle the finish popup comes up with the good-job sound.</summary>
    internal static IEnumerator ShowPopup(SceneObject popup, SoundController? sound)
    {
        yield return new WaitSeconds(1.5f);
        popup.SetActive(true);
        sound?.GoodJobSound();
    }

    /// <summary>Shows one of a popup's two stamps; a uniform 0 or 1 picks, the second stamp on the given value.</summary>
    internal static void Stamp(SceneObject? stamp1, SceneObject? stamp2, int secondOn) =>
        (Rng.Range(0, 2) == secondOn ? stamp2 : stamp1)?.SetActive(true);
}
