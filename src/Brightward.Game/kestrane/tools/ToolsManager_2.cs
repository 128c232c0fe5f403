using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage level's sliding tray: one tool per step in list order; the zoom and the closing hand out after steps 1 and 8.</summary>
public class ToolsManager_2 : Behaviour
{
    public SceneObject tray = null!;
    public int tool_no;
    public int StartingTool_no;
    public List<SceneObject> tools = new();
    public SceneObject? curr_tool;
    public ParticleSystem? FinishParticles;
    public ParticleSystem? toolParticles;
    public SceneObject wellDone = null!;
    public bool _DirectOperationSceane;

    protected override void Awake()
    {
        SoundController._SC.PlayBgMusic();
        if (AdsWrapper.Instance != null) AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top);
        if (_DirectOperationSceane) StartTool();
    }

    /// <summary>Hands out the scene's first tool.</summary>
    public void StartTool()
    {
        tool_no = StartingTool_no;
        HandOut();
    }

    /// <summary>Hands out the tool at the current list position, hiding the one before it.</summary>
    public void BringTray()
    {
        if (tool_no != 0) tools[tool_no - 1].SetActive(false);
        HandOut();
    }

    private void HandOut()
    {
        curr_tool = tools[tool_no];
        curr_tool.SetActive(true);
        curr_tool.Tag = "MoveToolTag";
        Tween.MoveTo(tray, Tween.Hash("x", 0, "time", 0.7f, "islocal", true, "easetype", "easeOutBack"));
        StartCoroutine(EnableTool());
    }

    public IEnumerator EnableTool()
    {
        yield return new WaitSeconds(0.7f);
        var tool = curr_tool!;
        toolParticles?.Play();
        var s = tool.Transform.LocalScale;
        var pulse = tool.AddComponent<ScaleTweener>();
        pulse.From = s;
        pulse.To = new Vector3(s.X + 0.2f, s.Y + 0.2f, 0);
        pulse.Duration = 0.5f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Enabled = true;
        yield return new WaitSeconds(0.2f);
        var img = tool.GetComponent<Image>();
        if (img != null) img.Color = new Color(1, 1, 1, 1);
        yield return new WaitSeconds(0.4f);
        tool.Transform.LocalScale = s;
    }

    /// <summary>A step is done: the tray leaves and the next tool follows 1 s later, except after positions 1 and 8.</summary>
    public void TrayBack()
    {
        Tween.MoveTo(tray, Tween.Hash("x", 800, "time", 0.7f, "islocal", true, "easetype", "easeInBack"));
        int k = tool_no;
        tool_no = k + 1;
        if (k != 1 && k != 8) Invoke("BringTray", 1.0f);
    }

    /// <summary>A short pop of an object's scale.</summary>
    public IEnumerator Pop(SceneObject tool)
    {
        var s = tool.Transform.LocalScale;
        Tween.ScaleTo(tool, Tween.Hash("scale", s + new Vector3(0.15f, 0.15f, 0.15f), "time", 0.15f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.15f);
        Tween.ScaleTo(tool, Tween.Hash("scale", s, "time", 0.15f, "islocal", true, "easetype", "linear"));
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

    /// <summary>End of the level: tray away, the completion panel, the next map level unlocked.</summary>
    public void GameplayEnd()
    {
        Tween.MoveTo(tray, Tween.Hash("x", 800, "time", 0.4f, "islocal", true, "easetype", "easeInBack"));
        wellDone.SetActive(true);
        GameProgress.UnlockNext();
        if (SoundController.SC != null)
        {
            SoundController.SC.Invoke("PlayPopupWooshSound", 1.5f);
            SoundController.SC.Invoke("PlayGoodJobSound", 2f);
        }
    }

    /// <summary>The done button of the completion panel.</summary>
    public void DoneClick()
    {
        SoundController._SC.PlayButtonTap();
        StartCoroutine(ChangeScene());
        MyUtils.SetInt(MyConstants.GAMEPLAY_NO, 5);
    }

    public IEnumerator ChangeScene()
    {
        yield return new WaitSeconds(0.2f);
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(0.8f);
        Brightward.Engine.Scenes.Load("_SelectionScreen_Hospital");
    }
}
