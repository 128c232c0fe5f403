/*
 * Each trigger entry on a tagged spot either lowers the sprite's alpha or, once that is below
 * zero, counts the spot as clean. When the count reaches the total, the cotton loses its tag and
 * its MoveTool starts the return.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The cleaning cotton on sprite spots: each rub fades a spot, the clean ones are counted, then the cotton goes back.</summary>
public class Cotton : Behaviour
{
    public int total_collisions;
    public int current_collision;
    public MoveTool _moveTool;
    public ToolsManager _toolManager;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>()!;
        _toolManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("CottonColliderTag")) return;
        var spot = other.GetComponent<SpriteRenderer>()!;
        var c = spot.Color;
        SoundController._SC.PlayCottonBudrubbingSound();
        // An alpha of exactly 0 still fades, so the count comes on the entry after alpha turns
        // negative: 0.25 goes to 0.15, 0.05, -0.05, and the fourth entry counts.
        if (c.A >= 0)
        {
            spot.Color = new Color(c.R, c.G, c.B, c.A - 0.1f);
            SoundController._SC.PlayCottonBudrubbingSound();
            return;
        }
        current_collision++;
        // A finished spot must raise no more entries, or it would be counted again.
        other.Enabled = false;
        other.Transform.GetChild(0).Object.SetActive(false);
        var at = Brightward.Engine.Scenes.ActiveName == "BloodCount" ? new Vector3(0, -1.5f, 0) : Vector3.Zero;
        _toolManager.PlayFinishParticles(other.Object, at);
        if (current_collision == total_collisions)
        {
            Log.Info("Dirt Cleaned!");
            Object.Tag = "Untagged";
            _moveTool.StartCoroutine("ToolBack", 0.2f);
        }
    }
}
