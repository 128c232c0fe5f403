using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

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
        D.Tap(Any("shirt_tap"));
        return this;
    }

    /// <summary>Runs until the tool is out on a tray that has come to rest.</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        D.Until(() => t.ActiveInHierarchy && t.Tag == "MoveToolTag" && MathF.Abs(Tray.Transform.LocalPosition.X) < 0.5f, 15, tool + " ready");
        D.Frames(2);
        return t;
    }

    /// <summary>Presses an object and moves the finger to a point in steps, stopping early once <paramref name="done"/> holds.</summary>
    public void Carry(SceneObject pressed, Vector3 to, Func<bool> done, int steps = 12)
    {
        var from = D.CentreOf(pressed);
        D.PressAt(from);
        for (int i = 1; i <= steps && !done(); i++) D.MoveTo(Vector3.Lerp(from, to, i / (float)steps));
        D.Release();
    }

    /// <summary>Brings a tray tool onto a region and lets go.</summary>
    public SceneObject Bring(string tool, string region)
    {
        var t = Ready(tool);
        Carry(t, D.CentreOf(Any(region)), () => t.Tag == "Untagged");
        return t;
    }

    /// <summary>Brings a tool that is out already (on the tray or on the patient) onto a region.</summary>
    public void BringAgain(SceneObject tool, string region)
    {
        D.Until(() => tool.Tag == "MoveToolTag", 8, tool.Name + " usable again");
        D.Frames(2);
        Carry(tool, D.CentreOf(Any(region)), () => tool.Tag == "Untagged");
    }

    /// <summary>Waits until a tool is back in its slot with its tray picture shown.</summary>
    public void UntilHome(SceneObject tool) =>
        D.Until(() => tool.GetComponent<Image>()!.Enabled && tool.Transform.Parent == Tray.Transform, 4, tool.Name + " home");

    /// <summary>Strokes on a picture, one drag event per frame, to the right or to the left.</summary>
    public void Stroke(SceneObject picture, int events, float step = 0.02f)
    {
        var at = D.CentreOf(picture);
        D.PressAt(at);
        for (int i = 1; i <= events; i++) D.MoveTo(at + new Vector3(step * i, 0, 0));
        D.Release();
    }

    /// <summary>Moves a held tool in and out of a place, entering it the given number of times.</summary>
    public void Rub(SceneObject tool, SceneObject place, int entries)
    {
        var from = D.CentreOf(tool);
        var on = D.CentreOf(place);
        D.PressAt(from);
        var off = on + new Vector3(3.2f, 0, 0);
        D.MoveTo(off);
        for (int i = 0; i < entries && tool.Tag != "Untagged"; i++) D.MoveTo(on).MoveTo(off);
        D.Release();
    }

    /// <summary>Runs until the manager has moved on to the given list position.</summary>
    public void UntilStep(int toolNo, float limit = 15) =>
        D.Until(() => Manager.tool_no == toolNo, limit, "step " + toolNo);
}
