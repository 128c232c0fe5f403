using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>A patient's blink every 3 s from 0.5 s after enabling: half closed, closed, closed, half closed, 0.05 s each.</summary>
public abstract class CharEye<TOverlay> : Behaviour where TOverlay : Component
{
    public string eyesLocation = "";
    public TOverlay eyeCloseImg;

    protected override void Awake() => eyeCloseImg = GetComponent<TOverlay>()!;

    protected override void OnEnable() => InvokeRepeating("eyeCloseAnimation", 0.5f, 3f);

    protected override void OnDisable()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>One blink, started by the repeating timer.</summary>
    public void eyeCloseAnimation() => StartCoroutine("EyesAnim");

    /// <summary>One blink; the eyelid picture k is read from <see cref="eyesLocation"/> followed by k.</summary>
    public IEnumerator EyesAnim()
    {
        foreach (int k in new[] { 1, 2, 2, 1 })
        {
            Show(k);
            yield return new WaitSeconds(0.05f);
        }
        eyeCloseImg.Enabled = false;
    }

    /// <summary>Stops blinking.</summary>
    public virtual void StopEyeAnim()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>Shows eyelid picture k on the overlay.</summary>
    protected void Show(int k)
    {
        SetPicture(Resources.Sprite(eyesLocation + k));
        eyeCloseImg.Enabled = true;
    }

    protected abstract void SetPicture(Sprite picture);
}
