/*
 * Seats the opener in the cut and widens the wound while the tongs turn. OnTriggerEnter2D freezes
 * the tool and switches off both triggers, so the step cannot start again from another touch, then
 * spreadTongs runs the timing. It has openWound called on a repeating timer, and openWound starts
 * OPEN to add the width.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The cut spread by the opener: the tongs open, the wound widens in eight steps, blood shows at its bottom and
/// the bloody bone's holder comes in. The opener stays in the wound until a later step sends it home.
/// </summary>
public class openerCollision : Behaviour
{
    public SceneObject leftTong;
    public SceneObject rightTong;
    public SceneObject bottomBlood;
    public SceneObject bloodyboneHolder;
    public SceneObject hint;
    public SceneObject bandageParent;
    public Image cutImage;
    public RectTransform noseWound;
    public Vector3 collisionPosition;
    public SceneObject opener;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("opener")) return;
        if (bandageParent != null) bandageParent.SetActive(false);
        HintPointers.Finish(hint);
        if (cutImage != null) cutImage.Enabled = false;
        opener = other.Object;
        StepTool.Seat(opener, Transform, collisionPosition);
        StepTool.Freeze(opener);
        StepTool.Trigger(Object, false);
        StepTool.Trigger(opener, false);
        StartCoroutine(spreadTongs());
    }

    private IEnumerator spreadTongs()
    {
        yield return new WaitSeconds(0.5f);
        // Calls come at 0.1 s, 0.35 s and so on to 1.85 s, and the cancel follows at 1.95 s: eight
        // calls of 33 units, 264 in width. Changing either time changes the final wound.
        InvokeRepeating("openWound", 0.1f, 0.25f);
        StepTool.Sound?.PlayWoundOpener(true);
        Tween.RotateTo(leftTong, Tween.Hash("z", 3, "islocal", true, "time", 1.7f, "easetype", "linear"));
        Tween.RotateTo(rightTong, Tween.Hash("z", -2, "islocal", true, "time", 1.7f, "easetype", "linear"));
        yield return new WaitSeconds(1.95f);
        StepTool.Sound?.PlayWoundOpener(false);
        CancelInvoke("openWound");
        if (bottomBlood != null) Tween.ScaleTo(bottomBlood, Tween.Hash("scale", Vector3.One, "easetype", "linear"));
        yield return new WaitSeconds(0.5f);
        Slides.Play(bloodyboneHolder, true);
    }

    /// <summary>
    /// Started by its name as a string, so a rename must also reach InvokeRepeating and
    /// CancelInvoke.
    /// </summary>
    public void openWound()
    {
        if (noseWound == null) return;
        noseWound.Object.SetActive(true);
        StartCoroutine(OPEN());
    }

    /// <summary>
    /// CancelInvoke stops further calls but not a running coroutine, so the eighth widening still
    /// lands although it falls due at about the moment of the cancel.
    /// </summary>
    private IEnumerator OPEN()
    {
        yield return new WaitSeconds(0.1f);
        noseWound.SizeDelta = noseWound.SizeDelta with { X = noseWound.SizeDelta.X + 33f };
    }
}
