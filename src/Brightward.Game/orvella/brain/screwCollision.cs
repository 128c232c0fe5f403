using System.Collections;
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A screw slot of the steel plate: takes the screw once; after the seventh every slot and the drill are ready.</summary>
public class screwCollision : Behaviour
{
    public Image drillImage;
    public SceneObject screwHolder;
    public SceneObject screwHint;
    public SceneObject drillingHint;
    public Collider2D[] screwColliders = Array.Empty<Collider2D>();
    /// <summary>Screws set in this play of the scene, one count for every slot.</summary>
    public static int collisionCount;
    public SceneObject screw;

    private const int Slots = 7;

    protected override void Awake() => collisionCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("screw")) return;
        StepTool.Sound?.PlayScrewSound();
        screw = other.Object;
        HintPointers.Finish(screwHint);
        Look(screw, false);
        StepTool.Drag(screw)?.endDrag();
        Look(Object, true);
        StepTool.Trigger(Object, false);
        collisionCount++;
        Log.Info(collisionCount.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(retainScrew());
    }

    private static void Look(SceneObject o, bool on)
    {
        var img = o.GetComponent<Image>();
        if (img != null) img.Enabled = on;
    }

    private IEnumerator retainScrew()
    {
        yield return new WaitSeconds(0.301f);
        if (collisionCount < Slots)
        {
            Look(screw, true);
            yield break;
        }
        Slides.Play(screwHolder, false);
        yield return new WaitSeconds(0.1f);
        enableColliders();
        if (drillImage != null) drillImage.RaycastTarget = true;
    }

    /// <summary>Every slot takes the drill now.</summary>
    public void enableColliders()
    {
        foreach (var c in screwColliders)
            if (c != null) c.Enabled = true;
    }
}
