using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella.Brain;

/// <summary>The brain surgery scene, with a way to skip ahead to a tool of its panel.</summary>
internal sealed class BrainFixture
{
    public Driver D { get; }

    public BrainFixture()
    {
        var prefs = new PrefStore();
        prefs.SetInt(MyConstants.SOUND, 1);
        D = new Driver(GameScenes.Setup(prefs)).Start("Scene4");
        D.Seconds(1.5f);
    }

    public toolRegulatorBrainPanel Panel => D.FindComponent<toolRegulatorBrainPanel>()!;

    public bool Out(string name) => D.FindAny(name) is { ActiveInHierarchy: true };

    /// <summary>Brings out a panel tool as if the steps before it were done, and waits until it takes a finger.</summary>
    public SceneObject Skip(string tool)
    {
        var p = Panel;
        int i = Array.FindIndex(p.arrayOfTools, t => t.Name == tool);
        p.toolCount = i;
        p.activateTool(p.arrayOfTools[i]);
        D.Seconds(1.2f);
        return D.Find(tool);
    }

    /// <summary>Presses a tool, moves the finger through places in steps, and lets go unless told to hold.</summary>
    public void Carry(SceneObject tool, bool release, params Vector3[] places)
    {
        var from = D.CentreOf(tool);
        D.PressAt(from);
        foreach (var to in places)
        {
            for (int i = 1; i <= 10; i++) D.MoveTo(Vector3.Lerp(from, to, i / 10f));
            from = to;
        }
        if (release) D.Release();
    }

    /// <summary>Slides a holder in and waits until it is there.</summary>
    public SceneObject Slide(string holder)
    {
        var tw = D.Find(holder).GetComponent<PositionTweener>()!;
        tw.Enabled = true;
        tw.Play(true);
        D.Seconds(tw.Duration + 0.1f);
        return D.Find(holder);
    }

    public Vector3 At(string name) => D.CentreOf(D.Find(name));

    /// <summary>Opens the trimming view as the bandage stage does.</summary>
    public TrimmerTool Trimming()
    {
        var trim = D.FindComponent<hairTrimmingController>()!;
        trim.activateHairTrimStuff();
        D.Frames(2);
        return D.FindComponent<TrimmerTool>()!;
    }
}
