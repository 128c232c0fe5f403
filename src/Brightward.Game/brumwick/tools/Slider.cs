using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A score bar: a value kept within its range, drawn as the fill of an image.</summary>
public class Slider : Behaviour
{
    public float minValue;
    public float maxValue = 1f;
    public Image? fillImage;
    private float current;

    public float value
    {
        get => current;
        set
        {
            current = Math.Clamp(value, minValue, maxValue);
            if (fillImage != null) fillImage.FillAmount = maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;
        }
    }
}
