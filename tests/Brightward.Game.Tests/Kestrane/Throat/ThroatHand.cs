using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Tests.Free;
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
        D.Bring(torch, Any("TorchCollider"), () => torch.Tag == "Untagged").Release();
        D.Until(() => Any("ThroatLit").ActiveSelf, 2, "throat lit");
        return this;
    }

    /// <summary>Picks the injection up and carries it to the tonsil's pointer until it is set in; then lets go.</summary>
    public SceneObject Place(string place)
    {
        var tool = Ready("Injection");
        D.Bring(tool, Any(place), () => tool.Tag == "Untagged").Release().Seconds(0.2f);
        return Picture;
    }

    /// <summary>Taps the syringe where it shows.</summary>
    public void TapSyringe() => D.TapPicture(Picture);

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
            D.Bring(dropper, Any(place), () => dropper.Tag == "Untagged").Release().Seconds(0.2f);
            var held = Any("dropper_held");
            for (int drop = 0; drop < 2; drop++)
            {
                D.Until(() => held.Tag == "MoveToolTag", 3, "dropper ready to squeeze");
                D.TapPicture(held);
            }
            D.Until(() => held.Transform.Parent == dropper.Transform, 4, "dropper back");
        }
    }

    /// <summary>With the cotton held, rubs a patch until it is clean: the finger onto the patch's pointer and off it sideways.</summary>
    public void Wipe(SceneObject cotton, string patch)
    {
        var p = Any(patch);
        var region = p.GetComponent<Collider2D>()!;
        for (int i = 0; i < 30 && region.Enabled; i++)
        {
            D.CarryTo(p, () => !region.Enabled, 2);
            D.MoveTo(ChildAim.Target(D, p) + new Vector3(1.5f, 0, 0));
        }
        Assert.False(region.Enabled, patch + " still sore");
    }
}
