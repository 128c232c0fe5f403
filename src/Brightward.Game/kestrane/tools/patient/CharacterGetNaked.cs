using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>A tap on the dressed patient pixelates the clothes away, fades the undressed picture in, then the tray comes.</summary>
public class CharacterGetNaked : Behaviour
{
    public List<SceneObject> pixelated = new();
    public SceneObject naked;
    public ToolsManager? _toolsManager;
    public Behaviour? _toolsManager_2;
    public SceneObject? hand_hint;

    protected override void Awake()
    {
        _toolsManager = FindObjectOfType<ToolsManager>();
        _toolsManager_2 = SceneLookup.ByTypeName("ToolsManager_2");
    }

    protected override void OnPointerDown()
    {
        if (CompareTag("Untagged")) return;
        Object.Tag = "Untagged";
        StartCoroutine(PixelatedAnimation());
    }

    /// <summary>Bound to the patient image's click in canvas scenes.</summary>
    public void PointerClick()
    {
        if (CompareTag("Untagged")) return;
        Object.Tag = "Untagged";
        StartCoroutine(PixelatedAnimation_2());
    }

    /// <summary>Sprite scenes: the frames one after another, then the cross-fade and the first tool.</summary>
    public IEnumerator PixelatedAnimation()
    {
        if (hand_hint != null) hand_hint.SetActive(false);
        if (pixelated.Count > 0 && pixelated[0] != null) pixelated[0].SetActive(true);
        yield return new WaitSeconds(0.3f);
        for (int i = 1; i < pixelated.Count; i++)
        {
            if (pixelated[i - 1] != null) pixelated[i - 1].SetActive(false);
            if (pixelated[i] != null) pixelated[i].SetActive(true);
            yield return new WaitSeconds(0.31f);
        }
        Tween.FadeTo(pixelated[4], Tween.Hash("alpha", 0f, "time", 1f, "islocal", true));
        Tween.FadeTo(naked, Tween.Hash("alpha", 0f, "time", 0f, "islocal", true));
        naked.SetActive(true);
        Tween.FadeTo(Object, Tween.Hash("alpha", 0f, "time", 1f, "islocal", true, "includechildren", false));
        Tween.FadeTo(naked, Tween.Hash("alpha", 1f, "time", 1f, "islocal", true));
        yield return new WaitSeconds(1.1f);
        _toolsManager!.FirstTool();
    }

    /// <summary>Canvas scenes: the same on images, 0.3 s a frame, ending in the rib-cage tray.</summary>
    public IEnumerator PixelatedAnimation_2()
    {
        hand_hint!.SetActive(false);
        pixelated[0].SetActive(true);
        yield return new WaitSeconds(0.3f);
        for (int i = 1; i < pixelated.Count; i++)
        {
            pixelated[i - 1].SetActive(false);
            pixelated[i].SetActive(true);
            yield return new WaitSeconds(0.3f);
        }
        pixelated[4].GetComponent<Image>()!.CrossFadeAlpha(0, 1, false);
        var nakedImg = naked.GetComponent<Image>()!;
        nakedImg.CrossFadeAlpha(0, 0, false);
        naked.SetActive(true);
        GetComponent<Image>()!.CrossFadeAlpha(0, 1, false);
        nakedImg.CrossFadeAlpha(1, 1, false);
        yield return new WaitSeconds(1.1f);
        _toolsManager_2?.SendMessage("BringTray");
    }
}
