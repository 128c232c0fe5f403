using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Fills the loading bar at a fixed pace: a hundredth every 0.1 s after the first second.</summary>
public class LoadingScreen : Behaviour
{
    public Image bar;

    protected override void Start() => InvokeRepeating(nameof(LoadBar), 1f, 0.1f);

    public void LoadBar()
    {
        if (bar) bar.FillAmount += 0.01f;
    }
}
