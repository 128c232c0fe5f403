/*
 * Runs the title screen's entrance as one coroutine, started in Awake, that switches on tweeners
 * already placed on the pieces. Each wait counts from the previous step: bed at 0.3 seconds,
 * doctor at 0.343, nurse at 0.413, title at 0.843 and the buttons at about 1.41. A piece lacking
 * its tweener would throw and stop the later steps.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Brings in the title screen one piece after the other: bed, doctor, nurse, title, then the three buttons.</summary>
public class titleScreenAnimation : Behaviour
{
    public SceneObject Doctor;
    public SceneObject Nurse;
    public SceneObject button1;
    public SceneObject button2;
    public SceneObject button3;
    public SceneObject Bed;
    public SceneObject Title;

    protected override void Awake() => StartCoroutine(bringInStuff());

    private IEnumerator bringInStuff()
    {
        yield return new WaitSeconds(0.3f);
        Bed.GetComponent<ScaleTweener>()!.Enabled = true;
        yield return new WaitSeconds(0.043f);
        Doctor.GetComponent<PositionTweener>()!.Enabled = true;
        yield return new WaitSeconds(0.07f);
        Nurse.GetComponent<PositionTweener>()!.Enabled = true;
        yield return new WaitSeconds(0.43f);
        Title.GetComponent<ScaleTweener>()!.Enabled = true;
        yield return new WaitSeconds(0.3501f);
        // Switching the tweener off after about 0.35 seconds ends the title's scaling there.
        Title.GetComponent<ScaleTweener>()!.Enabled = false;
        yield return new WaitSeconds(0.22f);
        button1.GetComponent<ScaleTweener>()!.Enabled = true;
        button2.GetComponent<ScaleTweener>()!.Enabled = true;
        button3.GetComponent<ScaleTweener>()!.Enabled = true;
    }
}
