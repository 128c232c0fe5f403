/*
 * The tray and the tweezer pass turns through static fields on HeadSurgeryGameManager:
 * TweezerCollision writes dirtNo and raises isCollide, and this side reads dirtNo and lowers
 * isCollide. Each drop shows the matching item and sends the tray back. The laser follows when the
 * tweezer's count has run out.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Eye case, step 2, on the side tray: takes what the tweezer carries; after the third item the laser comes.</summary>
public class SideTrayCollision : Behaviour
{
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image dirt1, greenDirt, pin;
    public Sprite originalTweezer;
    public TweezerCollision _TweezerCollision;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;

    protected override void Awake() => _SoundController = FindObjectOfType<SoundController>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Tweezer") return;
        // The numbers are those TweezerCollision passes to tweezerFunc: 1 dirt1, 2 greenDirt, 3
        // pin. Another value shows nothing, but the count is still checked.
        switch (HeadSurgeryGameManager.dirtNo)
        {
            case 3: TweezerTrayCollision(pin, other); break;
            case 2: TweezerTrayCollision(greenDirt, other); break;
            case 1: TweezerTrayCollision(dirt1, other); break;
        }
        // The count drops at the pick, not here, so it already reads 0 when the third item
        // arrives.
        if (_TweezerCollision.toolUseCount > 0) return;
        _HeadSurgeryGameManager.ActiveLaser();
        WardMotion.Lock(other.Object, Vector3.Zero);
        StartCoroutine(ParticleEnab());
    }

    public void TweezerTrayCollision(Image dirt, Collider2D coll)
    {
        _SoundController?.TrayCollisionSound();
        dirt.Object.SetActive(true);
        coll.Object.GetComponent<Image>()!.Sprite = originalTweezer;
        coll.Transform.LocalPosition = Vector3.Zero;
        GetComponent<PositionTweener>()?.PlayReverse();
        // Must be cleared, or the tweezer would ignore the remaining items.
        HeadSurgeryGameManager.isCollide = false;
    }

    public IEnumerator ParticleEnab()
    {
        yield return new WaitSeconds(1.3f);
        ParticleEnable(Object);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 560, -90), _SoundController);
}
