/*
 * One trigger entry starts the whole pull: the pliers move into place, the jaws turn, and the nail
 * becomes the pliers' child so that it travels with them. PlierOnTray then times the rest, first
 * the way back to the slot with the sparkle, and a second later the call that brings on the
 * bandage.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Head case, step 3: the pliers grip the nail and carry it away to the tray.</summary>
public class PlierCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image plier1, plier2;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Object.Name != "Plier") return;
        _SoundController?.PlierSound();
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 2, false);
        WardMotion.SetBox(other.Object, false);
        WardMotion.SetBox(Object, false);
        // With the nail at (-93, 235) inside full-size pliers, this puts it at (-143, 857) in the
        // slot, the offset HeadCase subtracts from the wound to place that slot.
        WardMotion.Move(Object, new Vector3(-50, 622, 0), 1f);
        WardMotion.Turn(plier2.Object, new Vector3(0, 0, 10), 0.2f);
        WardMotion.Turn(plier1.Object, new Vector3(0, 0, -10), 0.2f);
        Object.Tag = "NotMove";
        var nail = other.Object.Transform;
        nail.SetParent(Transform, false);
        nail.SetSiblingIndex(1);
        nail.LocalPosition = new Vector3(-93, 235, 0);
        StartCoroutine(PlierOnTray(other.Object));
    }

    public IEnumerator PlierOnTray(SceneObject coll)
    {
        // The move in takes 1 s, so this wait lets it end before the move back starts.
        yield return new WaitSeconds(1.5f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, Vector3.Zero, 0.5f);
        ParticleEnable(coll);
        yield return new WaitSeconds(1f);
        _HeadSurgeryGameManager.ActiveBandage();
    }

    public void ParticleEnable(SceneObject coll)
    {
        _SoundController?.FinishParticleSound();
        particle?.Play();
    }
}
