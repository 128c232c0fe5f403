/*
 * Runs the last pour over the nose as one coroutine on top of JarPourStep. It pours, sends the
 * jar's parent home, fades the paste and the swelling together, puts the panel out and then fades
 * with NoseSurgeryPanel. Timed waits keep these steps in order.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The nose: the disinfectant is poured over it, the swelling goes and the close-up ends the operation.</summary>
public class piodineCollisionNoseSurgery : JarPourStep
{
    public EyeBlink blink;
    public SceneObject NoseSurgeryPanel;
    public Image swellingImage;

    protected override IEnumerator pourPiodine()
    {
        yield return null;
        yield return Pour(stopSound: true);
        yield return new WaitSeconds(1.01f);
        var drag = StepTool.Drag(piodineParent)!;
        drag.canMove = true;
        drag.endDrag();
        piodinepasteImage.CrossFadeAlpha(0f, 1f, false);
        swellingImage.CrossFadeAlpha(0f, 1f, false);
        // This outlasts the two one-second fades by 0.1 s, so both are over before the panel goes
        // out.
        yield return new WaitSeconds(1.1f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.301f);
        drag.canMove = false;
        Fade_Orvella.Instance?.fadePrep();
        Fade_Orvella.Instance?.fadeIn(NoseSurgeryPanel, true);
        blink.Enabled = true;
    }
}
