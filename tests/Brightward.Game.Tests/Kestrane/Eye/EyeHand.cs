using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Eye;

/// <summary>A player's hand on the eye level: waits for tools, steers the part that touches the patient onto a place, taps.</summary>
public sealed class EyeHand
{
    /// <summary>The character-view tools before the close-up, each with its region.</summary>
    public static readonly (string tool, string region)[] Opening =
    {
        ("IcePack", "IceCollider"), ("Torch", "TorchCollider"), ("MagnifyingGlass", "MagnifyingCollider"),
    };

    public EyeHand() => D = new Driver(GameScenes.Setup()).Start("Eye");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public EyeHand(Driver d) => D = d;

    public Driver D { get; }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Tray => D.Find("bottom_tray");

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    /// <summary>Runs until the tool is out on the tray and can be picked up.</summary>
    public SceneObject Ready(string tool)
    {
        D.Until(() => Any(tool).ActiveInHierarchy && Any(tool).Tag == "MoveToolTag", 15, tool + " ready");
        return Any(tool);
    }

    /// <summary>Game time of the frame in which the last steered part took hold.</summary>
    public float Contact { get; private set; }

    /// <summary>The exact motion, for the tests that need it: presses the tool on the tray and steers the collider of its working part onto a place, still holding, until done holds.</summary>
    public void Steer(string tool, Func<Collider2D> working, string place, Func<bool> done, int frames = 80)
    {
        var t = Ready(tool);
        D.PressOn(t);
        var target = D.CentreOf(Any(place));
        for (int i = 0; i < frames && !done(); i++)
        {
            var finger = Finger();
            var offset = new Vector3(working().Center, 0) - finger;
            D.MoveTo(Vector3.Lerp(finger, target - offset, 0.3f));
            Contact = Now;
        }
        if (!done()) throw new InvalidOperationException($"{tool} never took hold on {place}.");
    }

    /// <summary>Picks a tool up where its picture shows and carries it to the place's pointer (else the place), still holding,
    /// until done holds.</summary>
    public SceneObject Carry(string tool, string place, Func<bool> done)
    {
        var t = Ready(tool);
        D.Bring(t, Any(place), done);
        Contact = Now;
        return t;
    }

    /// <summary>Brings a tray tool onto a region as a child does, until the tool takes hold.</summary>
    public SceneObject Bring(string tool, string region)
    {
        var t = Ready(tool);
        return Carry(tool, region, () => t.Tag == "Untagged");
    }

    /// <summary>Runs until a mover-returned tool lies on the tray again with its tray picture.</summary>
    public void UntilBack(string tool, float limit = 12)
    {
        var t = Any(tool);
        D.Until(() => t.Transform.Parent == Tray.Transform && !t.Transform.GetChild(0).Object.ActiveSelf
                      && Vector3.Distance(t.Transform.LocalPosition, t.GetComponent<MoveTool>()!.returnPosition) < 0.01f, limit, tool + " back");
    }

    /// <summary>Plays the character-view tools; the close-up is showing when this returns.</summary>
    public void OpenCloseUp()
    {
        foreach (var (tool, region) in Opening)
        {
            Bring(tool, region);
            D.Release();
            if (tool != "MagnifyingGlass") UntilBack(tool);
        }
        D.Until(() => Any("ZoomScene").ActiveSelf, 5, "close-up");
    }

    /// <summary>Places both forceps halves; the opening then runs.</summary>
    public void PlaceForceps()
    {
        var forceps = Any("Forceps").GetComponent<Forceps>()!;
        Carry("Forceps", "ForcepColl_top", () => forceps.hasTopCollided);
        D.Release().Seconds(0.3f); // the tray picture is back before the next press
        Carry("Forceps", "ForcepColl_bottom", () => Any("Forceps").Tag == "Untagged");
        D.Release();
    }

    /// <summary>Lays the syringe on the boil and taps it.</summary>
    public void Inject()
    {
        var syringe = Bring("Syringe", "BoilParent");
        D.Release().Seconds(0.2f);
        D.TapPicture(syringe);
    }

    /// <summary>Parks the dropper over the pearl.</summary>
    public SceneObject ParkDropper()
    {
        var held = Any("dropper_held");
        Carry("Dropper", "pearl", () => Any("Dropper").Tag == "Untagged");
        D.Release().Seconds(0.1f);
        return held;
    }

    /// <summary>Plays every step of the close-up up to the parked dropper.</summary>
    public SceneObject UpToDrops()
    {
        OpenCloseUp();
        PlaceForceps();
        Inject();
        Bring("Tweezer", "TweezerCollider");
        D.Release();
        return ParkDropper();
    }

    /// <summary>Seconds from now until the tray starts to leave (the manager's ToolOut or the level's end).</summary>
    public float UntilTrayLeaves(float limit = 6)
    {
        float start = Now;
        D.Until(() => Math.Abs(Tray.Transform.LocalPosition.X) > 1e-4f, limit, "tray leaves");
        return Now - start;
    }

    /// <summary>The finger's world point.</summary>
    public Vector3 Finger()
    {
        D.Host.MakeCurrent();
        var p = D.Platform.Pointer;
        var w = Camera.Main!.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0));
        return new Vector3(w.X, w.Y, 0);
    }
}
