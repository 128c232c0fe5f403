using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Runs a sprite level's tools: the tray brings one tool at a time, it pulses, becomes pick-able, and the level ends on the completion screen.</summary>
public class ToolsManager : Behaviour
{
    public List<SceneObject> tools = new();
    public int tool_no;
    public int StartingTool_no;
    public SceneObject? curr_tool;
    public SceneObject bottom_tray;
    public SceneObject WellDone;
    public ParticleSystem? FinishParticles;
    public bool _HandLevel;
    public bool _DirectOperationSceane;
    private bool levelOver;

    protected override void Awake()
    {
        SoundController._SC.PlayBgMusic();
        if (AdsWrapper.Instance != null) AdsWrapper.Instance.ShowBanner(AdSize.Banner, AdPosition.Top);
        if (_DirectOperationSceane) SpesificTool();
    }

    /// <summary>Starts the sequence at the scene's starting tool.</summary>
    public void SpesificTool()
    {
        tool_no = StartingTool_no;
        FirstTool();
    }

    /// <summary>Starts the sequence at the current tool, with the tray out of sight.</summary>
    public void FirstTool()
    {
        bottom_tray.Transform.LocalPosition = new Vector3(8, 0, 0);
        var sr = bottom_tray.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Enabled = true;
        ToolIn();
    }

    /// <summary>Brings the tray in with the current tool.</summary>
    public void ToolIn()
    {
        curr_tool = tools[tool_no];
        Tween.MoveTo(bottom_tray, Tween.Hash("x", 0f, "time", 0.7f, "islocal", true, "easetype", "easeOutBack"));
        if (tool_no != 0) tools[tool_no - 1].SetActive(false);
        curr_tool.SetActive(true);
        StartCoroutine(EnableTool());
    }

    /// <summary>The tool pulses once the tray is in, and becomes pick-able 0.6 s later.</summary>
    public IEnumerator EnableTool()
    {
        yield return new WaitSeconds(0.7f);
        var tool = curr_tool!;
        var s = tool.Transform.LocalScale;
        var pulse = tool.AddComponent<ScaleTweener>();
        pulse.From = s;
        pulse.To = new Vector3(s.X + 0.2f, s.Y + 0.2f, 0);
        pulse.Duration = 0.5f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Enabled = true;
        yield return new WaitSeconds(0.6f);
        var sr = tool.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Color = new Color(1, 1, 1, 1);
        tool.Tag = "MoveToolTag";
    }

    /// <summary>The current step is done and its tool is back: the tray leaves and the next tool follows.</summary>
    public void ToolOut()
    {
        Tween.MoveTo(bottom_tray, Tween.Hash("x", 8f, "time", 0.7f, "islocal", true, "easetype", "easeInBack"));
        if (tool_no + 1 < tools.Count) tool_no++;
        float delay = 1f;
        var mover = tools[tool_no].GetComponent<MoveTool>();
        if (mover != null && mover.isSwitchScene)
        {
            if (_DirectOperationSceane && !_HandLevel)
            {
                GameplayEnd();
                return;
            }
            delay = 2f; // time for the switch between the character view and the zoom view
        }
        Invoke("ToolIn", delay);
    }

    /// <summary>Ends the level: the tray leaves, the next level of the map is unlocked, the completion screen follows.</summary>
    public void GameplayEnd()
    {
        // The level ends once: a last tool whose script and mover both end it must not show the screen twice.
        if (levelOver) return;
        levelOver = true;
        Log.Info("Gameplay End");
        Tween.MoveTo(bottom_tray, Tween.Hash("x", 8f, "time", 0.7f, "islocal", true, "easetype", "easeInBack"));
        GameProgress.UnlockNext();
        Invoke("ShowWellDone", 1.5f);
    }

    /// <summary>Shows the completion screen with the good-job sound.</summary>
    public void ShowWellDone()
    {
        WellDone.SetActive(true);
        SoundController._SC.PlayGoodJobSound();
    }

    /// <summary>Plays the end-of-step burst at a point local to an object; the burst then moves with it.</summary>
    public void PlayFinishParticles(SceneObject collider, Vector3 pos)
    {
        SoundController._SC.particlesEffect();
        if (FinishParticles == null) return;
        FinishParticles.Transform.SetParent(collider.Transform);
        FinishParticles.Transform.LocalPosition = pos;
        FinishParticles.Play();
    }
}
