using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// Runs the knee's bone work: hands its tools out one at a time on a tray that slides in, makes the waiting
/// tool pulse, slides the tray away after each step and shows the end popup when no tool is left.
/// </summary>
public class KneeSurgeryManager_Vosk : Behaviour
{
    public int counter = -1;
    public SceneObject[] tools = Array.Empty<SceneObject>();
    public SceneObject toolParent;
    public float x;
    public float y;
    public float x1;
    public float y1;
    /// <summary>The scene's manager, for the bone tools.</summary>
    public static KneeSurgeryManager_Vosk? mg;
    public bool Isshort;
    public SceneObject? FinalPopUP;

    /// <summary>Tray x in view and out of view.</summary>
    private const float InView = 0f, OutOfView = 7f;

    protected override void Start()
    {
        mg = this;
        NextTool();
    }

    /// <summary>Hands out the next tool, or ends play when none is left.</summary>
    public void NextTool()
    {
        if (counter + 1 >= tools.Length)
        {
            GamePlayEnd();
            return;
        }
        counter++;
        Invoke("SetTool", 0.5f);
        var tool = tools[counter];
        tool.SetActive(true);
        tool.Tag = "move";
        var s = tool.Transform.LocalScale;
        x = s.X;
        y = s.Y;
        x1 = x + 0.1f;
        y1 = y + 0.1f;
        startAnim();
    }

    /// <summary>Tray in.</summary>
    public void SetTool() => Slide(InView, 0.5f);

    /// <summary>Tray out.</summary>
    public void trayBack() => Slide(OutOfView, 0.5f);

    /// <summary>Tray out, the finished tool hidden and the next one handed out.</summary>
    public void ToolExit()
    {
        Slide(OutOfView, 0.7f);
        // Hide before advancing: both are due together and run in this order.
        Invoke("ToolOff", 0.7f);
        Invoke("NextTool", 0.7f);
    }

    public void ToolOff()
    {
        if (counter >= 0 && counter < tools.Length && tools[counter] != null) tools[counter].SetActive(false);
    }

    /// <summary>The waiting tool pulses every second.</summary>
    public void startAnim() => InvokeRepeating("PlayScalingPingPongStart", 0.2f, 1f);

    public void StopAnim() => CancelInvoke("PlayScalingPingPongStart");

    public void PlayScalingPingPongStart()
    {
        if (counter < 0 || counter >= tools.Length || tools[counter] == null) return;
        StartCoroutine(PlayScalingPingPong(tools[counter]));
    }

    /// <summary>One pulse: two quick swings up and back.</summary>
    public IEnumerator PlayScalingPingPong(SceneObject image)
    {
        yield return new WaitSeconds(0.01f);
        if (image == null) yield break;
        var tw = image.AddComponent<ScaleTweener>();
        tw.From = new Vector3(x, y, 0);
        tw.To = new Vector3(x1, y1, 0);
        tw.Duration = 0.1f;
        tw.Style = TweenStyle.PingPong;
        tw.Enabled = true;
        yield return new WaitSeconds(0.4f);
        if (tw == null) yield break;
        tw.Enabled = false;
        Destroy(tw);
    }

    /// <summary>Ends play: the end popup, when the scene has one.</summary>
    public void GamePlayEnd()
    {
        if (FinalPopUP != null) FinalPopUP.SetActive(true);
        Log.Debug("end");
    }

    private void Slide(float to, float time)
    {
        if (toolParent == null) return;
        Tween.MoveTo(toolParent, Tween.Hash("x", to, "time", time, "islocal", true, "easetype", "spring"));
    }
}
