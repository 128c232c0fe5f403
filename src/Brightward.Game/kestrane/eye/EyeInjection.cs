using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The eye syringe: laid on the boil, then tapped to inject; the boil shrinks and a pearl rises in its place.</summary>
public class EyeInjection : EyeDragTool
{
    public SceneObject pearl = null!;
    public SceneObject piston = null!;
    public ToolsManager _toolManager = null!;
    public SceneObject hint = null!;
    public SceneObject? boil;
    /// <summary>The hand shown on the syringe laid on the boil, asking for the tap that injects; may be unset.</summary>
    public SceneObject? tapHint;

    // The release that ends the drag onto the boil is not a tap: only a press made while parked counts.
    private bool pressedWhileParked;

    protected override SceneObject Hint => hint;

    protected override bool DragNeedsPress => true;

    protected override void Awake()
    {
        base.Awake();
        _toolManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        pressedWhileParked = Parked;
        base.OnPointerDown();
    }

    private bool Parked => CompareTag("Untagged") && !moving_tool.CompareTag("Untagged");

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BoilParent") return;
        other.Enabled = false;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0.94f, 0.73f, 0), "time", 0.1f, "islocal", true));
        Tween.RotateTo(moving_tool, Tween.Hash("z", -20, "time", 0.1f));
        moving_tool.Tag = "MoveToolTag";
        boil = other.Transform.GetChild(0).Object;
        hint.SetActive(false);
        if (tapHint != null) tapHint.SetActive(true);
    }

    protected override void OnPointerUpAsButton()
    {
        if (!pressedWhileParked || !Parked) return;
        pressedWhileParked = false;
        if (tapHint != null) tapHint.SetActive(false);
        SoundController._SC.PlayInjectionInsertSound();
        moving_tool.Tag = "Untagged";
        Tween.ScaleTo(boil!, Tween.Hash("scale", Vector3.Zero, "time", 1f, "islocal", true, "easetype", "linear"));
        Tween.MoveTo(piston, Tween.Hash("position", new Vector3(0.42f, 0.74f, 0), "time", 1f, "islocal", true, "easetype", "linear"));
        Invoke("InjectionBack", 1.2f);
        Tween.ScaleTo(pearl, Tween.Hash("scale", Vector3.One, "time", 0.3f, "islocal", true, "delay", 1.2f, "easetype", "easeOutBack"));
    }

    /// <summary>The syringe goes back to the tray and the manager moves on.</summary>
    public void InjectionBack()
    {
        Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", returnPosition, "time", 0.3f, "islocal", true, "easetype", "linear"));
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.3f, "easetype", "linear"));
        Invoke("ChangeImages", 0.23f);
        var region = SceneObject.Find("BoilParent");
        if (region) _toolManager.PlayFinishParticles(region!, Vector3.Zero);
        _toolManager.Invoke("ToolOut", 0.5f);
    }
}
