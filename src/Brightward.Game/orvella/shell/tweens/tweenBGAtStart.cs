/*
 * Times a surgery scene's opening from Awake: background at 2 seconds, tray at 2.77, then the two
 * tool regulator calls at 3.42 and 4.12.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Slides a surgery scene's background into place, brings the tray in and has the first tool handed out.</summary>
public class tweenBGAtStart : Behaviour
{
    public SceneObject BG;
    public SceneObject tray;
    public Vector3 destination;

    protected override void Awake() => StartCoroutine(tweenBG());

    private IEnumerator tweenBG()
    {
        yield return new WaitSeconds(2f);
        Tween.MoveTo(BG, Tween.Hash("position", destination, "islocal", true, "time", 0.4f, "easetype", "linear"));
        // The slide takes 0.4 seconds, so the background rests about 0.37 seconds before the tray
        // moves.
        yield return new WaitSeconds(0.77f);
        // With no tray the regulator is not called either; a tray without a tweener skips only its
        // slide.
        if (tray == null) yield break;
        var slide = tray.GetComponent<PositionTweener>();
        if (slide != null)
        {
            slide.Enabled = true;
            slide.PlayForward();
        }
        yield return new WaitSeconds(0.65f);
        OutsideServices.ToolRegulatorCall("activateTool");
        yield return new WaitSeconds(0.7f);
        OutsideServices.ToolRegulatorCall("NextToolEnable");
    }
}
