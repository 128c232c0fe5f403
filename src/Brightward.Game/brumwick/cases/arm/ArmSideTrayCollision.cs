/*
 * Receives splinters from the tweezer and ends the step when the count reaches zero. It shares two
 * static fields with ArmTweezerCollsion: nailNo says which splinter is carried and isCollide says
 * that the tweezer is full. Emptying both here is what lets the tweezer pick again.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Arm case, step 2, on the side tray: takes the splinter the tweezer carries and counts it; after the fifth the tray leaves.</summary>
public class ArmSideTrayCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Sprite openTweezer;
    public Image[] nails = Array.Empty<Image>();
    public int nailCount = 5;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "ArmTweezer") return;
        int n = HeadSurgeryGameManager.nailNo;
        if (n is >= 0 and <= 4)
        {
            _SoundController?.TrayCollisionSound();
            // With -1 stored, an empty tweezer touching the tray fails the range test and is not
            // counted.
            HeadSurgeryGameManager.nailNo = -1;
            HeadSurgeryGameManager.isCollide = false;
            other.Object.GetComponent<Image>()!.Sprite = openTweezer;
            nails[n].Enabled = true;
            nailCount--;
        }
        if (nailCount > 0) return;
        StartCoroutine(ParticleActive());
        // Sends the tray back along the tween that the tweezer played forward.
        GetComponent<PositionTweener>()?.PlayReverse();
        WardMotion.Lock(other.Object, Vector3.Zero);
        _HeadSurgeryGameManager.ActiveFingerCotton();
    }

    public IEnumerator ParticleActive()
    {
        // The coroutine delays only the sparkle; the cotton is called without waiting.
        yield return new WaitSeconds(1f);
        ParticleEnable(Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 456, -90), _SoundController);
}
