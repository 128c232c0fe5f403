/*
 * Counts the cut marks the knife passes over and opens the stomach after the last one. Each mark
 * is switched off as a trigger and its cut picture shown; when cut_no reaches total_collision,
 * KnifeBack takes over. That coroutine returns the knife, swaps the dragged picture for the tray
 * one, starts the fades and calls ToolOut.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The stomach knife: drawn over the cut marks; once all are cut it goes back and the stomach lies open.</summary>
public class Stomach_Knife : Behaviour
{
    /// <summary>
    /// Serves both as the number of cuts to make and as the number of children faded in KnifeBack,
    /// so knife_colliders needs at least this many children.
    /// </summary>
    public int total_collision;
    public int cut_no;
    public SceneObject moving_tool;
    public ToolsManager _toolsManager;
    public SpriteRenderer stomach_full;
    public SceneObject knife_colliders;

    protected override void Awake()
    {
        moving_tool = Transform.GetChild(0).Object;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("KnifeColliderTag")) return;
        // Keeps one mark from raising cut_no twice, which would end the step with marks still
        // uncut.
        other.Enabled = false;
        var cut = other.GetComponent<SpriteRenderer>();
        if (cut != null) cut.Enabled = true;
        var marker = other.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        cut_no++;
        if (cut_no != total_collision) return;
        Object.Tag = "Untagged";
        StartCoroutine(KnifeBack());
        SoundController._SC.particlesEffect();
    }

    /// <summary>The knife glides to the tray, then the closed stomach and the cuts fade away.</summary>
    public IEnumerator KnifeBack()
    {
        yield return new WaitSeconds(0.5f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 1, 0), "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.23f);
        GetComponent<SpriteRenderer>()!.Enabled = true;
        moving_tool.SetActive(false);
        Tween.FadeTo(stomach_full.Object, Tween.Hash("alpha", 0, "time", 1, "islocal", true, "includechildren", false));
        for (int i = 0; i < total_collision; i++)
            Tween.FadeTo(knife_colliders.Transform.GetChild(i).Object, Tween.Hash("alpha", 0, "time", 1, "islocal", true));
        // Called as soon as the one-second fades start; it doesn't wait for them to end.
        _toolsManager.ToolOut();
    }
}
