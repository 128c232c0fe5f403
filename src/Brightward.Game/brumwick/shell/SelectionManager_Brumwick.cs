/*
 * Opens the buttons of surgeries stored as 1 and turns their rings green. A click reports the pick
 * to WardEntrance, then loads the scene through AdsThenLoad.
 */
using System.Collections;
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>A second surgery list: finished surgeries get green circles and stay playable.</summary>
public class SelectionManager_Brumwick : Behaviour
{
    public Button[] surgery = Array.Empty<Button>();

    protected override void Start()
    {
        WardServices.ShowBanner(AdSize.Banner);
        // The button's index is also its key number: surgery[3] reads "Surgery3". Button 0 is
        // skipped and keeps its state.
        for (int n = 1; n < surgery.Length; n++)
        {
            // Button 15 is left as it is, whatever is stored for it.
            if (n == 15) continue;
            if (MyUtils.GetInt("Surgery" + n.ToString(CultureInfo.InvariantCulture)) != 1) continue;
            surgery[n].Interactable = true;
            // The button is already open here; without a child only the recolouring is skipped.
            if (surgery[n].Transform.ChildCount == 0) continue;
            var ring = surgery[n].Transform.GetChild(0);
            if (ring.GetComponent<Image>() is { } outer) outer.Sprite = Resources.Sprite("Brumwick/Common/green_circle_1");
            if (ring.ChildCount > 0 && ring.GetChild(0).GetComponent<Image>() is { } inner) inner.Sprite = Resources.Sprite("Brumwick/Common/green_circle_2");
        }
    }

    public void PlayClick(string surgeryName)
    {
        WardServices.OpenLoading(null, false, true);
        WardEntrance.Picked(surgeryName);
        StartCoroutine(LoadNewScene(surgeryName));
    }

    public IEnumerator LoadNewScene(string surgeryNum) => WardServices.AdsThenLoad(surgeryNum);
}
