/*
 * Keeps its progress in the alpha of the touched wound image itself: OnTriggerEnter2D raises it by
 * 0.1 per contact and leaves the cotton draggable until it reaches 1. The last contact locks the
 * tool and starts CottonBack, which clears the medicine, returns the cotton to its tray picture
 * and calls the manager's ToolMoveOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The cotton dabs medicine on the wound: each touch darkens it a tenth, and when it is opaque the step is done.</summary>
public class FSurgery_Cotton : Behaviour
{
    public Image medicine;
    public Color medicine_color;
    public SceneObject bottom_tray;
    public FE_FSurgery_Manager _Manager;
    public SceneObject fireman_zoom;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "CottonCollider") return;
        Log.Info("Cotton Collision");
        medicine = other.GetComponent<Image>()!;
        medicine_color = medicine.Color;
        SoundController._SC.PlayCottonBudrubbingSound();
        medicine_color.A += 0.1f;
        medicine.Color = medicine_color;
        // Contacts short of full alpha end here, with collider and tag untouched so the next one
        // counts.
        if (medicine_color.A < 1f) return;
        other.Enabled = false;
        Object.Tag = "Untagged";
        _Manager.PlayFinishParticles(other.Object);
        StartCoroutine(CottonBack());
        other.Transform.GetChild(0).Object.SetActive(false);
    }

    private IEnumerator CottonBack()
    {
        yield return new WaitSeconds(1f);
        // The 1.5 s fade outlasts the 0.61 s of waits below, so it is still running when the tray
        // leaves.
        Tween.FadeTo(medicine.Object, Tween.Hash("alpha", 0, "time", 1.5f, "includechildren", false));
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 30, 0), "time", 0.35f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.36f);
        GetComponent<Image>()!.Enabled = true;
        Transform.GetChild(0).Object.SetActive(false);
        yield return new WaitSeconds(0.25f);
        _Manager.ToolMoveOut();
        fireman_zoom.SetActive(true);
    }
}
