using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>On the completion screen: the settings corner, drawn above every sprite, goes while the screen is up, so
/// that nothing stands undimmed over "Well Done!".</summary>
public class CompletionCover : Behaviour
{
    protected override void OnEnable()
    {
        foreach (var s in FindObjectsOfType<SettingsButton>()) s.Object.SetActive(false);
    }
}
