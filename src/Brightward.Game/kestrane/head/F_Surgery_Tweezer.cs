/*
 * Lifts the damaged tissue out when the tool meets TweezerCollider. The trigger handler seats the
 * tips on the tissue, and TweezerAnimation then closes them, attaches the tissue to the tool,
 * carries both off the bottom of the screen and brings the empty tweezer back before ToolMoveOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The tweezer grips the damaged tissue inside the laser cut and carries it away.</summary>
public class F_Surgery_Tweezer : Behaviour
{
    public SceneObject bottom_tray;
    public SceneObject tweezer_inposition;
    public SceneObject moving_tool;
    public FE_FSurgery_Manager _Manager;
    public SceneObject laser_cut;
    public SceneObject damaged_tissue;
    public SceneObject tissue_underneath;

    protected override void Awake()
    {
        bottom_tray = Transform.Parent!.Object;
        moving_tool = Transform.GetChild(0).Object;
        tweezer_inposition = moving_tool.Transform.GetChild(0).Object;
        _Manager = FindObjectOfType<FE_FSurgery_Manager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "TweezerCollider") return;
        Log.Info("TweezerCollision");
        other.GetComponent<BoxCollider2D>()!.Enabled = false;
        GetComponent<BoxCollider2D>()!.Enabled = false;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        // The tips grip at (173, -10) from the tool's centre, so the opposite offset centres them
        // on the region.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-173, 10, 0), "time", 0.1f, "islocal", true, "easetype", "linear"));
        StartCoroutine(TweezerAnimation());
        // Child 2 is the hint. It is fetched before the coroutine takes damaged_tissue out of this
        // region, which would shift the index.
        other.Transform.GetChild(2).Object.SetActive(false);
        SoundController._SC.PlayMedicineSound();
    }

    private IEnumerator TweezerAnimation()
    {
        yield return new WaitSeconds(0.11f);
        damaged_tissue.Transform.SetParent(Transform);
        // First among the siblings, the tissue is drawn behind the tweezer. It also becomes the
        // tool's child 0, so the held picture must be reached through moving_tool from here on.
        damaged_tissue.Transform.SetAsFirstSibling();
        moving_tool.GetComponent<Image>()!.Enabled = false;
        tweezer_inposition.GetComponent<Image>()!.Enabled = true;
        // The cut patch and damaged_tissue share picture, size and place, so the exchange does not
        // show.
        laser_cut.SetActive(false);
        damaged_tissue.SetActive(true);
        tissue_underneath.SetActive(true);
        Transform.SetParent(bottom_tray.Transform);
        yield return new WaitSeconds(0.5f);
        // The tray holder is at y -272, so this ends near -772, well below the -360 edge of the
        // 720-unit canvas; the pictures are swapped out of sight.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(10, -500, 0), "time", 0.4f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.5f);
        damaged_tissue.SetActive(false);
        moving_tool.SetActive(false);
        GetComponent<Image>()!.Enabled = true;
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 0, 0), "time", 0.3f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.5f);
        _Manager.ToolMoveOut();
    }
}
