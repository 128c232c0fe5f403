using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Runs a close-up panel's tools: slides the panel in with the next tool, or completes a short level.</summary>
public class toolRegulatorBrainPanel : Singleton<toolRegulatorBrainPanel>
{
    public SceneObject[] arrayOfTools = Array.Empty<SceneObject>();
    public SceneObject panelTray;
    public bool tweenScaleComplete = true;
    public SceneObject? currentObject;
    public int toolCount;
    public bool IamShortLevel;
    public int _CurrentLevel;
    public SceneObject? FinishPopUp;
    public bool LastLevelofBrain;
    public SceneObject? LastImage;

    protected override void Start()
    {
        tweenScaleComplete = true;
        StartCoroutine(introduceDelay());
    }

    private IEnumerator introduceDelay()
    {
        yield return new WaitSeconds(0.4f);
        if (toolCount < arrayOfTools.Length) activateTool(arrayOfTools[toolCount]);
    }

    /// <summary>Slides an object in, when it has a position tweener.</summary>
    public void Induct(SceneObject x) => Slides.Play(x, true);

    /// <summary>Slides an object out, when it has a position tweener.</summary>
    public void takeback(SceneObject x) => Slides.Play(x, false);

    private void LogCount() => Log.Info("toolCount : " + toolCount + "----arrayOfTools.Length : " + arrayOfTools.Length);

    /// <summary>Completes a short level whose tools have all been handed out; true when it did.</summary>
    public bool CheckForLevelComplete()
    {
        LogCount();
        if (toolCount < arrayOfTools.Length || !IamShortLevel) return false;
        LevelCompleted();
        return true;
    }

    /// <summary>Shows the closing picture (last brain level) and the finish popup.</summary>
    public void LevelCompleted()
    {
        LogCount();
        Log.Info("ABC");
        if (LastLevelofBrain && LastImage != null)
        {
            Log.Info("ABC 2");
            LastImage.SetActive(true);
        }
        if (FinishPopUp != null)
        {
            Log.Info("ABC 3");
            FinishPopUp.SetActive(true);
        }
    }

    /// <summary>Hides the tool that is out and brings out the next one of the list.</summary>
    public void browseTool()
    {
        if (CheckForLevelComplete()) return;
        // A full-length level has no tool past its last: nothing is handed out.
        if (toolCount >= arrayOfTools.Length) return;
        activateTool(arrayOfTools[toolCount]);
    }

    /// <summary>Brings out the next tool and leaves the previous one on screen.</summary>
    public void browseToolWithoutDeactivatingPrevious()
    {
        if (CheckForLevelComplete()) return;
        if (toolCount >= arrayOfTools.Length) return;
        var y = arrayOfTools[toolCount];
        toolCount++;
        tweenScaleComplete = true;
        StartCoroutine(enableTool(y));
    }

    /// <summary>Hides the tool that is out and brings out the given one with the panel.</summary>
    public void activateTool(SceneObject y)
    {
        LogCount();
        tweenScaleComplete = true;
        if (CheckForLevelComplete()) return;
        toolCount++;
        OrvellaDragTool.EndHold(currentObject);
        if (currentObject != null) currentObject.SetActive(false);
        StartCoroutine(enableTool(y));
    }

    /// <summary>Brings out the given tool with the panel, without hiding the one out and without a completion check.</summary>
    public void activateToolWithoutDeactivating(SceneObject y)
    {
        toolCount++;
        tweenScaleComplete = true;
        StartCoroutine(enableTool(y));
    }

    /// <summary>Makes a tool the one that is out at once.</summary>
    public void scaleToolsManual(SceneObject x) => StartCoroutine(ScaleTools(x));

    private IEnumerator enableTool(SceneObject z)
    {
        z.SetActive(true);
        Induct(panelTray);
        yield return new WaitSeconds(0.3f);
        StartCoroutine(ScaleTools(z));
    }

    private IEnumerator ScaleTools(SceneObject image)
    {
        tweenScaleComplete = true;
        currentObject = image;
        yield break;
    }
}
