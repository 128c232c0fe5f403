using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Runs a surgery's tool tray: hands the tools out one at a time in order and swaps them on SwitchTool.</summary>
public class ToolRegulator : Singleton<ToolRegulator>
{
    public int globalLockNo;
    public SceneObject[] trayTools = Array.Empty<SceneObject>();
    public SceneObject Tray;
    public SceneObject holderPlate;
    public bool tweenScaleComplete;
    public bool isSixthScene;
    public SceneObject? currentObject;
    public bool IamShortLevel;
    public int _CurrentLevel;
    public SceneObject? FinishPopUp;

    protected override void Start()
    {
        // The engine has one pointer only: nothing to switch off for multi-touch.
        currentObject = null;
        if (isSixthScene) return;
        Induct(Tray);
        StartCoroutine(introduceDelay());
    }

    /// <summary>Slides an object in with its position tweener.</summary>
    public void Induct(SceneObject tobeInducted) => Slides.Play(tobeInducted, true);

    /// <summary>Slides an object out with its position tweener; the tweener is switched off 1.7 s later.</summary>
    public void takeback(SceneObject tobereturned)
    {
        Slides.Play(tobereturned, false);
        StartCoroutine(delayTweenPositionDisable(tobereturned));
    }

    private IEnumerator delayTweenPositionDisable(SceneObject tobereturned)
    {
        yield return new WaitSeconds(1.7f);
        Slides.Stop(tobereturned);
    }

    /// <summary>Hides the used tool and shows the one at globalLockNo; opens the pick-up gate.</summary>
    public void activateTool()
    {
        if (currentObject != null) currentObject.SetActive(false);
        // Every tool has come out: the last one stays hidden and nothing more is handed out.
        if (globalLockNo >= trayTools.Length) return;
        var tool = trayTools[globalLockNo];
        currentObject = tool;
        Log.Info(tool.Name);
        tool.SetActive(true);
        tweenScaleComplete = true;
    }

    /// <summary>Untints the tool that is out, makes it touchable 0.1 s later and moves on to the next index.</summary>
    public void NextToolEnable()
    {
        Log.Info(" IN NEXT TOOL ");
        if (globalLockNo >= trayTools.Length) return;
        var tool = trayTools[globalLockNo];
        var img = tool.GetComponent<Image>();
        if (img != null) img.Color = new Color(1, 1, 1, 1);
        StartCoroutine(ScaleTools(tool));
        if (globalLockNo < trayTools.Length) globalLockNo++;
    }

    /// <summary>Takes the tray out, swaps the tool and brings the tray back in.</summary>
    public void SwitchTool() => StartCoroutine(switchTool());

    /// <summary>Makes the object's picture catch touches again after 0.1 s.</summary>
    public IEnumerator ScaleTools(SceneObject image)
    {
        yield return new WaitSeconds(0.1f);
        var img = image == null ? null : image.GetComponent<Image>();
        if (img != null) img.RaycastTarget = true;
    }

    private IEnumerator introduceDelay()
    {
        yield return new WaitSeconds(0.65f);
        Instance?.activateTool();
        yield return new WaitSeconds(0.7f);
        Instance?.NextToolEnable();
    }

    private IEnumerator switchTool()
    {
        var r = Instance ?? this;
        r.takeback(r.Tray);
        yield return new WaitSeconds(0.3f);
        r.activateTool();
        // After the last tool the tray stays out.
        if (r.globalLockNo >= r.trayTools.Length) yield break;
        yield return new WaitSeconds(0.2f);
        r.Induct(r.Tray);
        yield return new WaitSeconds(0.85f);
        r.NextToolEnable();
    }
}
