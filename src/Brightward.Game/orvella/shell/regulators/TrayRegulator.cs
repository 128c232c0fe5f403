using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A surgery's tool tray: hands the tools out one at a time in order; on a switch the tray goes out, the next tool
/// takes the used one's place and the tray comes back in. How a new tool becomes touchable is each regulator's own.
/// </summary>
public abstract class TrayRegulator<T> : Singleton<T> where T : TrayRegulator<T>
{
    public int globalLockNo;
    public SceneObject[] trayTools = Array.Empty<SceneObject>();
    public SceneObject Tray;
    public SceneObject holderPlate;
    public bool tweenScaleComplete;
    public SceneObject? currentObject;

    /// <summary>Whether the scene start hands out the first tool (a scene may bring its tray in itself).</summary>
    protected virtual bool HandsOutAtStart => true;
    /// <summary>Whether the tray slides in at the scene start, or stays where the scene put it.</summary>
    protected virtual bool SlidesTrayInAtStart => true;

    protected override void Start()
    {
        // The engine has one pointer only: nothing to switch off for multi-touch.
        currentObject = null;
        if (!HandsOutAtStart) return;
        if (SlidesTrayInAtStart) Induct(Tray);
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
        OrvellaDragTool.EndHold(currentObject);
        if (currentObject != null) currentObject.SetActive(false);
        // Every tool has come out: the last one stays hidden and nothing more is handed out.
        if (globalLockNo >= trayTools.Length) return;
        var tool = trayTools[globalLockNo];
        currentObject = tool;
        Log.Info(tool.Name);
        tool.SetActive(true);
        Shown(tool);
        tweenScaleComplete = true;
    }

    /// <summary>A tool has just come out.</summary>
    protected virtual void Shown(SceneObject tool) { }

    /// <summary>Untints the tool that is out, starts making it touchable and moves on to the next index.</summary>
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

    /// <summary>Makes the tool's picture catch touches again.</summary>
    public abstract IEnumerator ScaleTools(SceneObject image);

    /// <summary>The picture catches touches again after 0.1 s.</summary>
    protected static IEnumerator Touchable(SceneObject? image)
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
        var r = Instance ?? (T)this;
        OrvellaDragTool.EndHold(r.currentObject); // it leaves with the tray, not from under the finger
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
