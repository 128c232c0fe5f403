/*
 * Turns each accepted press into a PutDrop run, which animates the drop, fades the pearl and
 * counts in drop_no. The object's tag is the lock: a press clears it, and PutDrop gives it back
 * after the first drop but not after the second, when DropperBack takes over and leads out of the
 * close-up.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The dropper parked over the pearl: each press lets one drop fall; two drops dissolve the pearl and end the close-up.</summary>
public class Eye_DropperClick : Behaviour
{
    public SceneObject hint2 = null!;
    public SceneObject dropper_pressed = null!;
    public SceneObject drop = null!;
    public SpriteRenderer pearl = null!;
    public Vector3 dropPos;
    public int drop_no;
    public Color pearl_color;
    public SpriteRenderer tray_dropper = null!;
    public SwitchScene _swtichScene = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        // Running copy of the pearl's colour; its alpha carries over from one drop to the next.
        pearl_color = pearl.Color;
        tray_dropper = Transform.Parent!.Object.GetComponent<SpriteRenderer>()!;
        _swtichScene = FindObjectOfType<SwitchScene>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        StartCoroutine(PutDrop());
        Object.Tag = "Untagged"; // one drop at a time
    }

    /// <summary>
    /// Not gated by the tag, so letting go restores the unpressed picture even while the drop is
    /// still falling.
    /// </summary>
    protected override void OnPointerUp()
    {
        GetComponent<SpriteRenderer>()!.Enabled = true;
        dropper_pressed.SetActive(false);
    }

    /// <summary>One drop: squeeze, fall, fade, and the pearl grows fainter.</summary>
    public IEnumerator PutDrop()
    {
        SoundController._SC.PlayDropperSound();
        GetComponent<SpriteRenderer>()!.Enabled = false;
        dropper_pressed.SetActive(true);
        Tween.ScaleTo(drop, Tween.Hash("scale", Vector3.One, "time", 0.2f, "islocal", true));
        yield return new WaitSeconds(0.1f);
        Tween.MoveTo(drop, Tween.Hash("y", -1.45f, "time", 0.05f, "islocal", true));
        yield return new WaitSeconds(0.06f);
        var dropRenderer = drop.GetComponent<SpriteRenderer>()!;
        var drop_color = dropRenderer.Color;
        // Ten steps of 0.1 take an opaque drop to clear in about a second.
        for (int i = 0; i < 10; i++)
        {
            drop_color.A -= 0.1f;
            dropRenderer.Color = drop_color;
            yield return new WaitSeconds(0.1f);
        }
        // Five steps of 0.1 take half the opacity per drop: a pearl that starts at 1 stands at 0.5
        // after the first and at 0 after the second.
        for (int i = 0; i < 5; i++)
        {
            pearl_color.A -= 0.1f;
            pearl.Color = pearl_color;
            yield return new WaitSeconds(0.1f);
        }
        // Puts the drop back, shrunk to nothing and opaque, so the next press can grow it again.
        drop.Transform.LocalPosition = dropPos;
        drop.Transform.LocalScale = Vector3.Zero;
        dropRenderer.Color = new Color(1, 1, 1, 1);
        drop_no++;
        if (drop_no != 2)
        {
            Object.Tag = "MoveToolTag";
            yield break;
        }
        yield return new WaitSeconds(0.5f);
        StartCoroutine(DropperBack());
        var spot = SceneObject.Find("broken_boil");
        if (spot) _toolsManager.PlayFinishParticles(spot!, Vector3.Zero);
    }

    /// <summary>The dropper goes back to the tray and the level returns to the patient.</summary>
    public IEnumerator DropperBack()
    {
        Transform.SetParent(tray_dropper.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.25f);
        tray_dropper.Enabled = true;
        hint2.SetActive(false);
        GetComponent<SpriteRenderer>()!.Enabled = false;
        _swtichScene.StartCoroutine("SwitchToCharScene", 0.5f);
        // Gives the scene switch a second's head start before the next tool is called.
        yield return new WaitSeconds(1f);
        _toolsManager.ToolOut();
    }
}
