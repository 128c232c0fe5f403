using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A tweezer that lifts a piece of skin: while it holds it, it keeps its held look and points to the drop place.</summary>
public abstract class SkinTweezerTool : SwapDragTool
{
    /// <summary>The member's class-wide flag: the tweezer holds lifted skin.</summary>
    protected abstract bool Holding { get; }

    protected override SceneObject[]? HintList => Holding ? Hints?.hints2 : Hints?.hints;

    protected override void TakeUp()
    {
        if (!Holding)
        {
            thisImage.Enabled = false;
            dragImage.Enabled = true;
        }
        thisImage.RaycastTarget = false;
        dragImage.RaycastTarget = false;
    }

    protected override void PutDown()
    {
        if (!Holding) base.PutDown();
    }
}

/// <summary>The skin piece a tweezer lifts: it goes with the tweezer, which stays in the player's hand, and the drop place slides in.</summary>
public abstract class SkinLiftStep : Behaviour
{
    public Image tweezerHoldingSkin;
    public SceneObject skinPlate;
    public SceneObject skinTweezerHint;
    public SceneObject tweezer;

    /// <summary>Sets the member's tweezer flag.</summary>
    protected abstract void Grab();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("tweezer")) return;
        StepTool.Sound?.SkinRemoveSound();
        tweezer = other.Object;
        HintPointers.Finish(skinTweezerHint);
        Grab();
        StepTool.Trigger(Object, false);
        SkinDrop.Look(tweezer, tweezerHoldingSkin);
        Slides.Play(skinPlate, true);
        StartCoroutine(deactivate());
    }

    private IEnumerator deactivate()
    {
        yield return new WaitSeconds(0.05f);
        Object.SetActive(false);
    }
}

/// <summary>What a drop place does to the tweezer that brings the skin: the skin is laid down, the tweezer waits emptied.</summary>
internal static class SkinDrop
{
    /// <summary>Gives the tweezer's held picture another look.</summary>
    internal static void Look(SceneObject tweezer, Image look)
    {
        var held = tweezer.GetComponent<SwapDragTool>()?.dragImage;
        if (held != null) held.Sprite = look.Sprite;
    }

    /// <summary>Hint done, the empty look, both triggers off, the skin shown and the tweezer frozen where it is.</summary>
    internal static void Lay(Component place, SceneObject tweezer, SceneObject hint, Image emptyLook, Image skin)
    {
        HintPointers.Finish(hint);
        Look(tweezer, emptyLook);
        StepTool.Trigger(place.Object, false);
        StepTool.Trigger(tweezer, false);
        skin.Enabled = true;
        StepTool.Freeze(tweezer);
    }
}
