using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The dropper: dragged from the tray and fixed above its spot, where the level's press script squeezes the drops.</summary>
public class Dropper : TrayDragTool
{
    public List<SceneObject> hints = new();
    public SceneObject? dropper_obj;

    protected override SceneObject Held => Object;

    // The held picture's box takes part only while the dropper is out of the tray: at rest it would take the presses meant
    // for the tray picture it lies over.
    protected override void Press()
    {
        PressWhole(hints, showByRenderer: true);
        HeldBox(true);
    }

    private void HeldBox(bool on)
    {
        var box = moving_tool.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
    }

    protected override void HideHints()
    {
        foreach (var h in hints) h.SetActive(false);
    }

    public override void ChangeImages()
    {
        tray_img.Enabled = true;
        moving_tool.GetComponent<SpriteRenderer>()!.Enabled = false;
        if (moving_tool.Transform.Parent == Transform) HeldBox(false);
        ResetHeldScale();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string scene = Brightward.Engine.Scenes.ActiveName;
        Vector3 place;
        if (other.Object.Name == "pearl" && scene == "Eye") place = new Vector3(0.5f, 1.5f, 0);
        else if (other.CompareTag("DropperColliderTag") && (scene == "BloodCount" || scene == "Throat")) place = new Vector3(0.55f, 1.5f, 0);
        else return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        moving_tool.Transform.SetParent(other.Transform);
        Tween.MoveTo(moving_tool, Tween.Hash("position", place, "time", 0.05f, "islocal", true));
        moving_tool.Tag = "MoveToolTag";
        Transform.LocalPosition = returnPosition;
        if (scene == "Eye")
        {
            hints[0].SetActive(false);
            return;
        }
        var marker = other.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        dropper_obj = other.Transform.GetChild(0).Object;
    }
}
