/*
 * Seats the inhaler on "AsthmaCollider" and hands the rest to a coroutine, which works the
 * medicine down and up twice, starts the tool's return and shows the finish burst last.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The inhaler: held at the mouth, it gives two puffs.</summary>
public class Asthma_Inhaler : Behaviour
{
    public SceneObject medicine = null!;
    public MoveTool _moveTool = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        _moveTool = FindObjectOfType<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!AsthmaRegion.FixInto(this, other, "AsthmaCollider", new Vector3(-0.09f, 0.21f, 0), 0.25f)) return;
        StartCoroutine(InhalerAnimation());
        AsthmaRegion.Marker(other).SetActive(false);
        SoundController._SC.PlayCollisionSound();
    }

    private IEnumerator InhalerAnimation()
    {
        yield return new WaitSeconds(1f);
        yield return new WaitSeconds(0.3f);
        for (int puff = 0; puff < 2; puff++)
        {
            // The upward move takes 0.25 s and is not waited for where it starts. This 0.3 s pause
            // lets it end before the second puff drives the same object down: the puffs start 1.3
            // s and 1.85 s after seating.
            if (puff > 0) yield return new WaitSeconds(0.3f);
            SoundController._SC.PlaySpraySound();
            Tween.MoveTo(medicine, Tween.Hash("y", 0.68f, "time", 0.25f, "islocal", true));
            yield return new WaitSeconds(0.25f);
            Tween.MoveTo(medicine, Tween.Hash("y", 0.82f, "time", 0.25f, "islocal", true));
        }
        _moveTool.StartCoroutine("ToolBack", 1.2f);
        yield return new WaitSeconds(1f);
        _toolsManager.PlayFinishParticles(SceneObject.Find("AsthmaCollider")!, Vector3.Zero);
    }
}
