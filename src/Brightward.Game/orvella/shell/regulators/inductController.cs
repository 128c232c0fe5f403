using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A simple stepper over a list of tools, with its own slide-in and slide-out of any object.</summary>
public class inductController : Singleton<inductController>
{
    public SceneObject[] Tools = Array.Empty<SceneObject>();
    public int index;
    public SceneObject? currentObject;

    protected override void Start() => index = 0;

    public void Induct(SceneObject tobeInducted) => Slides.Play(tobeInducted, true);

    /// <summary>Slides an object out; its position tweener is switched off 2.5 s later.</summary>
    public void takeback(SceneObject tobereturned)
    {
        Slides.Play(tobereturned, false);
        StartCoroutine(delayTweenPositionDisable(tobereturned));
    }

    private IEnumerator delayTweenPositionDisable(SceneObject tobereturned)
    {
        yield return new WaitSeconds(2.5f);
        Slides.Stop(tobereturned);
    }

    /// <summary>Shows the next tool of the list; past the last one it does nothing.</summary>
    public void nextToolEnable()
    {
        if (index >= Tools.Length) return;
        if (currentObject != null) currentObject.SetActive(false);
        currentObject = Tools[index];
        currentObject.SetActive(true);
        index++;
    }
}
