using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>Building blocks of the Kestrane levels drawn on the canvas (knee and rib cage): pictures, boxes, tray, effects.</summary>
public static class CanvasKit
{
    /// <summary>Where a tool sits on the tray, in the tray's canvas units.</summary>
    public static readonly Vector3 Slot = new(40, 8, 0);

    /// <summary>The dimmed look of a tool waiting on the tray.</summary>
    public static readonly Color Dim = new(0.82f, 0.82f, 0.82f, 1);

    /// <summary>A box the finger or a tool meets; regions are not triggers themselves, only the tools are.</summary>
    public static BoxCollider2D Box(SceneObject o, Vector2 offset, Vector2 size, bool trigger = false)
    {
        var b = SceneKit.Box(o, size, offset);
        b.IsTrigger = trigger;
        return b;
    }

    /// <summary>A picture on the canvas that keeps its aspect and lets touches through.</summary>
    public static SceneObject Img(SceneObject parent, string name, string path, float x, float y, float w, float h) =>
        SceneKit.AspectPicture(parent.Transform, name, path, new Vector2(x, y), new Vector2(w, h));

    /// <summary>An empty canvas element centred on its parent at a point and size.</summary>
    public static SceneObject Ui(SceneObject parent, string name, float x, float y, float w, float h) =>
        SceneKit.Placed(parent.Transform, name, new Vector2(x, y), new Vector2(w, h));

    /// <summary>A particle system on the canvas that plays only when asked.</summary>
    public static ParticleSystem Particles(SceneObject parent, string name, string? sprite, float x, float y)
    {
        var o = Ui(parent, name, x, y, 10, 10);
        var ps = o.AddComponent<ParticleSystem>();
        if (sprite != null) ps.Show(sprite);
        ps.Loop = false;
        ps.PlayOnAwake = false;
        return ps;
    }

    /// <summary>A press-and-stroke target on a held picture; it only catches the finger (it touches no region).</summary>
    public static PointerRelay Relay(SceneObject held, Vector2 size)
    {
        Box(held, Vector2.Zero, size);
        held.Tag = "Untagged";
        return held.AddComponent<PointerRelay>();
    }

    /// <summary>A part of a tool's drawn picture that takes presses for the tool, where its tray-sized box does not reach;
    /// it only catches the finger (it touches no region).</summary>
    public static void Grip<TManager>(SceneObject picture, TrayTool<TManager> tool, Vector2 offset, Vector2 size) where TManager : Behaviour
    {
        Box(picture, offset, size);
        var relay = picture.AddComponent<PointerRelay>();
        relay.OnDown.Add(tool.BeginDrag);
        relay.OnDrag.Add(tool.Drag);
        relay.OnUp.Add(tool.EndDrag);
    }

    /// <summary>The press box of a tool on the tray, about its tray picture's size.</summary>
    private const float TrayBox = 100;

    public static SceneObject TrayPicture(SceneObject tray, string name, string art, float box = TrayBox)
    {
        var tool = Img(tray, name, art, Slot.X, Slot.Y, 110, 110);
        tool.GetComponent<Image>()!.Color = Dim;
        Box(tool, Vector2.Zero, new Vector2(box, box), trigger: true);
        tool.AddComponent<Body2D>();
        if (box < TrayBox)
        {
            // The trigger comes first: it is the box the tool's scripts switch and the places meet.
            var grip = tool.AddComponent<TrayGrip>();
            grip.box = Box(tool, Vector2.Zero, new Vector2(TrayBox, TrayBox));
            grip.picture = tool.GetComponent<Image>()!;
        }
        return tool;
    }

    /// <summary>A little sparkle when a tool comes out on the tray.</summary>
    public static ParticleSystem ToolSparkle(SceneObject tray)
    {
        var ps = Particles(tray, "toolParticles", "Common/Effects/sparkle", Slot.X, Slot.Y);
        ps.Duration = 0.6f;
        ps.Burst(0, 8, 12);
        ps.Lifetime = (0.4f, 0.7f);
        ps.Speed = (80f, 160f);
        ps.Size = (14f, 26f);
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 40;
        ps.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        return ps;
    }

    /// <summary>The one burst that marks the end of each step (canvas units).</summary>
    public static ParticleSystem FinishBurst(SceneObject canvas)
    {
        var ps = Particles(canvas, "FinishParticles", "Common/Effects/star_full", 0, 0);
        ps.Duration = 1f;
        ps.Burst(0, 16, 22);
        ps.Lifetime = (0.7f, 1.1f);
        ps.Speed = (180f, 320f);
        ps.Size = (22f, 42f);
        ps.StartRotation = (0f, 360f);
        ps.Spin = 180;
        ps.Gravity = 290;
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 14;
        ps.ColorOverLife = new[] { Color.White, Color.White, Color.White.WithAlpha(0) };
        return ps;
    }

    /// <summary>A hand that taps: asks for a squeeze of the dropper.</summary>
    public static SceneObject TapHint(SceneObject parent, string name, float x, float y)
    {
        var h = Ui(parent, name, x, y, 10, 10);
        var hand = Img(h, "hand", SceneKit.HintHand, 0, 0, 84, 102);
        SceneKit.Pulse(hand, 0.85f, 0.35f);
        h.SetActive(false);
        return h;
    }

    /// <summary>Bone dust from the grinder's disc while it cuts.</summary>
    public static ParticleSystem Dust(SceneObject disc)
    {
        var ps = Particles(disc, "boneParticles", null, 0, 0);
        ps.Loop = true;
        ps.Rate = 30;
        ps.Lifetime = (0.3f, 0.6f);
        ps.Speed = (60f, 140f);
        ps.Size = (6f, 12f);
        ps.StartColor = Color.Hex("#fff6e6");
        ps.Gravity = 200;
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 30;
        ps.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        return ps;
    }
}
