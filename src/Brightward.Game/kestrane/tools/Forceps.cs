using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The two-half forceps: the right half comes out first, the left once the right one is placed.</summary>
public class Forceps : TrayDragTool
{
    public SceneObject forcep_right;
    public SceneObject forcep_left;
    public SceneObject hint_top;
    public SceneObject hint_bottom;
    public bool hasTopCollided;
    public Vector2 s = new(0.85f, 0.85f);

    protected override SceneObject Held => hasTopCollided ? forcep_left : forcep_right;

    private SceneObject Pointer => hasTopCollided ? hint_bottom : hint_top;

    protected override bool DragNeedsPress => false;

    protected override void Press()
    {
        canMove = true;
        tray_img.Enabled = false;
        SetPulse(false);
        var half = Held;
        half.SetActive(true);
        Pointer.SetActive(true);
        half.Transform.LocalScale = new Vector3(0.85f + MyConstants.RESIZE_DIFF, 0.85f + MyConstants.RESIZE_DIFF, 0);
        Tween.Stop(half); // a return glide still under way ends here
        FollowFinger();
    }

    // A half is held by its hook, the end that grips the lid: where the finger and the pointer are.
    protected override Vector3 Grip
    {
        get
        {
            var half = Held;
            var hook = half.GetComponent<BoxCollider2D>();
            return hook == null ? Vector3.Zero : half.Transform.TransformPoint(new Vector3(hook.Offset, 0)) - half.Transform.Position;
        }
    }

    protected override void HideHints() => Pointer.SetActive(false);

    public override void ChangeImages()
    {
        tray_img.Enabled = true;
        var half = Held;
        half.SetActive(false);
        half.Transform.LocalScale = new Vector3(0.85f, 0.85f, 0);
    }
}
