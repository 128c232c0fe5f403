using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee level's sliding tray: one tool per step in list order, the next 0.8 s after a step reports done.</summary>
public class ToolsManager_knee : Behaviour
{
    public SceneObject tray = null!;
    public int tool_no;
    public List<SceneObject> tools = new();
    public SceneObject? curr_tool;
    public ParticleSystem? toolParticles;
    public ParticleSystem? FinishParticles;
    public SceneObject wellDone = null!;
    public KneeSurgery_Manager? _surgeryManager;

    protected override void Awake()
    {
        SoundController._SC.PlayBgMusic();
        if (AdsWrapper.Instance != null) AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top);
        _surgeryManager = FindObjectOfType<KneeSurgery_Manager>();
    }

    /// <summary>Brings the tray in with the tool at the current list position.</summary>
    public void BringTray()
    {
        // The tools before positions 3, 6 and 8 stay in the patient after their step.
        if (tool_no is not (0 or 3 or 6 or 8)) tools[tool_no - 1].SetActive(false);
        curr_tool = tools[tool_no];
        curr_tool.SetActive(true);
        curr_tool.Tag = "MoveToolTag";
        Tween.MoveTo(tray, Tween.Hash("x", 0, "time", 0.7f, "islocal", true, "easetype", "easeOutBack"));
        StartCoroutine(EnableTool());
    }

    public IEnumerator EnableTool()
    {
        yield return new WaitSeconds(0.8f);
        var tool = curr_tool!;
        toolParticles?.Play();
        var pulse = tool.AddComponent<ScaleTweener>();
        pulse.From = tool.Transform.LocalScale;
        pulse.To = new Vector3(1.2f, 1.2f, 0);
        pulse.Duration = 0.5f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Enabled = true;
        yield return new WaitSeconds(0.2f);
        var img = tool.GetComponent<Image>();
        if (img != null) img.Color = new Color(1, 1, 1, 1);
        yield return new WaitSeconds(0.4f);
        tool.Transform.LocalScale = Vector3.One;
        yield return new WaitSeconds(0.3f);
    }

    /// <summary>A step is done: the tray leaves and the next tool follows, except after position 9 (the retractor brings it).</summary>
    public void TrayBack()
    {
        Tween.MoveTo(tray, Tween.Hash("x", 800, "time", 0.7f, "islocal", true, "easetype", "easeInBack"));
        int before = tool_no;
        tool_no++;
        if (before != 9) Invoke("BringTray", 0.8f);
    }

    /// <summary>Plays the end-of-step burst at a point local to an object.</summary>
    public void PlayFinishParticles(SceneObject collider, Vector3 pos)
    {
        SoundController._SC.particlesEffect();
        if (FinishParticles == null) return;
        FinishParticles.Transform.SetParent(collider.Transform);
        FinishParticles.Transform.LocalPosition = pos;
        FinishParticles.Play();
    }

    /// <summary>End of the level: back to the patient, the next map level unlocked, the completion panel 2 s later.</summary>
    public void GameplayEnd()
    {
        Tween.MoveTo(tray, Tween.Hash("x", 800, "time", 0.4f, "islocal", true, "easetype", "easeInBack"));
        _surgeryManager?.SwitchToCharScene();
        GameProgress.UnlockNext();
        Invoke("ShowWellDone", 2f);
    }

    public void ShowWellDone()
    {
        wellDone.SetActive(true);
        if (SoundController.SC != null)
        {
            SoundController.SC.Invoke("PlayPopupWooshSound", 1.5f);
            SoundController.SC.Invoke("PlayGoodJobSound", 2f);
        }
        MyUtils.SetInt(MyConstants.GAMEPLAY_NO, 4);
    }

    /// <summary>The done button of the completion panel.</summary>
    public void DoneClick()
    {
        SoundController._SC.PlayButtonTap();
        StartCoroutine(ChangeScene());
    }

    public IEnumerator ChangeScene()
    {
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1f);
        StartCoroutine(SceneChange());
        StartCoroutine(CallAd());
    }

    public IEnumerator SceneChange()
    {
        yield return new WaitSeconds(0.2f);
        Brightward.Engine.Scenes.Load("_SelectionScreen_Hospital");
    }

    public IEnumerator CallAd()
    {
        yield return new WaitSeconds(0.1f);
    }
}
