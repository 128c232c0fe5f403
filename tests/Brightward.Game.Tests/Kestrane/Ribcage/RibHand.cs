using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.Kestrane.Ribcage;

/// <summary>A player's hand on the rib-cage level: undresses the patient, brings tools onto their places, strokes and rubs.</summary>
public sealed class RibHand
{
    public RibHand() => D = new Driver(GameScenes.Setup()).Start("Ribcage");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public RibHand(Driver d) => D = d;

    public Driver D { get; }

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public ToolsManager_2 Manager => D.FindComponent<ToolsManager_2>()!;

    public SceneObject Tray => Any("tray");

    /// <summary>Taps the patient's shirt away and waits for the first tool.</summary>
    public RibHand Undress()
    {
        D.Seconds(1);
        Tap(Any("shirt_tap"));
        return this;
    }

    /// <summary>Runs until the tool is out on a tray that has come to rest.</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        D.Until(() => t.ActiveInHierarchy && t.Tag == "MoveToolTag" && MathF.Abs(Tray.Transform.LocalPosition.X) < 0.5f && ChildAim.CanPress(D, t), 15, tool + " ready");
        D.Frames(2);
        return t;
    }

    /// <summary>A child's drag: pressed on the tool's picture, let go where the place's pointer points (or on the place),
    /// stopping early once <paramref name="done"/> holds.</summary>
    public void Carry(SceneObject pressed, SceneObject place, Func<bool> done, int steps = 12)
    {
        var from = ChildAim.PressPoint(D, pressed);
        D.PressAt(from);
        var to = ChildAim.Target(D, place); // the place's pointer shows once the tool is up
        Move(from, to, done, steps);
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

    /// <summary>Brings a tray tool onto a region the long way round, as a child steering clear of a nearer place: across
    /// first, level with where it was picked up, then straight up (or down) to the place's pointer.</summary>
    public SceneObject BringAround(string tool, string region)
    {
        var t = Ready(tool);
        var from = ChildAim.PressPoint(D, t);
        D.PressAt(from);
        var to = ChildAim.Target(D, Any(region));
        var corner = new Vector3(to.X, from.Y, 0);
        for (int i = 1; i <= 12 && t.Tag != "Untagged"; i++) D.MoveTo(Vector3.Lerp(from, corner, i / 12f));
        Move(corner, to, () => t.Tag == "Untagged", 12);
        return t;
    }

    /// <summary>Brings a tool that is out already (on the tray or on the patient) onto a region.</summary>
    public void BringAgain(SceneObject tool, string region)
    {
        D.Until(() => tool.Tag == "MoveToolTag" && ChildAim.CanPress(D, tool), 8, tool.Name + " usable again");
        D.Frames(2);
        Carry(tool, Any(region), () => tool.Tag == "Untagged");
    }

    /// <summary>Where a child touches a tool laid down: the fingertip of a pointer shown on its picture, else its picture.</summary>
    public Vector3 Touch(SceneObject tool) => ChildAim.Touch(D, tool);

    /// <summary>A child's tap on a tool laid down or a button.</summary>
    public void Tap(SceneObject tool) => D.TapAt(Touch(tool));

    /// <summary>Waits until a tool is back in its slot with its tray picture shown.</summary>
    public void UntilHome(SceneObject tool) =>
        D.Until(() => tool.GetComponent<Image>()!.Enabled && tool.Transform.Parent == Tray.Transform, 4, tool.Name + " home");

    /// <summary>Strokes on a picture, one drag event per frame, to the right or to the left.</summary>
    public void Stroke(SceneObject picture, int events, float step = 0.02f)
    {
        var at = Touch(picture);
        D.PressAt(at);
        for (int i = 1; i <= events; i++) D.MoveTo(at + new Vector3(step * i, 0, 0));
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

    /// <summary>Runs until the manager has moved on to the given list position.</summary>
    public void UntilStep(int toolNo, float limit = 15) =>
        D.Until(() => Manager.tool_no == toolNo, limit, "step " + toolNo);
}
