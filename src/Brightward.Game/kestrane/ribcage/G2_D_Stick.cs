using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage stick: it hooks a membrane, and its working picture pulls it aside or puts it back.</summary>
public class G2_D_Stick : RibTool
{
    public SceneObject stick_inpos = null!;
    public SceneObject hint_1 = null!;
    public SceneObject hint_top = null!;
    public SceneObject hint_bottom = null!;
    public bool tissueRemoved;
    public SceneObject _DragHint_Right = null!;
    public SceneObject _DragHint_Left = null!;

    protected override void ShowHints(bool on)
    {
        if (!on)
        {
            Show(hint_1, false);
            Show(hint_top, false);
            Show(hint_bottom, false);
        }
        else if (!tissueRemoved) Show(hint_1, true);
        else
        {
            ShowOpen(hint_top, true);
            ShowOpen(hint_bottom, true);
        }
    }

    public override void Drag()
    {
        if (Untagged) return;
        SetPulse(false);
        base.Drag();
    }

    public override void ChangeImages()
    {
        base.ChangeImages();
        stick_inpos.SetActive(false);
        TrayToolParts.SetImage(moving_tool, true);
        Transform.LocalScale = Vector3.One;
        SetBox(Object, true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.Object.Name;
        Vector3 at;
        switch (name)
        {
            case "tissueColl_top": at = new Vector3(-40, 170, 0); break;
            case "tissueColl_bottom": at = new Vector3(25, 170, 0); break;
            case "tissueBack_top": at = new Vector3(45, 170, 0); break;
            case "tissueBack_bottom": at = new Vector3(-60, 170, 0); break;
            default: return;
        }
        // Usable again while it glides home, the stick must not hook a membrane on its way there by itself.
        if (!Held) return;
        if (name == "tissueBack_top")
        {
            Show(_DragHint_Left, true);
            var slide = _DragHint_Left.GetComponent<PositionTweener>();
            if (slide != null) slide.To = new Vector3(150, slide.To.Y, slide.To.Z);
        }
        else if (name == "tissueBack_bottom") Show(_DragHint_Right, true);

        Object.Tag = "Untagged";
        other.Enabled = false;
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        // The pull's pointer is laid out on the stick's handle at each place: it goes along, drawn over the stick.
        var pull = name is "tissueColl_top" or "tissueBack_bottom" ? _DragHint_Right : _DragHint_Left;
        pull?.Transform.SetParent(other.Transform, false);
        Tween.MoveTo(Object, Tween.Hash("position", at, "time", 0.2f, "islocal", true));
        if (name is "tissueColl_bottom" or "tissueBack_top") Transform.LocalScale = new Vector3(-1, 1, 1);

        stick_inpos.SetActive(true);
        TrayToolParts.SetImage(moving_tool, false);
        stick_inpos.Tag = "MoveToolTag";

        // The first pointers' group keeps only the arrow of the membrane not yet hooked.
        if (name is "tissueColl_top" or "tissueColl_bottom" && hint_1.Transform.ChildCount > 1)
            hint_1.Transform.GetChild(name == "tissueColl_top" ? 0 : 1).Object.SetActive(false);
        if (name == "tissueColl_top") { Show(hint_1, false); Show(_DragHint_Right, true); }
        else if (name == "tissueColl_bottom") { Show(hint_1, false); Show(_DragHint_Left, true); }
        else
        {
            HideChildImage(other.Object, 0);
            Show(name == "tissueBack_top" ? hint_top : hint_bottom, false);
        }
        Sound.PlayCollisionSound();
    }

    /// <summary>Back to the slot after a pull or a put-back.</summary>
    public void StickBack()
    {
        TrayReturn(rotate: false);
    }
}
