/*
 * Contact with BandageCollider locks the roll and lays it on the wound; BandageAni then slides it
 * sideways while the strip's FillAmount grows. After that the roll returns to the tray and the
 * manager is asked for GameplayEnd instead of ToolMoveOut, since no tool follows.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The bandage roll is laid over the healed wound and unrolls across it; the last step of the face surgery.</summary>
public class F_Surgery_Bandage : Behaviour
{
    public SceneObject bottom_tray;
    public SceneObject moving_tool;
    public FE_FSurgery_Manager _Manager;
    public Image bandage;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "BandageCollider") return;
        Log.Info("Bandage Collision");
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-40, 40, 0), "time", 0.5f, "islocal", true));
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        other.Transform.GetChild(1).Object.SetActive(false);
        StartCoroutine(BandageAni());
    }

    private IEnumerator BandageAni()
    {
        // Leaves the 0.5 s move onto the wound time to end before the roll starts to slide.
        yield return new WaitSeconds(1f);
        Tween.MoveTo(Object, Tween.Hash("x", 155, "time", 1.2f, "islocal", true, "easetype", "linear"));
        // Ten steps of 0.1 lay out an empty strip fully in about a second.
        for (int i = 0; i < 10; i++)
        {
            bandage.FillAmount += 0.1f;
            yield return new WaitSeconds(0.1f);
        }
        SoundController._SC.PlayBandageSound();
        // Started on the manager, which owns Pop; the bump runs while the roll travels back.
        _Manager.StartCoroutine("Pop", bandage.Object);
        Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 45, 0), "time", 0.35f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.36f);
        GetComponent<Image>()!.Enabled = true;
        Transform.GetChild(0).Object.GetComponent<Image>()!.Enabled = false;
        _Manager.PlayFinishParticles(bandage.Object);
        // Leaves the burst half a second before the closing sequence.
        yield return new WaitSeconds(0.5f);
        _Manager.GameplayEnd();
    }
}
