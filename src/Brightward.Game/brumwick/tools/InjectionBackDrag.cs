/*
 * Turns drags on the syringe's plunger into the draining of a boil, for the arm case through Drag
 * and for the ear case through DragEarInjection. A collision script says which boil the needle is
 * in, and Draw moves barrel, plunger and boil a step per event. When the barrel is full, the
 * handler locks the plunger, clears the boil's flag and starts a coroutine that parks, empties and
 * returns the syringe. After the last boil that coroutine also asks the manager for the next tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The syringe's plunger: each drag event draws a little of a boil into the barrel; a full barrel withdraws, empties, goes home.</summary>
public class InjectionBackDrag : Behaviour
{
    public Image dirt;
    public Image injectionBack;
    public Image? phora1, phora2, phora3, phora4, phora5;
    /// <summary>
    /// Holds the parking point of the boil drained last, set just before the return starts.
    /// </summary>
    public Vector3 sidePosInjection;
    public Image hintToClick;
    public SceneObject? imageToMove;
    public SceneObject injection;
    public SceneObject phora;
    public ParticleSystem particle;
    public InjectionCollision? _InjectionCollision;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public EarInjectionCollision? _EarInjectionCollision;

    /// <summary>Parking points of the full syringe beside the arm's five boils.</summary>
    public static readonly Vector3[] ArmParking =
    {
        new(-429, 433, 0), new(-435, 280, 0), new(-470, 204, 0), new(-480, 463, 0), new(-450, 622, 0),
    };
    /// <summary>
    /// EarParking1 belongs to pimple1 and EarParking2 to pimple2.
    /// </summary>
    public static readonly Vector3 EarParking1 = new(-582, 733, 0), EarParking2 = new(-557, 521, 0);

    protected override void Awake()
    {
        _InjectionCollision = FindObjectOfType<InjectionCollision>();
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
        _EarInjectionCollision = FindObjectOfType<EarInjectionCollision>();
    }

    public void BeginDrag()
    {
        // Drag events do nothing until this has set imageToMove, which a plunger tagged "NotMove"
        // prevents.
        if (!injectionBack.Object.CompareTag("NotMove") && imageToMove == null) imageToMove = injectionBack.Object;
    }

    public void Drag(RectTransform rect)
    {
        var ic = _InjectionCollision;
        if (rect.Object.CompareTag("NotMove") || imageToMove == null || ic == null || !ic.isClicked) return;
        // The lowest numbered flag wins, and 0 means that the needle is in no boil.
        int n = ic.isPhora1 ? 1 : ic.isPhora2 ? 2 : ic.isPhora3 ? 3 : ic.isPhora4 ? 4 : ic.isPhora5 ? 5 : 0;
        if (n == 0) return;
        var boil = new[] { phora1, phora2, phora3, phora4, phora5 }[n - 1];
        if (!Draw(boil)) return;
        // From here to the end is reached once per filling: the tag makes later drag events return
        // early while the syringe is on its way.
        rect.Object.Tag = "NotMove";
        hintToClick.Object.SetActive(false);
        ic.isClicked = false;
        switch (n)
        {
            // The drained boil's flag has to go, because the lowest one wins: with flag 1 left up,
            // a needle in boil 3 would still give n = 1.
            case 1: ic.isPhora1 = false; break;
            case 2: ic.isPhora2 = false; break;
            case 3: ic.isPhora3 = false; break;
            case 4: ic.isPhora4 = false; break;
            default: ic.isPhora5 = false; break;
        }
        ItemsDrag1.PlaceSpent(_HeadSurgeryGameManager, injection.Name, n - 1);
        // Boils count from 1 and the array from 0, so boil 3 parks at ArmParking[2], (-470, 204).
        sidePosInjection = ArmParking[n - 1];
        StartCoroutine(InjectionReset(sidePosInjection, boil));
    }

    public void DragEarInjection(RectTransform rect)
    {
        var ear = _EarInjectionCollision;
        if (rect.Object.CompareTag("NotMove") || imageToMove == null || ear == null) return;
        bool second = ear.pimple2;
        if (!second && !ear.pimple1) return;
        // If both flags are up, the second pimple is taken, and the same choice decides the flag
        // cleared and the parking point.
        var boil = second ? phora2 : phora1;
        if (!Draw(boil)) return;
        rect.Object.Tag = "NotMove";
        hintToClick.Object.SetActive(false);
        if (second) ear.pimple2 = false; else ear.pimple1 = false;
        ItemsDrag1.PlaceSpent(_HeadSurgeryGameManager, injection.Name, second ? 1 : 0);
        sidePosInjection = second ? EarParking2 : EarParking1;
        StartCoroutine(EarInjectionReset(sidePosInjection, boil));
    }

    /// <summary>One drag event: a little more in the barrel, the plunger lower, the boil smaller. True when the barrel is full.</summary>
    private bool Draw(Image? boil)
    {
        // From the empty scale of 0, 111 events give 0.999 and the 112th gives 1.008, which counts
        // as full. By then the plunger has moved 56 down, from -80 to -136 on the arm. The speed
        // follows the number of drag events, not the distance dragged.
        var d = dirt.Transform.LocalScale;
        dirt.Transform.LocalScale = new Vector3(d.X, d.Y + 0.009f, d.Z);
        var p = injectionBack.Transform.LocalPosition;
        injectionBack.Transform.LocalPosition = new Vector3(p.X, p.Y - 0.5f, p.Z);
        if (boil != null) boil.Transform.LocalScale -= new Vector3(0.009f, 0.009f, 0.009f);
        _SoundController?.InjectionSuckSound();
        return dirt.Transform.LocalScale.Y >= 1f;
    }

    public IEnumerator InjectionReset(Vector3 pos, Image? img)
    {
        yield return Reset(pos, img, -80f);
        // The arm's count is tested for zero or less, while the ear's is tested for 2 or more.
        // Either test waits until the syringe's return has run.
        if (_InjectionCollision != null && _InjectionCollision.phoraCount <= 0)
        {
            ParticleEnable(phora);
            _HeadSurgeryGameManager.ActiveArmTweezer();
        }
    }

    public IEnumerator EarInjectionReset(Vector3 pos, Image? img)
    {
        yield return Reset(pos, img, -95f);
        if (HeadSurgeryGameManager.earPhoraCount >= 2)
        {
            ParticleEnable(phora);
            _HeadSurgeryGameManager.ActiveEarCottonBud();
        }
    }

    /// <summary>
    /// Shared by both cases; plungerY is the plunger's resting height, -80 for the arm and -95 for
    /// the ear. The waits add up to 1.8 s, and the last slide is still under way when the method
    /// ends.
    /// </summary>
    private IEnumerator Reset(Vector3 pos, Image? img, float plungerY)
    {
        WardMotion.Move(injection, pos, 0.2f);
        yield return new WaitSeconds(0.8f);
        // Emptied only after the 0.2 s move to the parking point is over, ready for the next boil
        // to fill from 0.
        dirt.Transform.LocalScale = new Vector3(1, 0, 1);
        injectionBack.Transform.LocalPosition = new Vector3(0, plungerY, 0);
        // The drained boil's box goes off so that the needle cannot enter it again.
        if (img != null) WardMotion.SetBox(img.Object, false);
        yield return new WaitSeconds(0.5f);
        // The way home has two legs, first straight to height 50 and then sideways: from (-429,
        // 433) to (-429, 50) to (0, 50).
        WardMotion.Move(injection, new Vector3(pos.X, 50, 0), 0.5f);
        WardMotion.Pulse(injection, true);
        injection.Tag = "Untagged";
        // Lifts the lock set when the barrel filled, so the plunger can be drawn again.
        injectionBack.Object.Tag = "Untagged";
        yield return new WaitSeconds(0.5f);
        injection.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        WardMotion.Move(injection, new Vector3(0, 50, 0), 0.5f);
        WardMotion.SetBox(injection, true);
    }

    public void ParticleEnable(SceneObject coll) => WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
}
