using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The own drag of a lip-case tool: held at its working size, back to its slot at tray size when let go.</summary>
public abstract class LipHeldTool : Behaviour
{
    public SceneObject? imageToMove;
    public Vector3 ItemPos;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;

    protected abstract float HeldScale { get; }
    protected abstract float ReleaseScale { get; }
    protected abstract Vector3 Slot { get; }

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    /// <summary>Shows or hides the tool's hints (by the binding's index where it has one).</summary>
    protected virtual void Hints(int x, bool on) => WardMotion.ShowHint(_HeadSurgeryGameManager.hints, x, on);

    /// <summary>Shows or hides the images of hint objects by index.</summary>
    protected void HintImages(bool on, params int[] indices)
    {
        foreach (int i in indices)
            if (i < _HeadSurgeryGameManager.hints.Length && _HeadSurgeryGameManager.hints[i]?.GetComponent<Image>() is { } img) img.Enabled = on;
    }

    public void BeginDrag(int x)
    {
        if (Object.CompareTag("NotMove") || imageToMove != null) return;
        WardMotion.Pulse(Object, false);
        ItemPos = Transform.LocalPosition;
        imageToMove = Object;
        Hints(x, true);
    }

    public void BeginDrag() => BeginDrag(-1);

    public void Drag(RectTransform image)
    {
        if (image.Object.CompareTag("NotMove") || imageToMove == null) return;
        Transform.LocalScale = new Vector3(HeldScale, HeldScale, HeldScale);
        WardMotion.FollowPointer(imageToMove);
    }

    public void EndDrag(int x)
    {
        if (!Object.CompareTag("NotMove") && imageToMove != null)
        {
            Transform.LocalScale = new Vector3(ReleaseScale, ReleaseScale, ReleaseScale);
            WardMotion.Move(Object, Slot, 0.25f);
            Hints(x, false);
            WardMotion.Pulse(Object, true);
        }
        imageToMove = null;
    }

    public void EndDrag() => EndDrag(-1);

    public void ParticleEnable(SceneObject target) => WardMotion.Sparkle(particle, target, new Vector3(0, 0, -90), _SoundController);
}
