using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A shoulder-case tool's own drag: picked with its hint, held at working size, dropped back into its slot.</summary>
public abstract class ShoulderTool : Behaviour
{
    public SceneObject? imageToMove;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;

    /// <summary>The tool's place in its tray slot.</summary>
    protected virtual Vector3 Rest => new(0, 30, 0);

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected SceneObject?[] Hints => _HeadSurgeryGameManager != null ? _HeadSurgeryGameManager.hints : Array.Empty<SceneObject?>();

    /// <summary>Shows or hides the hint of this tool.</summary>
    protected abstract void ShowHint(bool on);

    /// <summary>Switches the image of a hint whose object stays shown.</summary>
    protected void HintImage(int i, bool on)
    {
        if (i < Hints.Length && Hints[i]?.GetComponent<Image>() is { } img) img.Enabled = on;
    }

    protected virtual void OnHeld() { }

    protected virtual void OnDropped() { }

    public void BeginDrag()
    {
        if (Object.CompareTag("NotMove") || imageToMove != null) return;
        WardMotion.Pulse(Object, false);
        imageToMove = Object;
        ShowHint(true);
    }

    public void Drag(RectTransform image)
    {
        if (image.Object.CompareTag("NotMove") || imageToMove == null) return;
        imageToMove.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        OnHeld();
        WardMotion.FollowPointer(imageToMove);
    }

    public void EndDrag()
    {
        if (!Object.CompareTag("NotMove") && imageToMove != null)
        {
            imageToMove.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            WardMotion.Move(imageToMove, Rest, 0.25f);
            ShowHint(false);
            WardMotion.Pulse(Object, true);
            OnDropped();
        }
        imageToMove = null;
    }

    /// <summary>The step is done: the tool is locked and goes back to its slot at tray size.</summary>
    protected void Lock(Vector3 slot, float time)
    {
        Object.Tag = "NotMove";
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, slot, time);
    }

    /// <summary>The sparkle where it stands, after the tool has gone back.</summary>
    protected IEnumerator SparkleLater()
    {
        yield return new WaitSeconds(0.6f);
        _SoundController?.FinishParticleSound();
        particle?.Play();
    }
}
