/*
 * Contact with LaserCollider takes the laser out of the player's hand and ties it to the mark,
 * then LaserAni does the rest: it fills the mark's image step by step as the cut, plays the burst,
 * carries the laser back to the tray and calls ToolMoveOut. The wait after a move is a little
 * longer than the move's own time, so the next step finds the laser in place.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The laser settles at the marked line and draws the cut along it in 2.9 s.</summary>
public class FSurgery_laser : Behaviour
{
    public Image laser_cut;
    public SceneObject moving_tool;
    public SceneObject bottom_tray;
    public int laser;
    public FE_FSurgery_Manager _Manager;

    protected override void Awake()
    {
        moving_tool = Transform.GetChild(0).Object;
        bottom_tray = Transform.Parent!.Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "LaserCollider") return;
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        Transform.SetParent(other.Transform);
        // FSurgery_ToolMove1 ignores an untagged tool, so letting go no longer sends it back to
        // the tray.
        Object.Tag = "Untagged";
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-90, 240, 0), "time", 0.3f, "islocal", true, "easetype", "linear"));
        Tween.RotateTo(Object, Tween.Hash("z", 215, "time", 0.3f, "islocal", true, "easetype", "linear"));
        other.Transform.GetChild(0).Object.SetActive(false);
        StartCoroutine(LaserAni(other.Object));
    }

    private IEnumerator LaserAni(SceneObject laser_mark)
    {
        yield return new WaitSeconds(0.31f);
        SoundController._SC.PlayLaserSound();
        moving_tool.GetComponent<Animation>()!.PlayQueued("Laser");
        var line = laser_mark.GetComponent<Image>()!;
        // 29 steps of 0.035 add 1.015, just enough to fill an empty line.
        for (int i = 0; i < 29; i++)
        {
            line.FillAmount += 0.035f;
            yield return new WaitSeconds(0.1f);
        }
        SoundController._SC.StopLaserSound();
        yield return new WaitSeconds(0.5f);
        _Manager.PlayFinishParticles(laser_mark);
        // Back under the tray first, as the target below is local to it.
        Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 22, 0), "time", 0.35f, "islocal", true, "easetype", "linear"));
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.35f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.36f);
        GetComponent<Image>()!.Enabled = true;
        moving_tool.SetActive(false);
        yield return new WaitSeconds(0.25f);
        _Manager.ToolMoveOut();
    }
}
