using System.Collections;
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A screw place of the nose plate: takes one screw; after the last every place waits for the drill.</summary>
public class screwCollisionNoseSurgery : Behaviour
{
    public SceneObject screwHolder;
    public SceneObject screwHint;
    public SceneObject drillingHint;
    public SceneObject childScrew;
    public Collider2D[] screwColliders = Array.Empty<Collider2D>();
    /// <summary>Screws put so far in this play of the scene.</summary>
    public static int collisionCount;
    /// <summary>The plate's screw places; the drill's work is done after as many drillings.</summary>
    public const int Screws = 5;
    public SceneObject screw;

    protected override void Start() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("screw")) return;
        StepTool.Sound?.PlayScrewSound();
        screw = other.Object;
        HintPointers.Finish(screwHint);
        NoseSteps.Show(screw, false);
        StepTool.Drag(screw)?.endDrag();
        NoseSteps.Show(childScrew, true);
        StepTool.Trigger(Object, false);
        collisionCount++;
        Log.Debug(collisionCount.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(retainScrew());
    }

    private IEnumerator retainScrew()
    {
        yield return new WaitSeconds(0.301f);
        if (collisionCount < Screws)
        {
            NoseSteps.Show(screw, true);
            yield break;
        }
        Slides.Play(screwHolder, false);
        yield return new WaitSeconds(0.1f);
        enableColliders();
        StepTool.Panel?.browseToolWithoutDeactivatingPrevious();
    }

    /// <summary>Every screw place takes a drill now.</summary>
    public void enableColliders()
    {
        foreach (var c in screwColliders)
            if (c != null) c.Enabled = true;
    }
}
