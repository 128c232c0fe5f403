/*
 * Receives the items Stomach_Tweezer carries, one per slide-in. The tweezer's Grip calls
 * BringTray, which empties the tray and arms its collider. The trigger handler then swaps the
 * carried picture for one on the tray and schedules the tray's exit and the tweezer's release. The
 * second delivery also starts TweezerBack.
 */
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The tray held by a hand: it slides in when the tweezer grips an item and takes the item the tweezer brings.</summary>
public class Stomach_HandTray : Behaviour
{
    public SceneObject tweezer;
    public int tweezed;
    public Stomach_Tweezer _tweezer;

    protected override void Awake() => _tweezer = tweezer.GetComponent<Stomach_Tweezer>()!;

    /// <summary>Slides in, empty, ready for the carried item.</summary>
    public void BringTray()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = true;
        // Both pictures are hidden so the previous item doesn't ride in again.
        Transform.GetChild(0).Object.SetActive(false);
        Transform.GetChild(1).Object.SetActive(false);
        Tween.MoveTo(Object, Tween.Hash("x", 0f, "time", 0.5f, "islocal", true, "easetype", "easeOutBack"));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The slot matches the child index Grip shows: fish and purple1 use 0, shell and purple2
        // use 1.
        int child;
        string said;
        switch (other.Object.Name)
        {
            case "fish_tweezer": child = 0; said = "Fish"; break;
            case "tweezer_purple1": child = 0; said = "Purple1"; break;
            case "shell_tweezer": child = 1; said = "Shell"; break;
            case "tweezer_purple2": child = 1; said = "Purple2"; break;
            default: return;
        }
        Log.Info(said);
        // The carried picture's parent is the open tweezer, whose renderer Grip turned off.
        var open = other.Transform.Parent!.Object.GetComponent<SpriteRenderer>();
        if (open != null) open.Enabled = true;
        var carried = other.GetComponent<SpriteRenderer>();
        if (carried != null) carried.Enabled = false;
        other.Object.SetActive(false);
        Transform.GetChild(child).Object.SetActive(true);
        var box = GetComponent<BoxCollider2D>();
        // Off until the next BringTray, so one slide-in takes one item.
        if (box != null) box.Enabled = false;
        Invoke("TrayBack", 0.5f);
        // The exit starts at 0.5 s and lasts 0.5 s, so gripping resumes as the tray finishes
        // leaving.
        Invoke("EnableTweezer", 1f);
        tweezed++;
        if (tweezed == 2) _tweezer.StartCoroutine("TweezerBack");
        SoundController._SC.particlesEffect();
        SoundController._SC.PlayMetalSound();
    }

    /// <summary>Slides away with the item.</summary>
    public void TrayBack() =>
        Tween.MoveTo(Object, Tween.Hash("x", 5f, "time", 0.5f, "islocal", true, "easetype", "easeInBack"));

    /// <summary>The tweezer can grip the next item.</summary>
    public void EnableTweezer()
    {
        // The tweezer's first child is the tip whose collider Grip disabled.
        var tip = tweezer.Transform.GetChild(0).Object.GetComponent<Collider2D>();
        if (tip != null) tip.Enabled = true;
    }
}
