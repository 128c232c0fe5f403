/*
 * Counts the presses on the placed spray and ends the level after the third. The object's tag is
 * the lock between presses: OnPointerDown tests and sets it, and a delayed EnableSprayAgain lifts
 * it. Awake remembers the parent as the tray tool, so it has to run before the spray is moved onto
 * the patient; SprayBack needs that reference for the return.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The placed spray: three presses, one puff each, then it goes back and the level ends.</summary>
public class Asthma_SprayPress : Behaviour
{
    public SceneObject pressed_spray = null!;
    public ParticleSystem SprayParticle = null!;
    public int clicks;
    public MoveTool _moveTool = null!;
    public SceneObject tray_spray = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        pressed_spray = Transform.GetChild(0).Object;
        _moveTool = FindObjectOfType<MoveTool>()!;
        tray_spray = Transform.Parent!.Object;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        if (Engine.Scenes.ActiveName == "Asthma")
        {
            pressed_spray.SetActive(true);
            GetComponent<SpriteRenderer>()!.Enabled = false;
        }
        else Tween.MoveTo(pressed_spray, Tween.Hash("y", 0.85f, "time", 0.2f, "islocal", true));
        SprayParticle.Play();
        Object.Tag = "Untagged";
        clicks++;
        SoundController._SC.PlaySpraySound();
        // Presses one and two unlock the spray after 0.5 s. The third leaves the tag "Untagged",
        // so further presses are ignored during the second before SprayBack.
        if (clicks < 3) Invoke("EnableSprayAgain", 0.5f);
        else
        {
            _toolsManager.PlayFinishParticles(SceneObject.Find("SprayCollider")!, new Vector3(0, -0.15f, 0));
            Invoke("SprayBack", 1f);
        }
    }

    protected override void OnPointerUp()
    {
        // No tag test here: the press has already set "Untagged", and testing it would leave the
        // spray looking pressed.
        if (Engine.Scenes.ActiveName == "Asthma")
        {
            pressed_spray.SetActive(false);
            GetComponent<SpriteRenderer>()!.Enabled = true;
        }
        else Tween.MoveTo(pressed_spray, Tween.Hash("y", 0.97f, "time", 0.2f, "islocal", true));
    }

    /// <summary>The spray can be pressed again.</summary>
    public void EnableSprayAgain() => Object.Tag = "MoveToolTag";

    /// <summary>Back into the tray tool, which returns to the tray; the level ends.</summary>
    public void SprayBack()
    {
        Transform.SetParent(tray_spray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-0.01f, 0.06f, 0), "time", 0.25f, "islocal", true));
        _moveTool.StartCoroutine("ToolBack", 0.2f);
        _toolsManager.GameplayEnd();
    }
}
