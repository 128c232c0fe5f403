using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.CanvasKit;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>Layout the two canvas surgeries (knee and rib cage) build alike: tray, tray tools, fill lines, hints and effects.</summary>
public static class CanvasLayout
{
    /// <summary>The sliding tray: out of sight right of its holder until the manager brings it in.</summary>
    public static SceneObject Tray(SceneObject canvas)
    {
        var holder = Ui(canvas, "TrayHolder", 260, -285, 10, 10);
        var tray = Img(holder, "tray", "Kestrane/Common/tray", 800, 0, 430, 120);
        tray.GetComponent<Image>()!.PreserveAspect = false;
        return tray;
    }

    /// <summary>Gives every tool its tray slot and hides it until the manager hands it out.</summary>
    public static void Park<TManager>(List<SceneObject> tools) where TManager : Behaviour
    {
        foreach (var t in tools)
        {
            foreach (var k in t.GetComponents<TrayTool<TManager>>()) k.returnPosition = Slot;
            t.SetActive(false);
        }
    }

    /// <summary>A tray tool: its tray picture and box, the held picture as child 0 placed so that its tip lands on a point of the tool.</summary>
    public static (SceneObject tool, SceneObject held) Tool(SceneObject tray, string name, string trayArt, string heldArt, Vector2 size,
        Vector2 tip, Vector2 tipAt, float turn, float box = 100)
    {
        var tool = TrayPicture(tray, name, trayArt, box);
        var held = Img(tool, name + "_held", heldArt, 0, 0, size.X, size.Y);
        Place(held, tip, tipAt, turn);
        held.SetActive(false);
        return (tool, held);
    }

    /// <summary>Puts a picture so that its point <paramref name="tip"/> (local to the picture) lands on <paramref name="at"/>.</summary>
    public static void Place(SceneObject picture, Vector2 tip, Vector2 at, float turn)
    {
        var p = at - Turn(tip, turn);
        picture.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        picture.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
    }

    public static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180;
        return new Vector2(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }

    /// <summary>The retractor on the tray: its two halves hidden under it until carried, the second one mirrored.</summary>
    public static G1_D_Forcep Forceps(SceneObject tray, string first, string second, Vector2 size, float turn, Vector2 box)
    {
        var tool = TrayPicture(tray, "forceps", "Kestrane/Knee/forceps_tray");
        var a = Half(tool, first, size, turn, box, false);
        var b = Half(tool, second, size, turn, box, true);
        var forcep = tool.AddComponent<G1_D_Forcep>();
        forcep.forcep_right = a;
        forcep.forcep_left = b;
        forcep.returnPosition = Vector3.Zero;
        return forcep;
    }

    /// <summary>One retractor half, hidden under the tray tool until it is carried; the second half is the mirror image.</summary>
    public static SceneObject Half(SceneObject tool, string name, Vector2 size, float turn, Vector2 box, bool mirrored)
    {
        var half = Img(tool, name, "Kestrane/Knee/retractor", 0, 0, size.X, size.Y);
        if (turn != 0) half.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        if (mirrored) half.Transform.LocalScale = new Vector3(-1, 1, 1);
        Box(half, Vector2.Zero, box, trigger: true);
        half.AddComponent<Body2D>();
        half.SetActive(false);
        return half;
    }

    /// <summary>A line that fills as the tool strokes along it, empty at first.</summary>
    public static Image FillLine(SceneObject picture, FillMethod method, int? origin = null)
    {
        var line = picture.GetComponent<Image>()!;
        line.PreserveAspect = false;
        line.Type = ImageType.Filled;
        line.FillMethod = method;
        if (origin is { } o) line.FillOrigin = o;
        line.FillAmount = 0;
        return line;
    }

    /// <summary>The medicine spot: drawn first under its region's hint and grown in by the bottle; the cotton meets its small core.</summary>
    public static void HiddenSpot(SceneObject spot, Vector2 core)
    {
        // The cotton counts its entries: a small core lets a rub across the drawn spot leave and enter it each time.
        Box(spot, Vector2.Zero, core);
        spot.Transform.SetAsFirstSibling();
        spot.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The hand's tray that slides in from the right to take what the tweezer lifts out.</summary>
    public static SceneObject HandTray(SceneObject parent, float fromX, float toX, Vector2? box = null)
    {
        var tray = Img(parent, "hand_tray", "Kestrane/Knee/hand_tray", fromX, 200, 280, 170);
        if (box is { } b) Box(tray, Vector2.Zero, b);
        var slide = tray.AddComponent<PositionTweener>();
        slide.From = new Vector3(fromX, 200, 0);
        slide.To = new Vector3(toX, 200, 0);
        slide.Duration = 0.5f;
        slide.Enabled = false;
        return tray;
    }

    /// <summary>The shake of a running machine (grinder, drill, paddles), off until it works.</summary>
    public static ScaleTweener Buzz(SceneObject held, float to, float duration)
    {
        var buzz = held.AddComponent<ScaleTweener>();
        buzz.From = Vector3.One;
        buzz.To = new Vector3(to, to, 1);
        buzz.Duration = duration;
        buzz.Style = TweenStyle.PingPong;
        buzz.Enabled = false;
        return buzz;
    }

    /// <summary>A hand that strokes along the line to trace, over and over; hidden until its tool shows it.</summary>
    public static SceneObject StrokeHint(SceneObject parent, string name, float x, float y, Vector2 handSize, Vector3 from, Vector3 to)
    {
        var h = Ui(parent, name, x, y, 10, 10);
        var hand = Img(h, "hand", "Common/Hints/hint_hand", 0, 0, handSize.X, handSize.Y);
        var move = hand.AddComponent<PositionTweener>();
        move.From = from;
        move.To = to;
        move.Duration = 1f;
        move.Style = TweenStyle.Loop;
        h.SetActive(false);
        return h;
    }

    /// <summary>The medicine falling from the bottle's mouth.</summary>
    public static ParticleSystem Pour(SceneObject bottle, float mouthY)
    {
        var ps = Particles(bottle, "medicinePartices", "Kestrane/Knee/medicine_drop", 0, mouthY);
        ps.Rate = 24;
        ps.Lifetime = (0.5f, 0.8f);
        ps.Speed = (40f, 90f);
        ps.Size = (14f, 22f);
        ps.Gravity = 400;
        ps.Shape = ParticleShape.Cone;
        ps.ShapeAngle = 20;
        return ps;
    }

    /// <summary>The shell's completion screen with the level's own done button in place of the shell's.</summary>
    public static SceneObject CompletionPanel<TButton>() where TButton : Behaviour, new()
    {
        var panel = KestraneParts.CompletionScreen();
        var button = panel.Transform.Find("WellDone")!.Object;
        EngineObject.Destroy(button.GetComponent<WellDone>());
        button.AddComponent<TButton>();
        return panel;
    }
}
