using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The torch: held up to the region, it lights up after a second; in the throat level it opens that level's spots.</summary>
public class Eye_Torch : Behaviour
{
    public MoveTool _moveTool = null!;
    public SpriteRenderer torch_off = null!;
    public SpriteRenderer torch_on = null!;
    public SceneObject hint = null!;
    public ToolsManager _toolsManager = null!;
    public SceneObject? colliders;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "TorchCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-0.95f, 1.2f, 0), "time", 0.5f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", -100, "time", 0.5f, "islocal", true, "easetype", "easeInOutBack"));
        StartCoroutine(TorchAnimation());
        hint.SetActive(false);
    }

    /// <summary>Switches the torch on a second after it arrives, then sends it back.</summary>
    public IEnumerator TorchAnimation()
    {
        yield return new WaitSeconds(1f);
        SoundController._SC.PlaySwitchOn();
        torch_off.Enabled = false;
        torch_on.Enabled = true;
        if (Brightward.Engine.Scenes.ActiveName == "Throat")
        {
            if (colliders) colliders!.SetActive(true);
        }
        else EyeRegions.FinishParticles(_toolsManager, "TorchCollider");
        _moveTool.StartCoroutine("ToolBack", 1.5f);
    }
}
