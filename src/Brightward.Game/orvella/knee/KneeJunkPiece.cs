using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A piece of junk lying in the knee: the free tweezer takes it, and then it points the player at the dish.</summary>
public abstract class KneeJunkPiece : Behaviour
{
    public SceneObject hint;
    public SceneObject tweezer;
    public SceneObject junkHolder;

    /// <summary>The tweezer's tag while it holds this kind.</summary>
    protected abstract string LoadedTag { get; }

    /// <summary>Shows this kind in the tweezer's held picture.</summary>
    protected abstract void ShowIn(tweezerDragKneeSurgeryCommon drag);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("tweezer") || tweezerDragKneeSurgeryCommon.tweezerBusy) return;
        StepTool.Sound?.PlayJunksCollide();
        tweezer = other.Object;
        tweezerDragKneeSurgeryCommon.tweezerBusy = true;
        tweezer.Tag = LoadedTag;
        var drag = tweezer.GetComponent<tweezerDragKneeSurgeryCommon>();
        if (drag != null) ShowIn(drag);
        var hints = tweezer.GetComponent<HintController>();
        if (hints != null)
        {
            // The pointers at the pieces go while the tweezer is loaded; the dish's take over.
            hints.DisableHint(hints.hints);
            hints.EnableHint(hints.hints2);
        }
        StepTool.Trigger(Object, false);
        var img = GetComponent<Image>();
        if (img != null) img.Enabled = false;
        HintPointers.Finish(hint);
    }
}
