/*
 * Fills one hole with a screw and, through a count shared by the holes, notices when the plate is
 * full. A touch hides the dragged screw, shows the hole's own screw picture and starts
 * `retainScrew`. That routine either brings the dragged screw's picture back for the next hole or
 * sends the tray out and readies the drill.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A hole of the small plate: takes a screw; once all are in, the holes wait for the drill.</summary>
public class screwCollisionScriptChinSurgery : Behaviour
{
    public SceneObject screwHint;
    public SceneObject drillingHint;
    public Image childScrewImage;
    public SceneObject screwHolder;
    public Image drillImage;
    public Collider2D[] screwColliders = Array.Empty<Collider2D>();
    public SceneObject? hint;
    public SceneObject screw;
    /// <summary>Screws set so far in this play of the scene.</summary>
    public static int collisionCount;

    /// <summary>
    /// The count is static and would outlast the scene, so it is set back to zero before a new
    /// play.
    /// </summary>
    protected override void Start() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("screw")) return;
        StepTool.Sound?.PlayScrewSound();
        screw = other.Object;
        HintPointers.Finish(screwHint);
        var drag = StepTool.Drag(screw);
        if (drag != null)
        {
            drag.thisImage.Enabled = false;
            drag.endDrag();
        }
        childScrewImage.Enabled = true;
        // A filled hole stops listening, so it cannot be counted twice.
        StepTool.Trigger(Object, false);
        collisionCount++;
        StartCoroutine(retainScrew());
    }

    /// <summary>Every hole listens again.</summary>
    public void enableColliders()
    {
        foreach (var c in screwColliders) c.Enabled = true;
    }

    private IEnumerator retainScrew()
    {
        yield return new WaitSeconds(0.301f);
        if (collisionCount >= ChinLayout.Holes.Length)
        {
            if (hint != null) hint.SetActive(true);
            Slides.Play(screwHolder, false);
            yield return new WaitSeconds(0.1f);
            // The holes were switched off one by one as they were filled; the drill needs them
            // listening again.
            enableColliders();
            drillImage.RaycastTarget = true;
        }
        else
        {
            var img = screw.GetComponent<Image>();
            if (img != null) img.Enabled = true;
        }
    }
}
