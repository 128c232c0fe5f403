/*
 * Turns a tap on play into a timed move to the level map, with the loading view opened first and
 * the scene loaded after two waits that add up to 5 s.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The main menu's play button (to the level map, once) and its link buttons.</summary>
public class PlayButtonScript : Behaviour
{
    public void playBtn() => StartCoroutine(buttonClick());

    private IEnumerator buttonClick()
    {
        var button = GetComponent<Button>();
        // Nothing here unlocks it again, so a second tap cannot start another wait and load.
        if (button != null) button.Interactable = false;
        SoundControlPanel.Instance?.PlayButtonSound();
        // Exit.ExitClicked starts its freeze only while this is false.
        Exit.stopAtLoading = true;
        OutsideServices.OpenLoading(null, false, true);
        OutsideServices.HideBanner();
        yield return new WaitSeconds(1f);
        yield return new WaitSeconds(4f);
        OutsideServices.ShowBanner();
        Engine.Scenes.Load("SelectionScreen");
    }

    public void RateClicked() => GrownUpCheck.OpenUrl(MyConstants.RATE_URL);

    public void MoreClicked() => GrownUpCheck.OpenUrl(MyConstants.MORE_URL);

    public void PrivacyClicked() => GrownUpCheck.OpenUrl(MyConstants.PRIVACY);
}
