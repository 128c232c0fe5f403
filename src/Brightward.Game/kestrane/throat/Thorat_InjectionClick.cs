using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The tap on the placed injection: the plunger goes down, the spot shrinks away, the injection goes back to the tray.</summary>
public class Thorat_InjectionClick : Behaviour
{
    public int current_collision;
    public Thorat_Injection _injection;
    public SpriteRenderer tray_injection;
    public ToolsManager _toolsManager;
    public SceneObject piston;

    private static readonly Vector3 PistonRest = new(0.25f, 0.53f, 0);

    protected override void Awake()
    {
        _injection = FindObjectOfType<Thorat_Injection>()!;
        tray_injection = Transform.Parent!.Object.GetComponent<SpriteRenderer>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        Object.Tag = "Untagged";
        StartCoroutine(Inject());
    }

    public IEnumerator Inject()
    {
        current_collision++;
        var spot = _injection.inj_obj!;
        // The tap is spent: its pointer goes now, not when the syringe is back in the tray.
        if (_injection.TapHint != null) _injection.TapHint.SetActive(false);
        SoundController._SC.PlayInjectionInsertSound();
        yield return new WaitSeconds(0.1f);
        Tween.MoveTo(piston, Tween.Hash("position", new Vector3(0.43f, 0.75f, 0), "time", 0.5f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(spot, Tween.Hash("scale", Vector3.Zero, "time", 0.5f, "islocal", true, "easetype", "linear"));
        _toolsManager.PlayFinishParticles(spot.Transform.Parent!.Object, Vector3.Zero);
        StartCoroutine(InjectionBack());
    }

    private IEnumerator InjectionBack()
    {
        yield return new WaitSeconds(1f);
        Transform.SetParent(tray_injection.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.25f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", 0f, "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.25f);
        tray_injection.Enabled = true;
        if (current_collision == 2) _toolsManager.ToolOut();
        else tray_injection.Object.Tag = "MoveToolTag"; // on to the other place
        piston.Transform.LocalPosition = PistonRest;
        Object.SetActive(false); // the next press on the tray shows it again
    }
}
