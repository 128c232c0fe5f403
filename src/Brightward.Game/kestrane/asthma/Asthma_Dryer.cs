/*
 * Seats the dryer on "DryerCollider" through AsthmaRegion.FixInto, which also makes the contact
 * count once, then starts the particles and the tool's return at once and leaves the finish burst
 * to a coroutine.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The dryer: stands below its region and blows warm air on it for four seconds.</summary>
public class Asthma_Dryer : Behaviour
{
    public MoveTool _moveTool = null!;
    public ParticleSystem dryerParticle = null!;
    public SceneObject hint = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        _moveTool = FindObjectOfType<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!AsthmaRegion.FixInto(this, other, "DryerCollider", new Vector3(0, -2.34f, 0), 0.5f)) return;
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.1f, "islocal", true));
        dryerParticle.Play();
        _moveTool.StartCoroutine("ToolBack", 4f);
        hint.SetActive(false);
        StartCoroutine(PlayFinishParticles(other.Object));
    }

    private IEnumerator PlayFinishParticles(SceneObject coll)
    {
        // Matches the 4 handed to ToolBack when the dryer was seated; change the two together, or
        // the burst no longer falls in step with the return.
        yield return new WaitSeconds(4f);
        _toolsManager.PlayFinishParticles(coll, new Vector3(0, -0.15f, 0));
    }
}
