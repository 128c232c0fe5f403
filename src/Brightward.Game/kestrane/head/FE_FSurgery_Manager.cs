using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Runs the face surgery on the canvas: brings its seven tools out of the tray one by one, shows their hints, ends on the completion panel.</summary>
public class FE_FSurgery_Manager : Behaviour
{
    public List<SceneObject> tools = new();
    public int tool_no;
    public ScaleTweener tween;
    public SceneObject current_tool;
    public List<SceneObject> hints = new();
    public SceneObject welldone;
    public ParticleSystem FinishParticles;
    public SceneObject bottom_tray;

    protected override void Awake() => KestraneAds.ShowBannerTop();

    /// <summary>Brings the tray in with the current tool, which then pulses until it is picked up.</summary>
    public IEnumerator EnableTool()
    {
        yield return new WaitSeconds(1f);
        if (tool_no >= tools.Count) tool_no = tools.Count - 1;
        current_tool = tools[tool_no];
        Tween.MoveTo(bottom_tray, Tween.Hash("x", 0, "time", 0.7f, "islocal", true, "easetype", "easeOutBack"));
        if (tool_no != 0) tools[tool_no - 1].SetActive(false);
        current_tool.SetActive(true);
        current_tool.Tag = "MoveToolTag";
        yield return new WaitSeconds(0.7f);
        var image = current_tool.GetComponent<Image>();
        if (image != null) image.Color = new Color(1, 1, 1, 1);
        tween = current_tool.AddComponent<ScaleTweener>();
        tween.From = Transform.LocalScale;
        tween.To = new Vector3(1.2f, 1.2f, 0);
        tween.Duration = 0.5f;
        tween.Enabled = true;
        tween.Style = TweenStyle.PingPong;
        yield return new WaitSeconds(0.6f);
    }

    /// <summary>The current step is done and its tool is back in the tray: the tray leaves, the next tool comes with it.</summary>
    public void ToolMoveOut()
    {
        Tween.MoveTo(bottom_tray, Tween.Hash("x", 800, "time", 0.7f, "islocal", true, "easetype", "easeInBack"));
        tool_no++;
        StartCoroutine(EnableTool());
    }

    /// <summary>A short scale bump of an object.</summary>
    public IEnumerator Pop(SceneObject tool)
    {
        var tool_scale = tool.Transform.LocalScale;
        Tween.ScaleTo(tool, Tween.Hash("scale", tool_scale + new Vector3(0.2f, 0.2f, 0.2f), "time", 0.15f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.13f);
        Tween.ScaleTo(tool, Tween.Hash("scale", tool_scale, "time", 0.15f, "islocal", true, "easetype", "linear"));
    }

    /// <summary>Shows where the current tool goes: the stitch tool has ten points, the bandage an extra marker.</summary>
    public void ShowHints() => SetHints(true);

    public void DisbaleHints() => SetHints(false);

    private void SetHints(bool on)
    {
        Hint(tool_no, on);
        if (tool_no == 6) Hint(15, on);
        if (tool_no == 5)
            for (int i = 5; i <= 14; i++) Hint(i, on);
    }

    private void Hint(int index, bool on)
    {
        if (index >= 0 && index < hints.Count && hints[index]) hints[index].SetActive(on);
    }

    /// <summary>The end-of-step burst, at the object where the step finished.</summary>
    public void PlayFinishParticles(SceneObject collider)
    {
        FinishParticles.Transform.SetParent(collider.Transform);
        FinishParticles.Transform.LocalPosition = new Vector3(0, 0, -10);
        FinishParticles.Play();
        SoundController._SC.particlesEffect();
    }

    public void GameplayEnd() => StartCoroutine(GameplayEnd_E());

    private IEnumerator GameplayEnd_E()
    {
        Log.Info("Firefighter Surgery Complete");
        // The face surgery keeps its own level number on the done button; the map's next entry opens here, as after every level.
        GameProgress.UnlockNext();
        Tween.MoveTo(bottom_tray, Tween.Hash("x", 800, "time", 0.7f, "islocal", true, "easetype", "easeInBack"));
        yield return new WaitSeconds(1f);
        SoundController._SC.PlayGoodJobSound();
        Tween.MoveTo(welldone, Tween.Hash("y", 0, "time", 1, "islocal", true, "easetype", "easeOutBack"));
        welldone.SetActive(true);
    }

    /// <summary>The done button of the completion panel: stores the level and goes back to the selection screen.</summary>
    public void DoneClick()
    {
        SoundController._SC.PlayButtonTap();
        MyUtils.SetInt(MyConstants.GAMEPLAY_NO, 3);
        StartCoroutine(CallAd());
        StartCoroutine(ChangeScene());
    }

    public IEnumerator CallAd()
    {
        yield return new WaitSeconds(0.1f);
    }

    public IEnumerator ChangeScene()
    {
        yield return new WaitSeconds(0.2f);
        Engine.Scenes.Load("_SelectionScreen_Hospital");
    }
}
