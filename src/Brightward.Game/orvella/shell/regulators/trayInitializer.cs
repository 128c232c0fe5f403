using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Once the scene's opening is over, the tray's slides start at once.</summary>
public class trayInitializer : Behaviour
{
    public PositionTweener tweenPoisitonOfTray;

    protected override void Start() => StartCoroutine(ClearDelay());

    private IEnumerator ClearDelay()
    {
        yield return new WaitSeconds(2.171f);
        tweenPoisitonOfTray.Delay = 0f;
    }
}
