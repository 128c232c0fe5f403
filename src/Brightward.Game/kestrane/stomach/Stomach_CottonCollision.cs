/*
 * Turns touches of the swab into cleaning progress. Each touch of a dirt spot lowers the spot's
 * alpha, and a touch on a spot already below zero retires it and raises current_collision. When
 * that count reaches total_collisions, CottonBack brings the swab home and calls the tools
 * manager.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The swab's wiping: each new touch fades a dirt spot; the clean ones are counted, then the swab goes home.</summary>
public class Stomach_CottonCollision : Behaviour
{
    public Vector3 returnPosition;
    public SceneObject tray_cotton;
    public int total_collisions;
    public int current_collision;
    public ToolsManager _toolManager;

    protected override void Awake() => _toolManager = FindObjectOfType<ToolsManager>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("CottonColliderTag")) return;
        var spot = other.GetComponent<SpriteRenderer>()!;
        var c = spot.Color;
        // Each entry counts once, so the swab must leave and touch again. From alpha 0.25, three
        // touches give 0.15, 0.05 and -0.05, and the fourth finishes the spot.
        if (c.A >= 0)
        {
            spot.Color = new Color(c.R, c.G, c.B, c.A - 0.1f);
            SoundController._SC.PlayCottonBudrubbingSound();
            return;
        }
        current_collision++;
        // A finished spot stops triggering, so it can't be counted twice.
        other.Enabled = false;
        var marker = other.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        _toolManager.PlayFinishParticles(other.Object, Vector3.Zero);
        if (current_collision == total_collisions)
        {
            Log.Info("Dirt Cleaned!");
            tray_cotton.Tag = "Untagged";
            StartCoroutine(CottonBack());
        }
    }

    /// <summary>The swab glides into its holder and the tray leaves half a second later.</summary>
    public IEnumerator CottonBack()
    {
        // returnPosition is local to the holder, so the swab must be its child before the glide.
        Transform.SetParent(tray_cotton.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.25f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.5f);
        _toolManager.ToolOut();
    }
}
