using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The placed tissue stick: a tap pulls its flap aside and sends the stick back; both flaps aside end the step.</summary>
public class StickDrag : Behaviour
{
    public SceneObject tray_stick;
    public SceneObject moving_tool;
    public bool isLeftRemoved;
    public bool isRightRemoved;
    public ToolsManager _toolsManager;

    protected override void Awake()
    {
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        Log.Info("hello");
        Object.Tag = "Untagged";
        RemoveTissue();
    }

    /// <summary>Slides the flap the stick lies in out of the way.</summary>
    public void RemoveTissue()
    {
        var flap = Transform.Parent?.Parent?.Object;
        float x;
        if (flap?.Name == "tissue_left") { isLeftRemoved = true; x = -5; }
        else if (flap?.Name == "tissue_right") { isRightRemoved = true; x = 6; }
        else return;
        Tween.MoveTo(flap, Tween.Hash("position", new Vector3(x, 0, 0), "time", 0.5f, "islocal", true, "easetype", "linear"));
        StartCoroutine(TissueBack());
    }

    /// <summary>The stick picture glides back to the tray; the stick is offered again until both flaps are aside.</summary>
    public IEnumerator TissueBack()
    {
        SoundController._SC.PlayJhilriSound();
        yield return new WaitSeconds(0.8f);
        moving_tool.Transform.SetParent(tray_stick.Transform);
        Tween.MoveTo(moving_tool, Tween.Hash("position", new Vector3(0, 1, 0), "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.26f);
        moving_tool.SetActive(false);
        moving_tool.GetComponent<SpriteRenderer>()!.Enabled = true;
        tray_stick.GetComponent<SpriteRenderer>()!.Enabled = true;
        GetComponent<SpriteRenderer>()!.Enabled = false;
        GetComponent<BoxCollider2D>()!.Enabled = true;
        if (isLeftRemoved && isRightRemoved)
        {
            _toolsManager.ToolOut();
            yield break;
        }
        Object.Tag = "MoveToolTag";
        tray_stick.GetComponent<BoxCollider2D>()!.Enabled = true;
        tray_stick.Tag = "MoveToolTag";
    }
}
