using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Kestrane.Knee;

/// <summary>A player's hand on the knee level: taps the knee, brings tools onto their places, strokes, squeezes and rubs.</summary>
public sealed class KneeHand
{
    public KneeHand() => D = new Driver(GameScenes.Setup()).Start("Knee");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public KneeHand(Driver d) => D = d;

    public Driver D { get; }

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public ToolsManager_knee Manager => D.FindComponent<ToolsManager_knee>()!;

    public SceneObject Tray => Any("tray");

    /// <summary>Taps the sore knee and waits for the first tool.</summary>
    public KneeHand Zoom()
    {
        D.Seconds(1);
        Tap(Any("knee"));
        return this;
    }

    /// <summary>Runs until the tool is out on a tray at rest and has finished coming alive (lit, then its pulse settled).</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        var picture = t.GetComponent<Image>()!;
        D.Until(() => t.ActiveInHierarchy && t.Tag == "MoveToolTag" && MathF.Abs(Tray.Transform.LocalPosition.X) < 0.5f && ChildAim.CanPress(D, t), 15, tool + " ready");
        if (picture.Color.R < 1) D.Until(() => picture.Color.R >= 1, 2, tool + " lit").Seconds(0.45f);
        return t;
    }

    /// <summary>A child's drag: pressed on the tool's picture, let go where the place's pointer points (or on the place),
    /// stopping early once <paramref name="done"/> holds.</summary>
    public void Carry(SceneObject pressed, SceneObject place, Func<bool> done, int steps = 12)
    {
        var from = ChildAim.PressPoint(D, pressed);
        D.PressAt(from);
        var to = ChildAim.Target(D, place);
        Move(from, to, done, steps); // the place's pointer shows once the tool is up
    }

    /// <summary>Presses a tool's picture and moves the finger to a point in steps, stopping early once <paramref name="done"/> holds.</summary>
    public void Carry(SceneObject pressed, Vector3 to, Func<bool> done, int steps = 12)
    {
        var from = ChildAim.PressPoint(D, pressed);
        D.PressAt(from);
        Move(from, to, done, steps);
    }

    private void Move(Vector3 from, Vector3 to, Func<bool> done, int steps)
    {
        for (int i = 1; i <= steps && !done(); i++) D.MoveTo(Vector3.Lerp(from, to, i / (float)steps));
        D.Release();
    }

    /// <summary>Brings a tray tool onto a region and lets go.</summary>
    public SceneObject Bring(string tool, string region)
    {
        var t = Ready(tool);
        Carry(t, Any(region), () => t.Tag == "Untagged");
        return t;
    }

    /// <summary>Where a child touches a tool laid down: the fingertip of a pointer shown on its picture, else its picture.</summary>
    public Vector3 Touch(SceneObject tool) => ChildAim.Touch(D, tool);

    /// <summary>A child's tap on a tool laid down.</summary>
    public void Tap(SceneObject tool) => D.TapAt(Touch(tool));

    /// <summary>Strokes downwards on a picture, one drag event per frame.</summary>
    public void Stroke(SceneObject picture, int events, float step = 0.03f) => Stroke(Touch(picture), events, step);

    /// <summary>Strokes downwards from a point, one drag event per frame.</summary>
    public void Stroke(Vector3 at, int events, float step = 0.03f)
    {
        D.PressAt(at);
        for (int i = 1; i <= events; i++) D.MoveTo(at - new Vector3(0, step * i, 0));
        D.Release();
    }

    /// <summary>Moves a held tool in and out of a place, entering it the given number of times.</summary>
    public void Rub(SceneObject tool, SceneObject place, int entries)
    {
        var from = ChildAim.PressPoint(D, tool);
        D.PressAt(from);
        var on = ChildAim.Target(D, place);
        var off = on + new Vector3(3.2f, 0, 0);
        D.MoveTo(off);
        for (int i = 0; i < entries && tool.Tag != "Untagged"; i++) D.MoveTo(on).MoveTo(off);
        D.Release();
    }

    /// <summary>The level's steps as a player makes them, in tray order; each ends when the manager has moved on.</summary>
    public static readonly string[] Steps =
    {
        "cut", "retract", "pull membrane", "lift knee cap", "cut lower bone", "clip lower bone", "cut upper bone",
        "clip upper bone", "drops", "injections", "membrane back", "stitches", "medicine", "cotton", "bandage",
    };

    /// <summary>Taps the knee and plays the steps before <paramref name="step"/> (an index of <see cref="Steps"/>).</summary>
    public KneeHand PlayTo(int step)
    {
        Zoom();
        for (int i = 0; i < step; i++) Play(i);
        return this;
    }

    /// <summary>Plays one step; the steps before the membrane goes back match the tray's list positions.</summary>
    public void Play(int step)
    {
        switch (step)
        {
            case 0:
                Bring("knife", "KnifeCollider");
                D.Seconds(0.4f);
                Stroke(D.Find("knife_held"), 160);
                break;
            case 1:
                var forceps = Ready("forceps");
                var right = Any("forcep_right");
                Carry(forceps, Any("forcepColl_right"), () => right.Transform.Parent!.Object.Name == "forcepColl_right");
                D.Seconds(0.5f);
                Carry(forceps, Any("forcepColl_left"), () => forceps.Tag == "Untagged");
                break;
            case 2:
                Bring("stick", "StickCollider");
                D.Seconds(0.4f);
                Stroke(D.Find("stick_inpos"), 3);
                break;
            case 3: Bring("tweezer", "TweezerCollider"); break;
            case 4: Bring("grinder", "GrinderCollider_lower"); break;
            case 5: Bring("lower_clip", "LowerBone"); break;
            case 6: Bring("grinder", "GrinderCollider_upper"); break;
            case 7: Bring("upper_clip", "UpperBone"); break;
            case 8:
                foreach (var place in new[] { "DropperCollider_lower", "DropperCollider_upper" }) Drops(place);
                break;
            case 9:
                foreach (var place in new[] { "InjectionCollider_lower", "InjectionCollider_upper" }) Inject(place);
                break;
            case 10:
                var stick = Any("stick_inpos");
                D.Until(() => stick.Tag == "MoveToolTag", 3, "stick usable again");
                Stroke(stick, 3);
                Ready("needle"); // brought by the retractor as it leaves, not by a step's end
                return;
            case 11:
                var needle = Ready("needle");
                for (int i = 7; i >= 1; i--) // from the bottom up, so that the needle passes no point on its way
                {
                    D.Until(() => needle.Tag == "MoveToolTag", 5, "needle ready for stitch " + i);
                    Carry(needle, Any("stitch_" + i), () => needle.Tag == "Untagged");
                }
                break;
            case 12: Bring("medicine_bottle", "MedicineCollider"); break;
            case 13:
                var cotton = Ready("cotton");
                Rub(cotton, Any("medicine"), 15);
                break;
            case 14: Bring("bandage", "BandageCollider"); return;
        }
        UntilStep(step < 10 ? step + 1 : step);
    }

    /// <summary>Parks the dropper on a place and squeezes it twice.</summary>
    public void Drops(string place)
    {
        var dropper = Bring("dropper", place);
        D.Seconds(0.4f);
        for (int squeeze = 0; squeeze < 2; squeeze++)
        {
            D.Until(() => Any("dropper_held").Tag == "MoveToolTag", 3, "dropper ready to squeeze");
            Tap(Any("dropper_held"));
        }
        D.Until(() => !dropper.ActiveInHierarchy || dropper.Transform.Parent == Tray.Transform && dropper.Tag == "MoveToolTag", 5, "dropper back");
    }

    /// <summary>Parks the injection on a place and pushes it.</summary>
    public void Inject(string place)
    {
        Bring("injection", place);
        D.Seconds(0.5f);
        Tap(Any("injection_held"));
        D.Seconds(1.6f);
    }

    /// <summary>Runs until the tray has gone out and the manager moved on to the given list position.</summary>
    public void UntilStep(int toolNo, float limit = 12) =>
        D.Until(() => Manager.tool_no == toolNo, limit, "step " + toolNo);
}
