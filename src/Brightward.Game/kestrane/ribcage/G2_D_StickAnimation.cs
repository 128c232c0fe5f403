/*
 * Turns one drag on the seated stick into a complete pull. G2_D_Stick makes the stick a child of
 * the place it touched and tags this working picture; StickDrag reads the place's name from that
 * parent, slides stick and membrane, and sets a flag. Half a second later the matching check
 * either frees the stick for the other membrane or, with both done, sends the tray back.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The stick's working picture: a drag pulls the hooked membrane aside or puts it back.</summary>
public class G2_D_StickAnimation : Behaviour
{
    public SceneObject tissue_upper = null!;
    public SceneObject tissue_lower = null!;
    public SceneObject stick_parent = null!;
    /// <summary>
    /// Set as a drag starts, not when its slide ends; the delayed checks read them in pairs, so
    /// either membrane may go first.
    /// </summary>
    public bool isTopRemoved, isBottomRemoved, isBottomBack, isTopBack;
    public G2_D_Stick? _stickScript;
    public ToolsManager_2? _toolsManager;
    public SceneObject tissueBackColls = null!;
    public SceneObject hint = null!;
    public RibSugery_Manager? _surgeryManager;
    public SceneObject? coll;

    protected override void Awake()
    {
        _stickScript = FindObjectOfType<G2_D_Stick>();
        _toolsManager = FindObjectOfType<ToolsManager_2>();
        _surgeryManager = FindObjectOfType<RibSugery_Manager>();
    }

    /// <summary>A drag on the working picture.</summary>
    public void StickDrag()
    {
        if (_stickScript != null)
        {
            _stickScript._DragHint_Right?.SetActive(false);
            _stickScript._DragHint_Left?.SetActive(false);
        }
        if (CompareTag("Untagged")) return;
        coll = stick_parent.Transform.Parent?.Object;
        if (coll == null) return;
        Log.Info(coll.Name);
        (Vector3 stickTo, SceneObject tissue, float tissueX, float time, string check) row;
        // The upper membrane is built at x -33, slides to -265 when removed and returns to -33;
        // the lower goes from 98 to 325 and back.
        switch (coll.Name)
        {
            case "tissueColl_top": row = (new Vector3(-220, 170, 0), tissue_upper, -265, 0.3f, "CheckTissueRemove"); isTopRemoved = true; break;
            case "tissueColl_bottom": row = (new Vector3(225, 170, 0), tissue_lower, 325, 0.5f, "CheckTissueRemove"); isBottomRemoved = true; break;
            case "tissueBack_bottom": row = (new Vector3(-270, 170, 0), tissue_lower, 98, 0.5f, "CheckTissueBack"); isBottomBack = true; break;
            case "tissueBack_top": row = (new Vector3(270, 170, 0), tissue_upper, -33, 0.5f, "CheckTissueBack"); isTopBack = true; break;
            default: return;
        }
        // Further drag events of the same pull stop at the tag test above, until the next hook
        // tags the picture again.
        Object.Tag = "Untagged";
        Tween.MoveTo(stick_parent, Tween.Hash("position", row.stickTo, "time", row.time, "islocal", true));
        var y = row.tissue.Transform.LocalPosition.Y;
        Tween.MoveTo(row.tissue, Tween.Hash("position", new Vector3(row.tissueX, y, 0), "time", row.time, "islocal", true));
        // The check is found by name, and its delay covers the longest slide, 0.5 seconds.
        Invoke(row.check, 0.5f);
        _stickScript?.Invoke("StickBack", 0.5f);
        SoundController._SC.PlayJhilriSound();
    }

    public void CheckTissueRemove()
    {
        if (isTopRemoved && isBottomRemoved)
        {
            _toolsManager?.Invoke("TrayBack", 0.8f);
            tissueBackColls.SetActive(true);
            TrayToolParts.SetImage(hint, false);
            if (_stickScript != null) _stickScript.tissueRemoved = true;
            return;
        }
        Reuse();
    }

    public void CheckTissueBack()
    {
        if (isTopBack && isBottomBack)
        {
            _surgeryManager?.SwitchToCharScene();
            _toolsManager?.Invoke("TrayBack", 0.8f);
            return;
        }
        Reuse();
    }

    /// <summary>The stick can be taken again for the other membrane.</summary>
    private void Reuse()
    {
        // Hooking untagged the tool and switched its box off; the second membrane needs both
        // restored.
        stick_parent.Tag = "MoveToolTag";
        var box = stick_parent.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = true;
    }
}
