/*
 * Fades two liquids stroke by stroke while the tissue gets dirtier by the same step. Trigger
 * entries change the alphas, and Update reads them to drop each hint once its own liquid is gone.
 * When both are finished, the tool is locked and the manager's tube step is called.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, step 2: the tissue wipes the liquid off both burst blisters.</summary>
public class ShoulderTissueCollision : ShoulderTool
{
    public Image liquid1, liquid2;
    public Image dirtyTissue;

    protected override void ShowHint(bool on)
    {
        HintImage(0, on);
        HintImage(1, on);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var liquid = other.Object.Name switch { "Liquid1" => liquid1, "Liquid2" => liquid2, _ => null };
        if (liquid != null)
        {
            WardMotion.AddAlpha(liquid, -0.05f);
            WardMotion.AddAlpha(dirtyTissue, 0.05f);
            _SoundController?.RubbingSound();
        }
        // Both must reach -0.1, about two strokes beyond invisible: from 1, some 22 entries each.
        if (WardMotion.AlphaOf(liquid1) > -0.1f || WardMotion.AlphaOf(liquid2) > -0.1f) return;
        Lock(new Vector3(0, 30, 0), 0.5f);
        StartCoroutine(ParticleEnable());
        _HeadSurgeryGameManager.ActiveShoulderTube();
    }

    protected override void Update()
    {
        if (WardMotion.AlphaOf(liquid1) <= 0f) HintImage(0, false);
        if (WardMotion.AlphaOf(liquid2) <= 0f) HintImage(1, false);
    }

    public IEnumerator ParticleEnable() => SparkleLater();
}
