/*
 * Runs the closing spray without further input. Touching an object tagged Chalay locks the tool
 * against ShoulderTool's drag and starts ActiveParticle, which plays the puffs, sends the tool
 * back and calls ParticleEnable. That in turn starts the sparkle and the completion popup.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, last step: three puffs of spray on the blisters; the case is done and the next case opens.</summary>
public class ShoulderSprayCollision : ShoulderTool
{
    public Sprite?[] spraySprites = new Sprite?[2];
    public SceneObject completePopup;
    public SceneObject? stamp1, stamp2;

    protected override Vector3 Rest => new(0, 35, 0);

    protected override void ShowHint(bool on) => WardMotion.ShowHint(Hints, 3, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Chalay")) return;
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        WardMotion.ShowHint(Hints, 3, false);
        WardMotion.Move(Object, new Vector3(60, 749, 0), 1f);
        Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        StartCoroutine(ActiveParticle(other.Object));
    }

    public IEnumerator ActiveParticle(SceneObject obj)
    {
        // Outlasts the 1 s move to the spraying position, so the first puff starts with the tool
        // in place.
        yield return new WaitSeconds(1.5f);
        var picture = GetComponent<Image>();
        var mist = Transform.ChildCount > 0 ? Transform.GetChild(0).Object.GetComponent<ParticleSystem>() : null;
        // Each puff shows sprite 1 for 1 s, then sprite 0. The 1 s gap is left out after the third
        // puff, so the loop lasts 3 + 2 = 5 s.
        for (int puff = 0; puff < 3; puff++)
        {
            if (picture != null) picture.Sprite = spraySprites[1];
            _SoundController?.SpraySound();
            mist?.Play();
            yield return new WaitSeconds(1f);
            if (picture != null) picture.Sprite = spraySprites[0];
            if (puff < 2) yield return new WaitSeconds(1f);
        }
        Object.Tag = "Untagged";
        Transform.LocalEulerAngles = Vector3.Zero;
        WardMotion.Move(Object, new Vector3(0, 47, 0), 0.8f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        ParticleEnable(obj);
        _HeadSurgeryGameManager.TrayAnim(3);
        // The unlock is stored here, so it does not depend on how the popup is closed.
        MyUtils.SetBool(MyConstants_Brum.LEVEL_5_UNLOCK, true);
    }

    public void ParticleEnable(SceneObject coll)
    {
        WardMotion.Sparkle(particle, coll, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
