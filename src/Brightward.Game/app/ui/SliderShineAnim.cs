/*
 * Sweeps a ShineEffect by raising its Location with frame time until it passes 1, then rests and
 * repeats; enabling the object waits startWaitTime before the first sweep.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Sweeps the shine of its object across the element at intervals.</summary>
public sealed class SliderShineAnim : Behaviour
{
    public float startWaitTime;
    public float repeatWaitTime = 8f;
    public float start;
    public float speed = 1f;

    private ShineEffect? shine;

    protected override void OnEnable()
    {
        shine ??= GetComponent<ShineEffect>();
        StartCoroutine(StartWait());
    }

    protected override void OnDisable() => StopCoroutine("StartSlide");

    public IEnumerator StartWait()
    {
        yield return new WaitSeconds(startWaitTime);
        StartCoroutine("StartSlide");
    }

    public IEnumerator StartSlide()
    {
        while (start <= 1f)
        {
            yield return null;
            start += Time.DeltaTime * speed;
            if (shine != null) shine.Location = start;
        }
        // The field doubles as the running position, so a value set in the scene shortens the
        // first sweep only.
        start = 0f;
        if (shine != null) shine.Location = 0f;
        yield return new WaitSeconds(repeatWaitTime);
        // Restarting by name gives OnDisable a name to stop.
        StartCoroutine("StartSlide");
    }
}
