/*
 * Enables one of the patient's face pictures on request and keeps it in currentExpression, which
 * tells NormalFace what to disable.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Switches the patient's expression pictures on; NormalFace hides only the one shown last.</summary>
public class ExpressionController : Singleton<ExpressionController>, IPatientFace
{
    public Image Happy;
    public Image Smile;
    public Image Pain;
    public Image thermometerFace;
    public Image currentExpression;

    public void HappyFace() => Show(Happy);
    public void SmileFace() => Show(Smile);
    public void PainFace() => Show(Pain);
    public void ThermometerFace() => Show(thermometerFace);

    public void NormalFace()
    {
        // Null means no face is set yet. The reference is kept after hiding, so a repeated call
        // just disables the same picture again.
        if (currentExpression != null) currentExpression.Enabled = false;
    }

    private void Show(Image face)
    {
        face.Enabled = true;
        currentExpression = face;
    }
}
