using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The throb of a play button: a quick ping-pong scale for 0.4 s, then gone.</summary>
internal static class PlayPulse
{
    public static IEnumerator Burst(SceneObject image, float to)
    {
        yield return WaitSeconds.Of(0.01f);
        if (!image) yield break;
        var tw = image.AddComponent<ScaleTweener>();
        tw.From = new Vector3(1, 1, 0);
        tw.To = new Vector3(to, to, 0);
        tw.Duration = 0.1f;
        tw.Style = TweenStyle.PingPong;
        tw.Enabled = true;
        yield return WaitSeconds.Of(0.4f);
        tw.Enabled = false;
        EngineObject.Destroy(tw);
    }
}
