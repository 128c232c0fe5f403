/*
 * Waits for the bandage to touch BandageCollider, then swaps pictures: the renderer on the tool's
 * first child goes off and the one on the collider's object comes on. MoveTool's ToolBack
 * coroutine then takes the tool over, and EyeRegions plays the finishing burst.
 */
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The bandage: the level's last tool; it leaves a patch over the treated eye.</summary>
public class Eye_Bandage : Behaviour
{
    public SceneObject hint = null!;
    public MoveTool _moveTool = null!;
    public ToolsManager _toolManager = null!;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>() ?? FindObjectOfType<MoveTool>()!;
        _toolManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BandageCollider") return;
        Object.Tag = "Untagged";
        // Only the collider goes off; its object must stay active, since the patch picture sits on
        // it.
        other.Enabled = false;
        var onTool = Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (onTool != null) onTool.Enabled = false;
        var onEye = other.Object.GetComponent<SpriteRenderer>();
        if (onEye != null) onEye.Enabled = true;
        hint.SetActive(false);
        SoundController._SC.PlayBandageSound();
        _moveTool.StartCoroutine("ToolBack", 1f);
        EyeRegions.FinishParticles(_toolManager, "BandageCollider");
    }
}
