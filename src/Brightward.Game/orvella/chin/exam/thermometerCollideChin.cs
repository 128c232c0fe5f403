/*
 * Takes the temperature in the mouth and leads from the examination to the surgery. The trigger
 * catches the thermometer, picks a reading and starts `moveback`. That routine counts the display
 * up, sends the tool home and fades over to the next panel.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The mouth: the thermometer counts up to the temperature, then the screen fades over to the surgery.</summary>
public class thermometerCollideChin : Behaviour
{
    public Vector3 collisionPosition;
    public SceneObject originalParent;
    public Image Hint;
    public SceneObject thermometer;
    public SceneObject thermometerCounterDisplay;
    public Text thermometerReading;
    public SceneObject succeedingPanel;
    public int Temperature;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("thermometerTool")) return;
        thermometer = other.Object;
        HintPointers.Finish(Hint.Object);
        StepTool.Catch(thermometer, this, collisionPosition);
        StepTool.Sound?.playToolCollisionSound();
        ExpressionController.Instance?.ThermometerFace();
        Slides.Play(thermometerCounterDisplay, true);
        // Drawn before the routine starts, since the count in `moveback` runs up to this value.
        Temperature = Rng.Range(99, 103);
        StartCoroutine(moveback());
    }

    private IEnumerator moveback()
    {
        StepTool.Sound?.PlayThempratureSound(true);
        // Zero and the reading are both shown: a temperature of 100 takes 101 steps of 0.02 s, a
        // little over 2 s.
        for (int i = 0; i <= Temperature; i++)
        {
            thermometerReading.Value = i.ToString(CultureInfo.InvariantCulture);
            yield return new WaitSeconds(0.02f);
        }
        StepTool.Sound?.PlayThempratureBeep();
        StepTool.Sound?.PlayThempratureSound(false);
        thermometer.Transform.SetParent(originalParent.Transform);
        yield return new WaitSeconds(2f);
        Slides.Play(thermometerCounterDisplay, false);
        StepTool.SendHome(thermometer, originalParent);
        ExpressionController.Instance?.NormalFace();
        yield return new WaitSeconds(0.301f);
        // `SendHome` lets the tool move again so that it can travel; this freeze then keeps it
        // from being picked up once more.
        StepTool.Freeze(thermometer);
        var fade = Fade_Orvella.Instance;
        // Without a fade object the routine ends here and the next panel is not opened from this
        // step.
        if (fade == null) yield break;
        fade.fadePrep();
        fade.fadeIn(succeedingPanel, false);
        yield return new WaitSeconds(2f);
        fade.fadeOut();
    }
}
