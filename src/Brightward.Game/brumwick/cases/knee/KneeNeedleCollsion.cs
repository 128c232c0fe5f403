/*
 * A counter drives the step: an entry into the cut swaps in the picture for the next stitch, and
 * the fifth one also sends the needle back and calls for the bandage. KneeCase supplies the five
 * pictures.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Knee case, step 5: one more stitch on the cut per pass of the needle, five in all.</summary>
public class KneeNeedleCollsion : Behaviour
{
    public int stitchNo;
    public Image cut;
    public Sprite[] stitches = Array.Empty<Sprite>();
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    public SoundController _SoundController;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Cut") return;
        if (stitchNo is >= 0 and <= 4)
        {
            cut.Sprite = stitches[stitchNo];
            _SoundController?.StitchSound();
            stitchNo++;
        }
        // The count has already gone up here. The fifth pass enters with 4, shows stitches[4],
        // raises the count to 5 and so finishes in the same call.
        if (stitchNo < 5) return;
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        Object.Tag = "NotMove";
        WardMotion.Move(Object, Vector3.Zero, 1f);
        WardMotion.Sparkle(particle, other.Object, new Vector3(0, 0, -90), _SoundController);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 4, false);
        _HeadSurgeryGameManager.ActiveKneeBandage();
    }
}
