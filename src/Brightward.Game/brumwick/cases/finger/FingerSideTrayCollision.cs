/*
 * The tweezer leaves the splinter's index in the static nailNo and holds isCollide up while it
 * carries. This side shows the splinter with that index, opens the tweezer and lowers isCollide
 * for the next pick. When the tweezer's count is spent, the tray slides out and the second cotton
 * comes.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 4, on the side tray: takes the splinter the tweezer carries; after the last one the tray leaves.</summary>
public class FingerSideTrayCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image[] nails = Array.Empty<Image>();
    public FingerTweezerCollision _FingerTweezerCollision;
    public Sprite openTweezer;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "FingerTweezer") return;
        int n = HeadSurgeryGameManager.nailNo;
        // Keeps nails[n] within its seven places. Outside this range nothing is dropped, though
        // the count below is still tested.
        if (n is >= 0 and <= 6)
        {
            _SoundController?.TrayCollisionSound();
            // Until this is cleared, FingerTweezerCollision ignores further splinters.
            HeadSurgeryGameManager.isCollide = false;
            nails[n].Object.SetActive(true);
            other.Object.GetComponent<Image>()!.Sprite = openTweezer;
        }
        // Lowered at each pick, so it is already 0 when the seventh splinter gets here; with fewer
        // picked, the tray stays.
        if (_FingerTweezerCollision.nailCount > 0) return;
        GetComponent<PositionTweener>()?.PlayReverse();
        WardMotion.Lock(other.Object, Vector3.Zero);
        _HeadSurgeryGameManager.ActiveFingerCotton();
        StartCoroutine(ParticleActive());
    }

    public IEnumerator ParticleActive()
    {
        yield return new WaitSeconds(1.5f);
        ParticleEnable(Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 528, -90), _SoundController);
}
