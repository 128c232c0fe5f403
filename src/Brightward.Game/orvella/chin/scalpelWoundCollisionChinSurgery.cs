using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The marked line: once the scalpel sits on it, each drag of the scalpel cuts a little further down.</summary>
public class scalpelWoundCollisionChinSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public SceneObject scalpelHint;
    public SceneObject hint;
    public SceneObject scalpel;
    public Image wound;
    public bool ptrEnable;

    protected override void Start() => wound = GetComponent<Image>()!;

    private Image? Blade => scalpel == null ? null : scalpel.GetComponent<SwapDragTool>()?.dragImage;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scalpel")) return;
        if (hint != null) hint.SetActive(true);
        StepTool.Sound?.playToolCollisionSound();
        scalpel = other.Object;
        HintPointers.Finish(scalpelHint);
        StepTool.Catch(scalpel, this, collisionPosition);
        StartCoroutine(enablePointerDown());
    }

    private IEnumerator enablePointerDown()
    {
        yield return new WaitSeconds(1f);
        ptrEnable = true;
        if (Blade != null) Blade.RaycastTarget = true;
    }

    /// <summary>One cutting move: the scalpel goes 11 units down and the cut opens a little.</summary>
    public void scalpelDrag()
    {
        if (!ptrEnable) return;
        StepTool.Sound?.PlayCuttingSound(true);
        var p = scalpel.Transform.LocalPosition;
        scalpel.Transform.LocalPosition = p with { Y = p.Y - 11f };
        wound.FillAmount += 0.035f;
        if (scalpel.Transform.LocalPosition.Y >= -310f) return;
        if (Blade != null) Blade.RaycastTarget = false;
        StepTool.Sound?.PlayCuttingSound(false);
        ptrEnable = false;
        StartCoroutine(nextTool());
    }

    // Each drag restarts the cutting sound; it stops on the next frame, so it is heard only while the player drags.
    protected override void Update() => StepTool.Sound?.PlayCuttingSound(false);

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.5f);
        StepTool.SendHome(scalpel, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
