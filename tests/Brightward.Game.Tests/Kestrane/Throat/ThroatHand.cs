using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Kestrane.Tools;

namespace Brightward.Game.Tests.Kestrane.Throat;

/// <summary>A player's hand on the throat level: brings the needle to a tonsil, taps the syringe, wipes the patches.</summary>
public sealed class ThroatHand
{
    public ThroatHand() => D = new Driver(GameScenes.Setup()).Start("Throat");

    /// <summary>A hand in the level that a run has just opened.</summary>
    public ThroatHand(Driver d) => D = d;

    public Driver D { get; }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public SceneObject Tray => Any("bottom_tray");

    public SceneObject Tool => Any("Injection");

    public SceneObject Picture => Any("injection");

    public Thorat_InjectionClick Click => Picture.GetComponent<Thorat_InjectionClick>()!;

    /// <summary>Runs until a tool is out and can be picked up.</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        D.UntilPickable(t);
        return t;
    }

    /// <summary>Holds the torch up to the open mouth and waits until it shows the throat.</summary>
    public ThroatHand LightUp()
    {
        var torch = Ready("Torch");
        D.PressOn(torch);
        D.TipUntil(torch, D.CentreOf(Any("TorchCollider")), () => torch.Tag == "Untagged");
        D.Release();
        D.Until(() => Any("ThroatLit").ActiveSelf, 2, "throat lit");
        return this;
    }

    /// <summary>Picks the injection up and moves the needle's tip towards a tonsil until it is set in; then lets go.</summary>
    public SceneObject Place(string place)
    {
        var tool = Ready("Injection");
        D.PressOn(tool);
        D.TipUntil(tool, D.CentreOf(Any(place)), () => tool.Tag == "Untagged");
        D.Release().Seconds(0.2f);
        return Picture;
    }

    /// <summary>Taps the syringe's barrel.</summary>
    public void TapSyringe()
    {
        D.Host.MakeCurrent();
        D.TapAt(Picture.Transform.TransformPoint(new Vector3(-0.2f, -0.25f, 0)));
    }

    /// <summary>Places the injection on a tonsil, taps it and waits until it lies in the tray again.</summary>
    public void Inject(string place)
    {
        Place(place);
        TapSyringe();
        D.Until(() => !Picture.ActiveSelf, 3, "injection back");
    }

    /// <summary>Sets the dropper above each sore and squeezes two drops on it.</summary>
    public void Soothe()
    {
        foreach (var place in new[] { "drop_place_1", "drop_place_2" })
        {
            var dropper = Ready("Dropper");
            D.PressOn(dropper);
            D.TipUntil(dropper, D.CentreOf(Any(place)), () => dropper.Tag == "Untagged");
            D.Release().Seconds(0.2f);
            var held = Any("dropper_held");
            for (int drop = 0; drop < 2; drop++)
            {
                D.Until(() => held.Tag == "MoveToolTag", 3, "dropper ready to squeeze");
                D.Tap(held);
            }
            D.Until(() => held.Transform.Parent == dropper.Transform, 4, "dropper back");
        }
    }

    /// <summary>With the cotton held, rubs a patch until it is clean.</summary>
    public void Wipe(SceneObject cotton, string patch)
    {
        var p = Any(patch);
        var region = p.GetComponent<Collider2D>()!;
        for (int i = 0; i < 30 && region.Enabled; i++) D.Rub(cotton, p, 1);
        Assert.False(region.Enabled, patch + " still sore");
    }
}
