using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The bandage: dropped on the belly it slides down while the strip unrolls, then goes back.</summary>
public class Stomach_Bandage : Behaviour
{
    public MoveTool _moveTool;
    public SceneObject bandage;
    public ToolsManager _toolsManager;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BandageCollider") return;
        other.Enabled = false;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0.15f, -0.64f, 0), "time", 0.25f, "islocal", true));
        StartCoroutine(BandageAnimation());
        var marker = other.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
    }

    /// <summary>Slide and unroll for a second; the return starts 1.2 s after, the burst plays at 1.1 s.</summary>
    public IEnumerator BandageAnimation()
    {
        yield return new WaitSeconds(0.5f);
        SoundController._SC.PlayBandageSound();
        Tween.MoveTo(Object, Tween.Hash("y", -2.22f, "time", 1, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(bandage, Tween.Hash("y", 1, "time", 1, "islocal", true, "easetype", "linear"));
        _moveTool.StartCoroutine("ToolBack", 1.2f);
        yield return new WaitSeconds(1.1f);
        _toolsManager.PlayFinishParticles(bandage.Transform.Parent!.Object, new Vector3(0, -0.8f, 0));
    }
}
