/*
 * Checks blink timing by advancing the clock to moments just inside or just outside a phase and
 * reading which eye pictures are enabled. Patient builds an EyeBlink with hidden half-closed and
 * closed pictures; the last test does the same for EyeBlinkPanel and its single picture.
 */
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

public class BlinkTests
{
    private static (Driver d, EyeBlink eye) Patient(bool speedy, float speed)
    {
        EyeBlink eye = null!;
        var d = ShellFixture.Run(() =>
        {
            eye = new SceneObject("Patient").AddComponent<EyeBlink>();
            eye.eyeHalfClose = ShellFixture.Image("Half", false);
            eye.eyeFullClose = ShellFixture.Image("Closed", false);
            eye._Speedy = speedy;
            eye.speed = speed;
        });
        return (d, eye);
    }

    [Fact]
    public void A_speedy_patient_blinks_first_at_half_a_second_then_every_speed_seconds()
    {
        var (d, eye) = Patient(true, 1.5f);
        // The blink starts at 0.5 s, and 0.22 s into it the eye is fully closed.
        d.Seconds(0.5f + 0.22f);
        Assert.True(eye.eyeFullClose.Enabled);
        d.Seconds(0.3f);
        Assert.False(eye.eyeFullClose.Enabled);
        Assert.False(eye.eyeHalfClose.Enabled);
        // Together with the 0.3 s above this is one whole period of 1.5 s, so the clock stands at
        // 2.22 s, the same point of the second blink.
        d.Seconds(1.5f - 0.3f);
        Assert.True(eye.eyeFullClose.Enabled);
    }

    [Fact]
    public void Closed_eyes_stay_closed_even_when_closed_mid_blink()
    {
        var (d, eye) = Patient(false, 0f);
        // At 0.65 s the blink is in its half-closed phase, so closeEyes interrupts it.
        d.Seconds(0.65f);
        Assert.True(eye.eyeHalfClose.Enabled);
        eye.closeEyes();
        Assert.False(eye.eyeHalfClose.Enabled);
        // The closed picture is still off 0.3 s after the call and on by 0.4 s.
        d.Seconds(0.3f);
        Assert.False(eye.eyeFullClose.Enabled);
        d.Seconds(0.1f);
        Assert.True(eye.eyeFullClose.Enabled);
        // Seven seconds leave time for a leftover or later blink to reopen the eyes, which must
        // not happen.
        d.Seconds(7f);
        Assert.True(eye.eyeFullClose.Enabled);
        Assert.False(eye.eyeHalfClose.Enabled);
    }

    [Fact]
    public void A_panel_eye_shows_for_a_moment_every_three_seconds()
    {
        EyeBlinkPanel panel = null!;
        var d = ShellFixture.Run(() =>
        {
            panel = new SceneObject("Panel").AddComponent<EyeBlinkPanel>();
            panel.panelEye = ShellFixture.Image("Eye", false);
        });
        d.Seconds(0.55f);
        Assert.True(panel.panelEye.Enabled);
        d.Seconds(0.15f);
        Assert.False(panel.panelEye.Enabled);
        panel.stopBlink();
        d.Seconds(3f);
        Assert.False(panel.panelEye.Enabled);
    }
}
