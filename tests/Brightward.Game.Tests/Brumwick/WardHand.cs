using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>A player's hand in a ward case: picks tools out of the tray, aims their touching end, rubs, lets go.</summary>
public sealed class WardHand
{
    public WardHand(string scene, PrefStore? prefs = null) => D = new Driver(GameScenes.Setup(prefs)).Start(scene);

    /// <summary>A hand in a case that a run has just opened, the narration skipped.</summary>
    public WardHand(Driver d)
    {
        D = d;
        SkipNarration();
    }

    public Driver D { get; }

    /// <summary>A case opened as the level map opens it (with its map number), the narration skipped.</summary>
    public static WardHand FromMap(string scene, int mapNumber)
    {
        var hand = new WardHand(scene);
        Orvella_Module.selectionManager.gameplayNumber = mapNumber;
        hand.SkipNarration();
        return hand;
    }

    public float Now => D.Host.Time.GameTime;

    public SceneObject Any(string name) => D.FindAny(name) ?? throw new InvalidOperationException("No object " + name);

    public Image ImageOf(string name) => Any(name).GetComponent<Image>()!;

    /// <summary>The case's pointer hands a player can see right now.</summary>
    public string[] PointersShown() => D.FindComponent<HeadSurgeryGameManager>()!.hints
        .Where(h => h != null && h.ActiveInHierarchy && h.GetComponent<Image>()!.Enabled).Select(h => h!.Name).ToArray();

    /// <summary>Waits for the narration's done button and taps it.</summary>
    public void SkipNarration()
    {
        D.Until(() => Any("NarrationDone").Transform.LocalPosition.Y > -71, 20, "narration done");
        D.Tap(Any("NarrationDone"));
        D.Until(() => !Any("Narration").ActiveSelf, 3, "narration gone");
    }

    /// <summary>Jumps to a later step: the tool on the tray now is put away and the named one shown in its place.</summary>
    public SceneObject SkipTo(string first, string tool)
    {
        Any(first).SetActive(false);
        var t = Any(tool);
        t.SetActive(true);
        return t;
    }

    /// <summary>Hands a tool out at the case's start: the tool the tray shows first makes way for it, and it is made ready.</summary>
    public SceneObject HandOut(string tool)
    {
        var first = D.FindComponent<HeadSurgeryGameManager>()!.tray!.GetComponentsInChildren<Image>()
            .Select(i => i.Object).First(o => o.GetComponent<Body2D>() != null && o.ActiveSelf);
        if (first.Name != tool) SkipTo(first.Name, tool);
        return Ready(tool);
    }

    /// <summary>Waits until a tool is shown, the tray stands still in its place and some of the tool's picture takes a press.</summary>
    public SceneObject Ready(string tool)
    {
        var t = Any(tool);
        var tray = Any("Tray");
        D.Until(() => t.ActiveInHierarchy && !tray.GetComponent<PositionTweener>()!.Enabled
                      && tray.Transform.LocalPosition.Y > -271 && Free.ChildAim.CanPress(D, t), 15, tool + " ready");
        return t;
    }

    /// <summary>A child's pick-up: pressed on the tool's picture and lifted, then carried to where the region's pointer
    /// points (or onto the region), still holding it.</summary>
    public SceneObject Bring(string tool, string region)
    {
        var t = Ready(tool);
        var start = Free.ChildAim.PressPoint(D, t);
        D.PressAt(start);
        for (int i = 1; i <= 4; i++) D.MoveTo(start + new Vector3(0, 0.15f * i, 0));
        // Held: the tool's origin is under the finger; its pointers show now.
        Aim(t, Any(region));
        return t;
    }

    /// <summary>Where the finger is now, in the world.</summary>
    public Vector3 Finger
    {
        get
        {
            var p = D.WorldOf(D.Platform.Pointer);
            return new Vector3(p.X, p.Y, 0);
        }
    }

