/*
 * Trigger entries wear down a tagged Image's alpha by 0.1 each; an entry that finds it negative
 * counts the spot instead, and the last spot starts the return on MoveTool_2.
 */
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The cleaning cotton on interface spots: silent, no burst, a quicker return.</summary>
public class Cotton_2 : Behaviour
{
    public int total_collisions;
    public int current_collision;
    public MoveTool_2 _moveTool;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool_2>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("CottonColliderTag")) return;
        var spot = other.GetComponent<Image>()!;
        var c = spot.Color;
        if (c.A >= 0)
        {
            spot.Color = new Color(c.R, c.G, c.B, c.A - 0.1f);
            return;
        }
        current_collision++;
        other.Enabled = false;
        var marker = other.Transform.GetChild(0).Object.GetComponent<Image>();
        // Only the marker's picture goes, its object stays active; a first child without an Image
        // is passed over.
        if (marker != null) marker.Enabled = false;
        // The test is for equality: with a total above the number of spots the cotton would never
        // go back.
        if (current_collision == total_collisions)
        {
            Log.Info("Dirt Cleaned!");
            Object.Tag = "Untagged";
            _moveTool.StartCoroutine("ToolBack", 0.1f);
        }
    }
}
