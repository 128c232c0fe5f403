/*
 * Carries out the glue step when the tool's trigger meets GlueCollider. The trigger handler
 * switches off both colliders, seats the tube and starts the blob growing, then GlueBack finishes
 * on timed waits and ends with ToolMoveOut. Awake must run while the tool is still under the tray,
 * because that parent is stored as the way home.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The glue tube squeezes a blob of glue onto the cleaned wound.</summary>
public class F_Surgery_Glue : Behaviour
{
    public SceneObject bottom_tray;
    public SceneObject moving_tool;
    public FE_FSurgery_Manager _Manager;
    public SceneObject glue;
    public SceneObject this_collider;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "GlueCollider") return;
        Log.Info("Glue collision");
        this_collider = other.Object;
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        GetComponent<BoxCollider2D>()!.Enabled = false;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        // The nozzle is 140 units below the tool's centre, so a local y of 140 puts it on the
        // region's centre.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 140, 0), "time", 0.1f, "islocal", true, "easetype", "linear"));
        // The blob starts at zero scale and is full after 0.2 + 0.3 = 0.5 s, inside GlueBack's
        // first 0.6 s wait.
        Tween.ScaleTo(glue, Tween.Hash("scale", new Vector3(1, 1, 1), "time", 0.3f, "islocal", true, "easetype", "linear", "delay", 0.2f));
        other.Transform.GetChild(1).Object.SetActive(false);
        SoundController._SC.PlayMedicineSound();
        StartCoroutine(GlueBack());
    }

    private IEnumerator GlueBack()
    {
        yield return new WaitSeconds(0.6f);
        _Manager.StartCoroutine("Pop", Object);
        yield return new WaitSeconds(0.31f);
        Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 0, 0), "time", 0.35f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.36f);
        GetComponent<Image>()!.Enabled = true;
        Transform.GetChild(0).Object.SetActive(false);
        _Manager.PlayFinishParticles(this_collider);
        yield return new WaitSeconds(0.25f);
        _Manager.ToolMoveOut();
    }
}
