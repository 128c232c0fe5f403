using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The sprite tool mover: the pulse stops while held, and the level's last tool ends the level when it is back.</summary>
public class MoveTool : ToolMover<SpriteRenderer>
{
    public SceneObject? hint2;
    public bool isLastTool;
    public bool isSwitchScene;

    protected override void Pressed() => SetColliderAndPulse(false);

    protected override void Released()
    {
        SetColliderAndPulse(true);
        foreach (var h in hints) h.SetActive(false);
    }

    protected override void ReturnStarts()
    {
        if (hint2 != null) hint2.SetActive(false);
    }

    protected override void Returned()
    {
        if (isLastTool) _toolManager.Invoke("GameplayEnd", 0.3f);
        else _toolManager.ToolOut();
    }

    private void SetColliderAndPulse(bool on)
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
        var pulse = GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }
}
