/*
 * Handles one stitch per trigger hit and counts them in sewed, which lasts across hits. The
 * handler turns off the touched point and the needle, and SewBack rocks the needle, then either
 * rearms it for the next point or, on the tenth, closes the step. Closing swaps the wound for
 * healed skin, turns on the bandage region, calls ToolMoveOut and starts the switch back to the
 * patient.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The needle makes ten stitches round the patch; after the tenth the wound is healed skin and the level goes back to the whole patient.</summary>
public class F_Surgery_Stitch : Behaviour
{
    public SceneObject bottom_tray;
    public SceneObject moving_tool;
    public FE_FSurgery_Manager _Manager;
    public RotationTweener? tween_r;
    /// <summary>
    /// Each touched point loses its collider, so it adds to this count once.
    /// </summary>
    public int sewed;
    public SceneObject sew_collider;
    public SwitchScene _switchScene;
    public SceneObject bandageCollider;
    public SceneObject head_injury;
    public SceneObject new_skin;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
        _switchScene = FindObjectOfType<SwitchScene>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Log.Info("Outside IF, TAG :" + other.Tag + " Outside IF+ NAME :" + other.Object.Name);
        // Matched by tag because the ten points carry different names, StitchPoint1 to
        // StitchPoint10.
        if (other.Tag != "StitchColliderTag") return;
        Log.Info("Stitch Collision");
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        GetComponent<BoxCollider2D>()!.Enabled = false;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        // The needle's point is at (-125, 15) from the tool's centre, so this offset brings it
        // onto the stitch point.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(125, -15, 0), "time", 0.1f, "islocal", true, "easetype", "linear"));
        other.Transform.GetChild(0).Object.GetComponent<Image>()!.Enabled = false;
        other.Transform.GetChild(1).Object.GetComponent<Image>()!.Enabled = true;
        sewed++;
        StartCoroutine(SewBack());
    }

    private IEnumerator SewBack()
    {
        tween_r = Object.AddComponent<RotationTweener>();
        tween_r.From = Vector3.Zero;
        tween_r.To = new Vector3(0, 0, -15);
        tween_r.Style = TweenStyle.PingPong;
        tween_r.Duration = 0.2f;
        SoundController._SC.PlayStitchesSound();
        yield return new WaitSeconds(0.4f);
        Destroy(tween_r);
        yield return new WaitSeconds(0.2f);
        Transform.SetParent(bottom_tray.Transform);
        // Must equal the number of points built in Head.ZoomView. Stitches one to nine rearm the
        // needle here after 0.4 + 0.2 + 0.5 = 1.1 s; until then it cannot trigger another stitch.
        if (sewed != 10)
        {
            yield return new WaitSeconds(0.5f);
            Object.Tag = "MoveToolTag";
            GetComponent<BoxCollider2D>()!.Enabled = true;
            yield break;
        }
        // The same (0, 45) rest position that Head.Stitch gives the tool.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 45, 0), "time", 0.35f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.36f);
        GetComponent<Image>()!.Enabled = true;
        moving_tool.SetActive(false);
        _Manager.PlayFinishParticles(sew_collider);
        yield return new WaitSeconds(0.2f);
        bandageCollider.SetActive(true);
        head_injury.SetActive(false);
        new_skin.SetActive(true);
        _Manager.ToolMoveOut();
        _switchScene.StartCoroutine("SwitchToChar_E");
    }
}
