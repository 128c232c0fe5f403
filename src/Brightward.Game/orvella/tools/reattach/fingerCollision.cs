using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The hand: the finger brought in the dish is put back (still sore); the dish stays where it was dropped and the tray moves on.</summary>
public class fingerCollision : Behaviour
{
    public SceneObject fingerParent;
    public Image injurdFinger;
    public SceneObject hint;
    public SceneObject finger;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // One finger goes back once: the hand takes no second one and asks for no second tool.
        if (!other.CompareTag("finger") || finger != null) return;
        StepTool.Trigger(Object, false);
        finger = other.Object;
        StepTool.Sound?.PlayFingerAttached();
        var img = finger.GetComponent<Image>();
        if (img != null) img.Enabled = false;
        injurdFinger.Enabled = true;
        var dish = finger.GetComponentInParent<fingerDishDrag>();
        if (dish != null) dish.canMove = false;
        HintPointers.Finish(hint);
        StepTool.Seat(finger, fingerParent.Transform, Vector3.Zero);
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.301f);
        StepTool.Tray?.SwitchTool();
    }
}
