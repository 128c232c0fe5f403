using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>Layout the ward's cases build alike: the room with the patient beside the close-up, the case
/// manager, the tools' drags and the bandage's finish.</summary>
public static class CaseLayout
{
    /// <summary>Where the close-up of the sore place stands, in canvas pixels.</summary>
    public static readonly Vector3 View = new(60, 40, 0);

    /// <summary>The case's room: the patient on the left, the close-up picture of the sore place beside.</summary>
    public static Transform Room(string body, string hair, string viewName, string viewArt, Vector2? viewSize = null)
    {
        Camera.MakeDefault();
        WardParts.Sounds();
        var c = WardParts.Canvas().Transform;
        ShellUi.Background(c, WardParts.Room);
        WardParts.PatientBeside(c, body, hair);
        WardParts.Picture(c, viewName, viewArt, View, viewSize ?? new Vector2(460, 540));
        return c;
    }

    /// <summary>The case manager with room for its hints, which the builder fills in by step.</summary>
    public static (HeadSurgeryGameManager manager, SceneObject?[] hints) Manager(int hints)
    {
        var manager = new SceneObject("HeadSurgeryGameManager").AddComponent<HeadSurgeryGameManager>();
        var list = new SceneObject?[hints];
        manager.hints = list;
        return (manager, list);
    }

    /// <summary>The drag that shows hint <paramref name="hint"/> while the tool is held.</summary>
    public static Image Drag(Image tool, int hint)
    {
        var drag = tool.Object.AddComponent<ItemsDrag>();
        WardParts.Bind(tool, () => drag.BeginDrag(hint), drag.Drag, () => drag.EndDrag(hint));
        return tool;
    }

    /// <summary>The drag of a tool whose step shows its own pointers.</summary>
    public static Image FreeDrag(Image tool)
    {
        var drag = tool.Object.AddComponent<ItemsDrag1>();
        WardParts.Bind(tool, drag.BeginDrag, drag.Drag, drag.EndDrag);
        return tool;
    }

    /// <summary>A picture over the whole tool, unseen until the step fades it in (a soiled cotton, a wet tissue).</summary>
    public static Image Overlay(Image tool, string name, string path)
    {
        var o = WardParts.Picture(tool.Transform, name, path, Vector3.Zero, tool.Rect.SizeDelta);
        o.Rect.Pivot = tool.Rect.Pivot;
        o.Color = Color.White.WithAlpha(0);
        return o;
    }

    private const string Splinter = "Brumwick/FingerCase/";

    /// <summary>Steel splinters in the skin: the wounds on their own layer, each splinter over its wound, turned a little
    /// more than the one before, and the pointer over each that the tweezer switches off.</summary>
    public static (SceneObject layer, Image[] wounds, Image[] pointers) Splinters(Transform c, Vector3[] at, float firstTurn, float turnStep)
    {
        var layer = SceneObject.Ui("SteelWounds", c);
        var wounds = at.Select((p, i) => WardParts.Region(layer.Transform, "SteelInjury" + (i + 1), Splinter + "steel_wound", p, new Vector2(26, 26), new Vector2(30, 30))).ToArray();
        var pointers = new Image[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            var steel = WardParts.Region(c, "Steel" + (i + 1), Splinter + "splinter", at[i] + new Vector3(0, 14, 0), new Vector2(18, 44), new Vector2(24, 44));
            steel.Transform.LocalEulerAngles = new Vector3(0, 0, firstTurn + turnStep * i);
            pointers[i] = WardParts.Picture(c, "Pointer" + (i + 1), Splinter + "pointer", at[i] + new Vector3(0, 10, 0), new Vector2(56, 56));
        }
        return (layer, wounds, pointers);
    }

    /// <summary>The splinters lying in the side tray, one place each, turned alike; the step shows them as they come.</summary>
    public static Image[] TrayNails(Image dish, int count, float firstX, float stepX) => Enumerable.Range(0, count).Select(i =>
    {
        var n = WardParts.Picture(dish.Transform, "TrayNail" + (i + 1), Splinter + "splinter", new Vector3(firstX + stepX * i, -40, 0), new Vector2(72, 176));
        n.Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        return n;
    }).ToArray();

    /// <summary>The tweezer that picks the splinters; its step shows its own pointers.</summary>
    public static Image SplinterTweezer(Transform slot, string name) =>
        FreeDrag(WardParts.HoldBy(WardParts.Tool(slot, name, Splinter + "tweezer_open", Vector3.Zero, new Vector2(150, 500), new Vector2(70, 70), new Vector2(0, 220), shown: false), new Vector2(0, 220)));

    /// <summary>The cotton that wipes the splinters' wounds, with its bloody stain unseen at first.</summary>
    public static (Image tool, Image stain) WoundCotton(Transform slot, string name)
    {
        var tool = FreeDrag(WardParts.HoldBy(WardParts.Tool(slot, name, "Brumwick/HeadCase/cotton", Vector3.Zero, new Vector2(250, 650), new Vector2(120, 140), new Vector2(0, 230), shown: false), new Vector2(0, 230)));
        return (tool, Overlay(tool, "CottonStain", "Brumwick/KneeCase/cotton_blood"));
    }

    /// <summary>The stitches along a cut, one picture each, shown one by one as the needle sews.</summary>
    public static Image[] Stitches(Image cut, float[] xs, Vector2 size) => xs.Select((x, i) =>
    {
        var s = WardParts.Picture(cut.Transform, "Stitch" + (i + 1), "Kestrane/Common/stitch", new Vector3(x, 0, 0), size);
        s.Enabled = false;
        return s;
    }).ToArray();

    /// <summary>The stitching needle in the tray, held at full size, with a stronger idle pulse.</summary>
    public static Image Needle(Transform slot, string name, float y)
    {
        var tool = WardParts.Tool(slot, name, "Kestrane/Common/needle_held", new Vector3(0, y, 0), new Vector2(96, 308), new Vector2(60, 80), new Vector2(0, 115), shown: false);
        tool.Transform.LocalScale = Vector3.One;
        WardParts.HoldBy(tool, new Vector2(0, 115)); // held by its point, which sews
        var pulse = tool.GetComponent<ScaleTweener>()!;
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.08f, 1.08f, 1);
        return tool;
    }

    /// <summary>The bandage's end of the case: its finish popup with the stamps and the sparkle.</summary>
    public static T Finish<T>(T step, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish) where T : WardBandage
    {
        step.completePopup = popup;
        step.stamp1 = stamp1;
        step.stamp2 = stamp2;
        step.particle = finish;
        popup.AddComponent<WardAnimationEvents>().onStamp.Add(step.StampAnim);
        return step;
    }
}