    /// <summary>Moves the finger holding a tool to where the target's pointer points (or onto the target), stopping once
    /// the tool locks itself there.</summary>
    public void Aim(SceneObject tool, SceneObject target)
    {
        var from = Finger;
        var aim = Free.ChildAim.Target(D, target);
        bool free = !tool.CompareTag("NotMove");
        for (int i = 1; i <= 8; i++)
        {
            D.MoveTo(Vector3.Lerp(from, aim, i / 8f));
            if (free && tool.CompareTag("NotMove")) { Contact = Now; return; }
        }
        D.Frames(1); // contacts of the last move come in the next frame
        if (free && tool.CompareTag("NotMove")) Contact = Now;
    }

    /// <summary>Game time of the frame in which the last aimed tool locked itself at its target.</summary>
    public float Contact { get; private set; }

    /// <summary>Pulls a plunger back (one small move per frame) until the barrel is full and the plunger locks.</summary>
    public void PullPlunger(SceneObject plunger)
    {
        var at = Pointed(plunger.Transform.Parent?.Parent?.Find("PullHint")?.Object, plunger);
        D.PressAt(at);
        for (int i = 1; i <= 120 && !plunger.CompareTag("NotMove"); i++) D.MoveTo(at + new Vector3(-0.002f * i, (i % 2) * 0.01f, 0));
        D.Release();
    }

    /// <summary>A child's tap on a tool laid down: where its pointer points while that is shown, else on its picture; false,
    /// with no tap, when none of the tool can be pressed (it has gone).</summary>
    public bool TapOn(SceneObject tool, string pointer)
    {
        if (!Free.ChildAim.CanPress(D, tool)) return false;
        D.TapAt(Pointed(D.FindAny(pointer), tool));
        return true;
    }

    private Vector3 Pointed(SceneObject? pointer, SceneObject tool) =>
        pointer != null && Free.Guidance.Shown(D).Any(p => p.Object == pointer) ? Free.Guidance.Fingertip(pointer) : Free.ChildAim.PressPoint(D, tool);

    /// <summary>Drains boils one by one: syringe into the next boil still open, plunger pulled, syringe home again.</summary>
    public void Drain(string syringe, string plunger, IEnumerable<string> boils, Action<int>? afterInsert = null)
    {
        var tool = Any(syringe);
        var rod = Any(plunger);
        var names = boils.ToList();
        for (int n = 0; n < names.Count; n++)
        {
            var target = names.Select(Any).First(b => b.GetComponent<BoxCollider2D>()!.Enabled);
            Bring(syringe, target.Name);
            afterInsert?.Invoke(n);
            D.Release().Seconds(0.6f);
            PullPlunger(rod);
            Xunit.Assert.Equal("NotMove", rod.Tag);
            D.Until(() => rod.CompareTag("Untagged") && Vector3.Distance(tool.Transform.LocalPosition, new Vector3(0, 50, 0)) < 0.01f, 4, "syringe home");
        }
    }

    /// <summary>Carries every item with a held tweezer to the side tray, one at a time, until the tweezer locks.</summary>
    public void EmptyWithTweezer(SceneObject tweezer, string sideTray, IReadOnlyList<string> items, bool trayLeavesEachTime = false)
    {
        for (int round = 0; round < items.Count + 2 && !tweezer.CompareTag("NotMove"); round++)
        {
            if (!HeadSurgeryGameManager.isCollide) Aim(tweezer, items.Select(Any).First(s => s.ActiveSelf));
            Xunit.Assert.True(HeadSurgeryGameManager.isCollide);
            D.Seconds(0.5f); // the side tray slides in
            Aim(tweezer, Any(sideTray));
            Xunit.Assert.False(HeadSurgeryGameManager.isCollide);
            if (trayLeavesEachTime) D.Seconds(0.6f);
        }
    }

    /// <summary>Strokes a held tool off a region and back on, a number of times.</summary>
    public void Rub(SceneObject tool, int strokes)
    {
        var on = D.Platform.Pointer;
        for (int i = 0; i < strokes && !tool.CompareTag("NotMove"); i++)
        {
            D.Platform.Pointer = on + new Vector2(0, 220);
            D.Frames(2);
            D.Platform.Pointer = on;
            D.Frames(2);
        }
    }
}
