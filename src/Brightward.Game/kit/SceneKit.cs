using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Scenes;

/// <summary>
/// What the scene builders of every module build alike: canvas pictures and empty places, boxes for regions and
/// triggers, the hint hand, the tool tray's picture and the three tweens that move them (pulse, bob, slide).
/// The module kits keep their own looks and only call these.
/// </summary>
public static class SceneKit
{
    /// <summary>The pointing hand every hint shows, and the arrow some use instead.</summary>
    public const string HintHand = "Common/Hints/hint_hand", HintArrow = "Common/Hints/hint_arrow";

    /// <summary>Where the hand's fingertip is on its picture (0..1, from the lower left): a pivot there keeps the fingertip
    /// on its place while the hand turns or pulses.</summary>
    public static readonly Vector2 HandTip = new(64f / 140, 1 - 8f / 170);

    /// <summary>The tool tray's picture, shared by every module.</summary>
    public const string TrayArt = "Kestrane/Common/tray";

    /// <summary>A canvas picture at a local position of its parent, at its own size unless one is given.</summary>
    public static Image Picture(Transform parent, string name, string path, Vector3 at, Vector2? size = null, bool touch = false)
    {
        var o = SceneObject.Ui(name, parent);
        var img = o.AddComponent<Image>().Show(path);
        o.Rect!.SizeDelta = size ?? new Vector2(img.Sprite!.Width, img.Sprite.Height);
        o.Transform.LocalPosition = at;
        img.RaycastTarget = touch;
        return img;
    }

    /// <summary>A canvas picture centred on its parent at a point and size, keeping its aspect.</summary>
    public static SceneObject AspectPicture(Transform parent, string name, string path, Vector2 at, Vector2 size, bool touch = false)
    {
        var o = Placed(parent, name, at, size);
        var img = o.AddComponent<Image>().Show(path);
        img.PreserveAspect = true;
        img.RaycastTarget = touch;
        return o;
    }

    /// <summary>An empty canvas element centred on its parent at a point and size.</summary>
    public static SceneObject Placed(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, size);
        return o;
    }

    /// <summary>A plain canvas element of no size at a local position: a holder or a place to aim at.</summary>
    public static SceneObject Empty(Transform parent, string name, Vector3 at)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.SizeDelta = Vector2.Zero;
        o.Transform.LocalPosition = at;
        return o;
    }

    /// <summary>A box collider of a size, with an offset when given.</summary>
    public static BoxCollider2D Box(SceneObject o, Vector2 size, Vector2? offset = null)
    {
        var box = o.AddComponent<BoxCollider2D>();
        if (offset is { } at) box.Offset = at;
        box.Size = size;
        return box;
    }

    /// <summary>A hand pointer picture at a local position.</summary>
    public static Image Hand(Transform parent, string name, Vector3 at, Vector2 size) => Picture(parent, name, HintHand, at, size);

    /// <summary>An endless ping-pong between two scales.</summary>
    public static ScaleTweener Pulse(SceneObject o, Vector3 from, Vector3 to, float duration)
    {
        var pulse = o.AddComponent<ScaleTweener>();
        (pulse.From, pulse.To) = (from, to);
        return PingPong(pulse, duration);
    }

    /// <summary>An endless pulse from the object's unit scale up (or down) to a factor.</summary>
    public static ScaleTweener Pulse(SceneObject o, float to, float duration) => Pulse(o, Vector3.One, new Vector3(to, to, 1), duration);

    /// <summary>An endless ping-pong between two local positions: a pointer that bobs.</summary>
    public static PositionTweener Bob(SceneObject o, Vector3 from, Vector3 to, float duration = 0.45f)
    {
        var bob = o.AddComponent<PositionTweener>();
        (bob.From, bob.To) = (from, to);
        return PingPong(bob, duration);
    }

    private static T PingPong<T>(T tween, float duration) where T : Tweener
    {
        tween.Duration = duration;
        tween.Style = TweenStyle.PingPong;
        return tween;
    }

    /// <summary>A waiting position tweener between two local positions; the object starts at the first unless told.</summary>
    public static PositionTweener Slide(SceneObject o, Vector3 from, Vector3 to, float duration, bool startAtFrom = true)
    {
        var tw = o.AddComponent<PositionTweener>();
        tw.From = from;
        tw.To = to;
        tw.Duration = duration;
        tw.Enabled = false;
        if (startAtFrom) o.Transform.LocalPosition = from;
        return tw;
    }

    /// <summary>A finishing burst of stars, sized in canvas pixels times <paramref name="scale"/> (1 on a canvas; one over
    /// the pixels per unit for a system in camera units).</summary>
    public static ParticleSystem SparkleBurst(ParticleSystem ps, float scale = 1f)
    {
        ps.Show("Common/Effects/sparkle");
        ps.Duration = 1f;
        ps.Loop = false;
        ps.PlayOnAwake = false;
        ps.Burst(0f, 22);
        ps.Lifetime = (0.6f, 1.1f);
        ps.Speed = (120f * scale, 260f * scale);
        ps.Size = (16f * scale, 34f * scale);
        ps.StartRotation = (0f, 360f);
        ps.Spin = 120f;
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 20f * scale;
        ps.ColorOverLife = new[] { Color.White, Color.White, Color.White.WithAlpha(0) };
        ps.SortingOrder = 50;
        return ps;
    }
}
