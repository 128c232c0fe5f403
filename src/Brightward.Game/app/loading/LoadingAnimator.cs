using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Animates the loading screen: a turning spinner, a beating heart and a bar that fills after the trigger.</summary>
public sealed class LoadingAnimator : Behaviour
{
    public Transform spinner;
    public Transform heart;
    public Image progress;
    /// <summary>Seconds the bar takes to fill once triggered.</summary>
    public float fillSeconds = 1f;

    private string trigger = "";
    private float filling;

    /// <summary>Name of the last trigger fired.</summary>
    public string LastTrigger => trigger;

    /// <summary>Fires a trigger: the bar fills up.</summary>
    public void SetTrigger(string name)
    {
        trigger = name;
        filling = 1f / Math.Max(0.01f, fillSeconds);
    }

    protected override void OnEnable()
    {
        filling = 0f;
        if (progress != null) progress.FillAmount = 0.1f;
    }

    protected override void Update()
    {
        float t = Time.UnscaledDeltaTime;
        if (spinner != null) spinner.Rotate(new System.Numerics.Vector3(0, 0, -180f * t));
        if (heart != null)
        {
            float s = 1f + 0.08f * MathF.Sin(Time.RealTime * 6f);
            heart.LocalScale = new System.Numerics.Vector3(s, s, 1);
        }
        if (progress != null)
            progress.FillAmount = filling > 0f ? progress.FillAmount + filling * t : Math.Min(0.6f, progress.FillAmount + 0.2f * t);
    }
}
