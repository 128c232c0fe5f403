/*
 * Serves both halves of the forceps and tells them apart by object name, each half answering only
 * to its own collider. Fix pins a half to the eye, and the top one also reports to Forceps through
 * hasTopCollided. The bottom one locks the tool and starts ForcepAnimation, which parts the
 * halves, crossfades the normal eye into the stretched one, reveals the problems and ends with
 * ToolOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>One half of the two-half forceps: fixes itself to its place on the eye; the second half then holds the eye open.</summary>
public class ForcepCollision : Behaviour
{
    public SceneObject tray_forcep = null!;
    public SceneObject f_top = null!;
    public SceneObject f_bottom = null!;
    public Forceps _forcep = null!;
    public SpriteRenderer eye_strech = null!;
    public SpriteRenderer normal_eye = null!;
    /// <summary>
    /// Needs at least five entries: 0 to 3 pop up by scale, 4 is the redness that fades in by
    /// alpha.
    /// </summary>
    public List<SceneObject> problems = new();
    public ToolsManager _toolManager = null!;

    protected override void Awake()
    {
        tray_forcep = Transform.Parent!.Object;
        _forcep = FindObjectOfType<Forceps>()!;
        _toolManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string half = Object.Name, place = other.Object.Name;
        if (half == "forcep_top" && place == "ForcepColl_top")
        {
            _forcep.hasTopCollided = true;
            Fix(other, new Vector3(0, 2.1f, 0));
            Transform.LocalScale = new Vector3(0.85f, 0.85f, 0.85f);
            HideMarker(other);
            _forcep.hint_top.SetActive(false); // the release that follows hides the other half's pointer, not this one
            SoundController._SC.PlayCollisionSound();
        }
        else if (half == "forcep_bottom" && place == "ForcepColl_bottom")
        {
            tray_forcep.Tag = "Untagged"; // the forceps take no more touches
            Fix(other, new Vector3(0, -2.1f, 0));
            GetComponent<SpriteRenderer>()!.SortingOrder = -1;
            SoundController._SC.PlayCollisionSound();
            // Its first wait lasts 1 s, so the scaling and hiding below are done before the halves
            // part.
            StartCoroutine(ForcepAnimation());
            Transform.LocalScale = new Vector3(0.85f, 0.85f, 0.85f);
            HideMarker(other);
            _forcep.hint_bottom.SetActive(false); // the tool is untagged now: its release hides nothing
        }
    }

    /// <summary>
    /// Turns off the box colliders of both sides so the contact can't fire again, then glides the
    /// half to a spot local to its new parent; a missing box is skipped.
    /// </summary>
    private void Fix(Collider2D place, Vector3 at)
    {
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = false;
        var theirs = place.Object.GetComponent<BoxCollider2D>();
        if (theirs != null) theirs.Enabled = false;
        Transform.SetParent(place.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", at, "time", 0.25f, "islocal", true));
    }

    private static void HideMarker(Collider2D place)
    {
        var marker = place.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
    }

    /// <summary>The opening: the halves part, the eye opens wide and its problems come into view.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitSeconds(1f);
        SoundController._SC.PlayPopupWooshSound();
        Tween.MoveTo(f_top, Tween.Hash("position", new Vector3(0, 3, 0), "time", 0.5f, "islocal", true, "easetype", "linear"));
        Tween.MoveTo(f_bottom, Tween.Hash("position", new Vector3(0, -3, 0), "time", 0.5f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(normal_eye.Object, Tween.Hash("y", 1.5f, "time", 0.5f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(eye_strech.Object, Tween.Hash("y", 1, "time", 0.5f, "islocal", true, "easetype", "linear"));
        var normal = normal_eye.Color;
        var stretched = eye_strech.Color;
        // Ten steps of 0.05 s match the 0.5 s tweens above, while 0.1 of alpha per step moves from
        // one eye picture to the other.
        for (int i = 0; i < 10; i++)
        {
            normal.A -= 0.1f;
            stretched.A += 0.1f;
            normal_eye.Color = normal;
            eye_strech.Color = stretched;
            yield return new WaitSeconds(0.05f);
        }
        var redness = problems[4].GetComponent<SpriteRenderer>()!;
        var c = redness.Color;
        // Each pass pops one problem and adds a quarter to the redness, so from 0 it reaches 1 on
        // the fourth; the check on i skips the wait before the first.
        for (int i = 0; i < 4; i++)
        {
            if (i > 0) yield return new WaitSeconds(0.1f);
            c.A += 0.25f;
            redness.Color = c;
            Tween.ScaleTo(problems[i], Tween.Hash("scale", Vector3.One, "time", 0.3f, "islocal", true, "easetype", "easeOutBack"));
        }
        yield return new WaitSeconds(0.1f);
        // Lets the last pop, 0.3 s long, finish before the next tool is called.
        yield return new WaitSeconds(0.5f);
        _toolManager.ToolOut();
        SoundController._SC.particlesEffect();
    }
}
