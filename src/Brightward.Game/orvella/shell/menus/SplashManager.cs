/*
 * Prepares the stored switches that the menus read later, then leaves the splash through
 * ChangeScene.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The splash: stores the first-launch defaults once, then moves on to build index 1 after 4 s.</summary>
public class SplashManager : Behaviour
{
    protected override void Start()
    {
        // The flag reads false until this block has run once; from then on the block is skipped,
        // which keeps the player's own music and sound choices.
        if (!MyUtils.GetBool(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME))
        {
            MyUtils.SetBool(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME, true);
            MyUtils.SetBool(MyConstants.MUSIC, true);
            MyUtils.SetBool(MyConstants.SOUND, true);
            MyUtils.SetBool(MyConstants.Gameplay(0), true);
        }
        StartCoroutine("ChangeScene");
    }

    public IEnumerator ChangeScene()
    {
        yield return new WaitSeconds(2f);
        yield return new WaitSeconds(2f);
        Engine.Scenes.Load(1);
    }
}
