using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The ice pack: the level's first tool; cools the red eye for three seconds.</summary>
public class Eye_Ice : Behaviour
{
    public MoveTool _moveTool = null!;
    public SceneObject hint = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
        _toolsManager.FirstTool(); // the level needs no tap to begin
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "IceCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.5f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", -20, "time", 0.5f, "islocal", true, "easetype", "easeInOutBack"));
        _moveTool.StartCoroutine("ToolBack", 3f);
        hint.SetActive(false);
        SoundController._SC.PlayCollisionSound();
        Invoke("playParticles", 3f);
    }

    /// <summary>The burst on the eye as the ice pack lifts off.</summary>
    public void playParticles() => EyeRegions.FinishParticles(_toolsManager, "IceCollider");
}
