/*
 * Wipes the antiseptic away in steps of 0.05, taking the veins picture down with it and dirtying
 * the tissue. The stroke that brings the liquid to zero locks the tool, hides the hint and calls
 * the manager's spray step.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, step 6: the second tissue wipes the poured antiseptic off, stroke by stroke.</summary>
public class TissueAntisepticCollsion : ShoulderTool
{
    public Image liquidOnCut;
    public Image veins;
    public Image dirtyTissue;

    protected override void ShowHint(bool on) => WardMotion.ShowHint(Hints, 2, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Once locked, the tool ignores further entries, so the hand-over runs once.
        if (other.Object.Name != "LiquidOnCut" || Object.CompareTag("NotMove")) return;
        WardMotion.AddAlpha(liquidOnCut, -0.05f);
        // The veins stay one step fainter than the liquid: when it drops from 1 to 0.95, they get
        // 0.90.
        veins.Color = veins.Color.WithAlpha(WardMotion.AlphaOf(liquidOnCut) - 0.05f);
        WardMotion.AddAlpha(dirtyTissue, 0.05f);
        _SoundController?.RubbingSound();
        if (WardMotion.AlphaOf(liquidOnCut) > 0f) return;
        Lock(new Vector3(0, 30, 0), 0.5f);
        ShowHint(false);
        StartCoroutine(ParticleEnable(other.Object));
        _HeadSurgeryGameManager.ActiveShoulderSpray();
    }

    public IEnumerator ParticleEnable(SceneObject coll)
    {
        if (particle != null)
        {
            particle.Transform.SetParent(coll.Transform, false);
            particle.Transform.LocalPosition = new Vector3(0, 0, -90);
        }
        return SparkleLater();
    }
}
