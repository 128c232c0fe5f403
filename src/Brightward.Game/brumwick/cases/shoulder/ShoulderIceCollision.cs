/*
 * Fades the redness a little each time the tool enters the object named RedInjury. When nothing is
 * left to fade, the same trigger call locks the tool, sends it back, starts the sparkle and calls
 * the manager's next step.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, step 4: the ice cools the red skin around the blisters until it has faded.</summary>
public class ShoulderIceCollision : ShoulderTool
{
    public Image redness;

    protected override void ShowHint(bool on) => WardMotion.ShowHint(Hints, 2, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "RedInjury") return;
        // From an alpha of 1, steps of 0.05 take about twenty entries; until then the next check
        // returns early.
        WardMotion.AddAlpha(redness, -0.05f);
        if (WardMotion.AlphaOf(redness) > 0f) return;
        WardMotion.ShowHint(Hints, 2, false);
        Object.Tag = "NotMove";
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.SetBox(Object, false);
        WardMotion.Move(Object, new Vector3(0, 30, 0), 0.5f);
        StartCoroutine(ParticleEnable(other.Object));
        _HeadSurgeryGameManager.ActiveShoulderPyodine();
    }

    public IEnumerator ParticleEnable(SceneObject coll)
    {
        particle.Transform.SetParent(coll.Transform, false);
        particle.Transform.LocalPosition = new Vector3(0, 0, -90);
        return SparkleLater();
    }
}
