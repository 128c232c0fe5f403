/*
 * Empties a boil through repeated drag events on the plunger, as the partner of
 * LipInjectionCollision. That class sets one of the isPhora flags and locks the syringe on
 * insertion; InjBackDrag reads the flag to choose the boil, then moves barrel, plunger and boil in
 * small steps. A full barrel starts InjectionReset, which unlocks both parts for the next boil or,
 * after the last one, calls on the spray.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Lip case, step 3, on the plunger: each drag event draws a little of the boil; a full barrel withdraws, empties and goes home.</summary>
public class LipInjectionBackDrag : Behaviour
{
    public Image dirt;
    public Image injectionBack;
    public Image phora1, phora2, phora3;
    public Image hintToClick;
    public Vector3 sidePosInjection;
    public SceneObject? imageToMove;
    public Vector3 ItemPos;
    public LipInjectionCollision _LipInjectionCollision;
    public SoundController _SoundController;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public ParticleSystem particle;
    public SceneObject phora;
    public SceneObject injection;
    public SceneObject[] hintsOnPhoray = Array.Empty<SceneObject>();

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _LipInjectionCollision = FindObjectOfType<LipInjectionCollision>()!;
    }

    public void InjBackBeginDrag()
    {
        if (injectionBack.Object.CompareTag("NotMove") || imageToMove != null) return;
        ItemPos = Transform.LocalPosition;
        imageToMove = injectionBack.Object;
    }

    public void InjBackDrag(RectTransform image)
    {
        if (image.Object.CompareTag("NotMove") || imageToMove == null) return;
        var ic = _LipInjectionCollision;
        (Image boil, Vector3 park) pick;
        // With no flag set the syringe sits in no boil and the drag changes nothing. The park
        // value is where the full syringe withdraws to.
        if (ic.isPhora1) pick = (phora1, new Vector3(-540, 154, 0));
        else if (ic.isPhora2) pick = (phora2, new Vector3(-518, 141, 0));
        else if (ic.isPhora3) pick = (phora3, new Vector3(-553, 360, 0));
        else return;
        var d = dirt.Transform.LocalScale;
        // From an empty barrel at Y 0, 111 events give 0.999 and the 112th gives 1.008, which ends
        // the draw; by then the plunger has gone down 56 units.
        dirt.Transform.LocalScale = new Vector3(d.X, d.Y + 0.009f, d.Z);
        var p = injectionBack.Transform.LocalPosition;
        injectionBack.Transform.LocalPosition = new Vector3(p.X, p.Y - 0.5f, p.Z);
        pick.boil.Transform.LocalScale -= new Vector3(0.009f, 0.009f, 0.009f);
        _SoundController?.InjectionSuckSound();
        if (dirt.Transform.LocalScale.Y < 1f) return;
        image.Object.Tag = "NotMove";
        hintToClick.Object.SetActive(false);
        // A flag left set would win over a later one: with isPhora1 still true, an insertion into
        // Phora2 would go on shrinking phora1.
        if (ic.isPhora1) ic.isPhora1 = false;
        else if (ic.isPhora2) ic.isPhora2 = false;
        else ic.isPhora3 = false;
        sidePosInjection = pick.park;
        StartCoroutine(InjectionReset(pick.park, pick.boil));
    }

    public IEnumerator InjectionReset(Vector3 pos, Image img)
    {
        WardMotion.Move(injection, pos, 0.2f);
        yield return new WaitSeconds(0.8f);
        dirt.Transform.LocalScale = new Vector3(1, 0, 1);
        injectionBack.Transform.LocalPosition = new Vector3(0, -40, 0);
        WardMotion.SetBox(img.Object, false);
        yield return new WaitSeconds(0.5f);
        WardMotion.Move(injection, new Vector3(pos.X, 50, 0), 0.5f);
        WardMotion.Pulse(injection, true);
        // Insertion locked the syringe and the full barrel locked the plunger, so both tags must
        // be cleared before another boil can be drained.
        injection.Tag = "Untagged";
        injectionBack.Object.Tag = "Untagged";
        yield return new WaitSeconds(0.5f);
        injection.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        WardMotion.Move(injection, new Vector3(0, 50, 0), 0.5f);
        WardMotion.SetBox(injection, true);
        // The count drops at insertion, so from 3 it already reads 0 when the third withdrawal
        // gets here.
        if (_LipInjectionCollision.phoraCount > 0) yield break;
        WardMotion.Sparkle(particle, phora, new Vector3(0, 0, -90), _SoundController);
        _HeadSurgeryGameManager.ActiveLipSpray();
        StartCoroutine(ActiveHints());
    }

    public IEnumerator ActiveHints()
    {
        yield return new WaitSeconds(1f);
        foreach (var h in hintsOnPhoray) h.SetActive(true);
    }
}
