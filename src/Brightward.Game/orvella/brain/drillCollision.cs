using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>On the drill: it sits on a set screw and drives it in; after the seventh it goes home and the clean skin flap comes.</summary>
public class drillCollision : Behaviour
{
    public SceneObject originalParent;
    public SceneObject cleanskinHolder;
    public Vector3 screwPosition;
    public SceneObject screw;
    /// <summary>Screws drilled in this play of the scene.</summary>
    public int drillCount;

    private const int Screws = 7;

    private drillDrag Drill => GetComponent<drillDrag>()!;

    protected override void Awake() => drillCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("screwFit")) return;
        drillCount++;
        screw = other.Object;
        Drill.ParkOn(screw, screw.GetComponent<screwCollision>()?.drillingHint, screwPosition, originalParent);
        StartCoroutine(drillMachine());
    }

    private IEnumerator drillMachine()
    {
        yield return new WaitSeconds(0.7f);
        Drill.Drive(screw, true);
        yield return new WaitSeconds(0.4f);
        Drill.Drive(screw, false);
        Transform.LocalScale = Vector3.One;
        // Before the last screw it stays on this one; its reset lets the next release send it home.
        Drill.LetGo(drillCount == Screws, originalParent);
        if (drillCount != Screws) yield break;
        yield return new WaitSeconds(0.301f);
        Slides.Play(cleanskinHolder, true);
        yield return new WaitSeconds(0.301f);
        Slides.Stop(cleanskinHolder);
    }
}
