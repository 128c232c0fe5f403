using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, last step: three stitches close the cut; the case is done and the next case opens.</summary>
public class LipNeedleCollision : LipHeldTool
{
    public int stitchNo;
    public Image[] stitches = Array.Empty<Image>();
    public SceneObject? stamp1, stamp2;
    public SceneObject completePopup;

    protected override float HeldScale => 1.5f;
    protected override float ReleaseScale => 1f;
    protected override Vector3 Slot => new(0, 25, 0);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        if (stitchNo is >= 0 and <= 2)
        {
            stitches[stitchNo].Enabled = true;
            _SoundController?.StitchSound();
            stitchNo++;
        }
        if (stitchNo < 3) return;
        Object.Tag = "NotMove";
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 6, false);
        WardMotion.SetBox(other.Object, false);
        Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
        WardMotion.Move(Object, Vector3.Zero, 0.6f);
        ParticleEnable(other.Object);
        StartCoroutine(SurgeryComplete());
        MyUtils.SetInt(MyConstants_Brum.LEVEL_4_UNLOCK, 1);
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
