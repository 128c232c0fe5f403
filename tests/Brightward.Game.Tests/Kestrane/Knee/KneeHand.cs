using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Knee;

/// <summary>A player's hand on the knee level: taps the knee, brings tools onto their places, strokes, squeezes and rubs.</summary>
public sealed class KneeHand
{
    public KneeHand() => D = new Driver(GameScenes.Setup()).Start("Knee");

    public Driver D { get; }

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public ToolsManager_knee Manager => D.FindComponent<ToolsManager_knee>()!;

    public SceneObject Tray => Any("tray");

    /// <summary>Taps the sore knee and waits for the first tool.</summary>
    public KneeHand Zoom()
    {
        D.Seconds(1);
        D.Tap(Any("knee"));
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

    /// <summary>Strokes downwards on a picture, one drag event per frame.</summary>
    public void Stroke(SceneObject picture, int events, float step = 0.03f)
    {
        var at = D.CentreOf(picture);
        D.PressAt(at);
        for (int i = 1; i <= events; i++) D.MoveTo(at - new Vector3(0, step * i, 0));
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

    /// <summary>Runs until the tray has gone out and the manager moved on to the given list position.</summary>
    public void UntilStep(int toolNo, float limit = 12) =>
        D.Until(() => Manager.tool_no == toolNo, limit, "step " + toolNo);
}
