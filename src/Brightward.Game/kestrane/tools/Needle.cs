/*
 * Runs the stitching step. Each contact with a tagged place locks the needle, parents it to that
 * place and starts SewAnimation, which rocks it and reveals the stitch. The coroutine then either
 * unlocks the needle for the next place or, once current_collision reaches total_collisions, sends
 * it back through MoveTool and plays the finish burst.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The stitching needle: one stitch at each place it is dragged to, then back to the tray.</summary>
public class Needle : Behaviour
{
    public SceneObject bottom_tray;
    public int total_collisions;
    public int current_collision;
    public MoveTool _moveTool;
    public SceneObject moving_tool;
    public Behaviour? _forcep;
    public ToolsManager _toolsManager;

    protected override void Awake()
    {
        // Remembered here because each stitch reparents the needle; it must already have a parent
        // when Awake runs.
        bottom_tray = Transform.Parent!.Object;
        _moveTool = GetComponent<MoveTool>()!;
        // The stomach forceps hold the incision open until the needle comes out.
        _forcep = SceneLookup.ByTypeName("ForcepCollision_Stomach");
        _forcep?.StartCoroutine("ForcepBack");
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("NeedleColliderTag")) return;
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = false;
        Log.Info("how collided");
        // A used place stays disabled, so it can't be stitched or counted twice.
        other.Enabled = false;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-0.03f, 0.33f, 0), "time", 0.25f, "islocal", true));
        StartCoroutine(SewAnimation(other.Object));
        // SewAnimation reads this count only after its waits, about 0.5 s later, so this stitch is
        // included: with a total of 3, the third contact compares 3 with 3.
        current_collision++;
        var held = moving_tool.GetComponent<BoxCollider2D>();
        if (held != null) held.Enabled = false;
        var marker = other.Transform.GetChild(1).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        SoundController._SC.PlayStitchesSound();
    }

    /// <summary>The needle rocks once and the stitch appears; after the last place it returns.</summary>
    public IEnumerator SewAnimation(SceneObject sew)
    {
        yield return new WaitSeconds(0.1f);
        SoundController._SC.PlayStitchesSound();
        Tween.RotateTo(Object, Tween.Hash("z", -40f, "time", 0.2f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.21f);
        Tween.RotateTo(Object, Tween.Hash("z", 0f, "time", 0.2f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.2f);
        // Child 0 of a place is its stitch; child 1 is the marker hidden on contact.
        sew.Transform.GetChild(0).Object.SetActive(true);
        if (current_collision == total_collisions)
        {
            _moveTool.StartCoroutine("ToolBack", 0.2f);
            _toolsManager.PlayFinishParticles(sew.Transform.Parent!.Object, Vector3.Zero);
            yield break;
        }
        yield return new WaitSeconds(0.1f);
        // Undoes the contact's lock after about 0.6 s: parent, tag and both colliders.
        Transform.SetParent(bottom_tray.Transform);
        Object.Tag = "MoveToolTag";
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = true;
        var held = moving_tool.GetComponent<BoxCollider2D>();
        if (held != null) held.Enabled = true;
    }
}
