using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The glue: drawn over the thirteen glue marks; then the stomach closes and the level goes back to the patient.</summary>
public class Stomach_Glue : Behaviour
{
    /// <summary>Glue marks of the step; the step ends on the last one.</summary>
    private const int Marks = 13;

    public int total_glued;
    public MoveTool _moveTool;
    public SpriteRenderer stomach_full;
    public SceneObject glue_colliders;
    public SwitchScene _switchScene;

    protected override void Awake()
    {
        _moveTool = FindObjectOfType<MoveTool>()!;
        _switchScene = FindObjectOfType<SwitchScene>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("GlueColliderTag")) return;
        other.Enabled = false;
        var glue = other.GetComponent<SpriteRenderer>();
        if (glue != null) glue.Enabled = true;
        var marker = other.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        SoundController._SC.PlayMedicineSound();
        total_glued++;
        if (total_glued == Marks) StomachFadeIn();
    }

    /// <summary>The glue goes back while the stomach closes; the view changes to the patient.</summary>
    public void StomachFadeIn()
    {
        Object.Tag = "Untagged";
        _moveTool.StartCoroutine("ToolBack", 0.2f);
        Tween.FadeTo(stomach_full.Object, Tween.Hash("alpha", 1, "time", 1, "islocal", true, "includechildren", false));
        for (int i = 0; i < Marks; i++)
            Tween.FadeTo(glue_colliders.Transform.GetChild(i).Object, Tween.Hash("alpha", 0, "time", 1, "islocal", true));
        _switchScene.StartCoroutine("SwitchToCharScene", 1.1f);
    }
}
