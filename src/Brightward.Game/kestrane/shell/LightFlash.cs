using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Two lights that fade in turn for ever: the ambulance's on the splash, the door's on the selection screen.</summary>
internal static class LightFlash
{
    // Kept and launched again: a flashing light allocates nothing from one flash to the next.
    private static readonly Dictionary<string, object?> Off = Tween.Hash("alpha", 0, "time", 0.5, "islocal", true);
    private static readonly Dictionary<string, object?> On = Tween.Hash("alpha", 1, "time", 0.5, "islocal", true);
    private static readonly WaitSeconds Wait = new(0.4f);

    public static IEnumerator Run(SceneObject a, SceneObject b)
    {
        while (true)
        {
            Tween.FadeTo(a, Off);
            Tween.FadeTo(b, On);
            yield return Wait;
            Tween.FadeTo(a, On);
            Tween.FadeTo(b, Off);
            yield return Wait;
        }
    }
}
