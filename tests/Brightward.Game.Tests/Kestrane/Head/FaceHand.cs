using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Tests.Free;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Head;

/// <summary>A player's hand on the face surgery: opens the close-up, picks tools up by their pictures, brings their working tip onto the patient.</summary>
public sealed class FaceHand
{
    /// <summary>The five close-up treatments in tray order, each with its region.</summary>
    public static readonly (string tool, string region)[] Treatments =
    {
        ("Cotton", "CottonCollider"), ("Laser", "LaserCollider"), ("Tweezer", "TweezerCollider"),
        ("Glue", "GlueCollider"), ("Skin", "SkinCollider"),
    };

    public FaceHand(PrefStore? prefs = null) =>
        D = new Driver(prefs == null ? GameScenes.Setup() : GameScenes.Setup(prefs)).Start("Head").Frames(1);

    /// <summary>A hand in the level that a run has just opened.</summary>
    public FaceHand(Driver d) => D = d;

    public Driver D { get; }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public SceneObject Tray => Any("bottom_tray");

    /// <summary>World centre of the tray.</summary>
    public Vector3 TrayWorld => RectCentre(Tray);

    public Collider2D Trigger(string name) => Any(name).GetComponent<Collider2D>()!;

    /// <summary>Taps the magnifier and runs until the close-up is open.</summary>
    public FaceHand OpenZoom()
    {
        D.TapPicture(D.Find("ZoomButton"));
        D.Until(() => Any("ZoomScene").ActiveSelf, 3, "close-up");
        return this;
    }

    /// <summary>Runs until the tool is out on the tray that has come in, and can be picked up.</summary>
    public SceneObject Ready(string tool, float limit = 15)
    {
        var t = Any(tool);
        D.Until(() => t.ActiveInHierarchy && t.Tag == "MoveToolTag" && Math.Abs(Tray.Transform.LocalPosition.X) < 0.5f, limit, tool + " ready");
        return t;
    }

    /// <summary>World centre of an element's rect.</summary>
    public static Vector3 RectCentre(SceneObject o)
    {
        var rt = (RectTransform)o.Transform;
        var (min, size) = rt.LocalRect;
        return rt.TransformPoint(new Vector3(min + size / 2, 0));
    }

    /// <summary>Presses the tool where it is shown and starts the drag; gives the tip's offset from the finger.</summary>
    public Vector3 Pick(SceneObject tool)
    {
        var held = Any(tool.Name + "_held");
        var at = RectCentre(tool.GetComponent<Image>()!.Enabled || !held.ActiveSelf ? tool : held);
        D.PressAt(at);
        var finger = at + new Vector3(0.05f, 0.05f, 0);
        D.MoveTo(finger);
        return new Vector3(tool.GetComponent<Collider2D>()!.Center, 0) - new Vector3(finger.X, finger.Y, 0);
    }

    /// <summary>Moves the held tool's tip to a world point in steps; stops as soon as the tool's step takes it over.</summary>
    public void TipTo(SceneObject tool, Vector3 offset, Vector3 target, int steps = 10)
    {
        var start = PointerWorld();
        for (int i = 1; i <= steps; i++)
        {
            D.MoveTo(Vector3.Lerp(start, target - offset, i / (float)steps));
            if (tool.Tag == "Untagged") return;
        }
    }

    private Vector3 PointerWorld()
    {
        D.Host.MakeCurrent();
        var p = D.Host.Input.Pointer;
        var w = Camera.Main!.ScreenToWorldPoint(new Vector3(p.X, p.Y, 10));
        return new Vector3(w.X, w.Y, 0);
    }

    /// <summary>Picks the tool up where its picture shows and carries it to the region's pointer (else the region), still
    /// holding it; stops once the tool's step takes it over.</summary>
    public SceneObject Bring(string tool, string region)
    {
        var t = Ready(tool);
        D.Reach(t, Any(region), () => t.Tag == "Untagged", 10);
        return t;
    }

    /// <summary>Dabs the held cotton a number of times: the finger off the region above it and back onto its pointer.</summary>
    public void Dab(SceneObject cotton, int times)
    {
        var region = Any("CottonCollider");
        var outside = new Vector3(Trigger("CottonCollider").Center, 0) + new Vector3(0, 3.2f, 0);
        for (int i = 0; i < times; i++)
        {
            var on = ChildAim.Target(D, region);
            D.MoveTo(Vector3.Lerp(D.FingerWorld(), outside, 0.5f)).MoveTo(outside);
            D.MoveTo(Vector3.Lerp(outside, on, 0.5f)).MoveTo(on).Frames(1); // a touch is felt the frame after
        }
    }

    /// <summary>Runs until the tool lies in the tray again, at rest.</summary>
    public void UntilBack(string tool, float limit = 12)
    {
        var t = Any(tool);
        var held = Any(tool + "_held");
        D.Until(() => t.Transform.Parent == Tray.Transform && Tween.Count(t) == 0 && !held.ActiveSelf, limit, tool + " back");
    }
}
