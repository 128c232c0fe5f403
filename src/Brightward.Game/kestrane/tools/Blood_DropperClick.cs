using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The placed dropper: each press squeezes out one drop; two drops clear a spot; after the last spot the dropper goes back.</summary>
public class Blood_DropperClick : Behaviour
{
    public SceneObject hint2;
    public SceneObject dropper_pressed;
    public SceneObject drop;
    public int drop_no;
    public Dropper _dropper;
    public Vector3 dropPos;
    public int total_collisions;
    public int current_collision;
    public SpriteRenderer tray_dropper;
    public ToolsManager _toolsManager;

    protected override void Awake()
    {
        _dropper = FindObjectOfType<Dropper>()!;
        tray_dropper = Transform.Parent!.Object.GetComponent<SpriteRenderer>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        StartCoroutine(PutDrop());
        Object.Tag = "Untagged"; // no new drop until this one is through
    }

    protected override void OnPointerUp()
    {
        GetComponent<SpriteRenderer>()!.Enabled = true;
        dropper_pressed.SetActive(false);
    }

    /// <summary>One drop falls, fades, and fades the spot: to half with the first drop, away with the second.</summary>
    public IEnumerator PutDrop()
    {
        drop_no++;
        var obj = _dropper.dropper_obj!;
        SoundController._SC.PlayDropperSound();
        GetComponent<SpriteRenderer>()!.Enabled = false;
        dropper_pressed.SetActive(true);
        Tween.ScaleTo(drop, Tween.Hash("scale", Vector3.One, "time", 0.2f, "islocal", true));
        yield return new WaitSeconds(0.1f);
        Tween.MoveTo(drop, Tween.Hash("y", -1.45f, "time", 0.05f, "islocal", true));
        yield return new WaitSeconds(0.06f);
        var dropRenderer = drop.GetComponent<SpriteRenderer>()!;
        var drop_color = dropRenderer.Color;
        for (int i = 0; i < 10; i++)
        {
            drop_color.A -= 0.1f;
            dropRenderer.Color = drop_color;
            yield return new WaitSeconds(0.1f);
        }
        Tween.FadeTo(obj, Tween.Hash("alpha", drop_no == 1 ? 0.5f : 0f, "time", 1f, "islocal", true));
        drop.Transform.LocalPosition = dropPos;
        drop.Transform.LocalScale = Vector3.Zero;
        dropRenderer.Color = new Color(1, 1, 1, 1);
        if (drop_no == 2)
        {
            current_collision++;
            StartCoroutine(DropperBack());
            _toolsManager.PlayFinishParticles(obj.Transform.Parent!.Object, Vector3.Zero);
        }
        else
        {
            Object.Tag = "MoveToolTag"; // the next press puts the second drop
        }
    }

    /// <summary>The dropper goes back into its tray picture; the next spot, or the next tool after the last spot.</summary>
    public IEnumerator DropperBack()
    {
        yield return new WaitSeconds(1f);
        Transform.SetParent(tray_dropper.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.25f);
        tray_dropper.Enabled = true;
        GetComponent<SpriteRenderer>()!.Enabled = false;
        hint2.SetActive(false);
        if (current_collision == total_collisions)
        {
            yield return new WaitSeconds(1f);
            _toolsManager.ToolOut();
        }
        else
        {
            tray_dropper.Object.Tag = "MoveToolTag"; // the dropper can be dragged to the next spot
            drop_no = 0;
        }
    }
}
