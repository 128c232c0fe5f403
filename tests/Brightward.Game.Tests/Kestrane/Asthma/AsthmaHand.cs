using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Asthma;

/// <summary>A player's hand on the asthma level: waits for tools, brings their working end onto a region, presses the spray.</summary>
public sealed class AsthmaHand
{
    /// <summary>The level's tools in tray order, each with its region.</summary>
    public static readonly (string tool, string region)[] Treatments =
    {
        ("Sucker", "SuckerCollider"), ("Inhaler", "AsthmaCollider"), ("Dryer", "DryerCollider"),
        ("Oxygen", "OxygenCollider"), ("Spray", "SprayCollider"),
    };

    public AsthmaHand() => D = new Driver(GameScenes.Setup()).Start("Asthma");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public AsthmaHand(Driver d) => D = d;

    public Driver D { get; }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Tray => D.Find("bottom_tray");

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public Collider2D RegionCollider(string region) => Any(region).GetComponent<Collider2D>()!;

    /// <summary>Runs until the tool is out on the tray and can be picked up.</summary>
    public SceneObject Ready(string tool)
    {
        D.Until(() => Any(tool).ActiveInHierarchy && Any(tool).Tag == "MoveToolTag", 15, tool + " ready");
        return Any(tool);
    }

    /// <summary>Game time of the frame in which the last brought tool took hold in its region (or its last step).</summary>
    public float Contact { get; private set; }

    /// <summary>Picks the tool up where its picture shows and carries it to the region's pointer, still holding it; stops
    /// moving once the tool takes hold.</summary>
    public SceneObject Bring(string tool, string region, int steps = 10)
    {
        var t = Ready(tool);
        D.Reach(t, Any(region), () => t.Tag == "Untagged", steps);
        Contact = Now;
        return t;
    }

    /// <summary>Runs until the tool lies on the tray again with its tray picture.</summary>
    public void UntilBack(string tool, float limit = 12)
    {
        var t = Any(tool);
        D.Until(() => t.Transform.Parent == Tray.Transform && !t.Transform.GetChild(0).Object.ActiveSelf
                      && Vector3.Distance(t.Transform.LocalPosition, t.GetComponent<MoveTool>()!.returnPosition) < 0.01f, limit, tool + " back");
    }

    /// <summary>Plays every treatment before the spray, then places the spray on the nose.</summary>
    public SceneObject PlaceSpray()
    {
        foreach (var (tool, region) in Treatments[..^1])
        {
            Bring(tool, region);
            D.Release();
            UntilBack(tool);
        }
        Bring("Spray", "SprayCollider");
        D.Release();
        return D.Find("spray");
    }

    public Asthma_SprayPress Press => Any("spray").GetComponent<Asthma_SprayPress>()!;

    /// <summary>The sound service's source behind a call, to count what it played.</summary>
    public static AudioSource Source(Func<SoundController, AudioSource> pick) => pick(SoundController._SC);
}
