/*
 * Pulses a given object through one shared instance: begin makes sure the object has a scale
 * tweener, then a coroutine configures, runs and removes it.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Makes an object swell briefly: two quick swells of a ping-pong scale tweener, which is then removed.</summary>
public class scalingPingPong : Singleton<scalingPingPong>
{
    public SceneObject AnimatedGO;

    public void begin(SceneObject targetGO)
    {
        AnimatedGO = targetGO;
        if (targetGO.GetComponent<ScaleTweener>() == null)
        {
            var added = targetGO.AddComponent<ScaleTweener>();
            // Kept off until the coroutine has set its range, duration and style.
            added.Enabled = false;
        }
        Invoke("PlayScalingPingPongStart", 0f);
    }

    public void PlayScalingPingPongStart() => StartCoroutine("PlayScalingPingPong", AnimatedGO);

    private IEnumerator PlayScalingPingPong(SceneObject image)
    {
        yield return new WaitSeconds(0.01f);
        var tweener = image.GetComponent<ScaleTweener>()!;
        tweener.From = Vector3.One;
        tweener.To = new Vector3(1.1f, 1.1f, 1.1f);
        tweener.Duration = 0.15f;
        tweener.Style = TweenStyle.PingPong;
        tweener.Enabled = true;
        // At 0.15 seconds a leg, 0.6 seconds covers four legs, 1 to 1.1 to 1 twice, so the object
        // stops close to its normal size.
        yield return new WaitSeconds(0.6f);
        tweener.Enabled = false;
        Destroy(tweener);
    }
}
