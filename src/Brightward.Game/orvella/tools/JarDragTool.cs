using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A disinfectant jar: the jar itself is carried and its cap lifts off while it is held.</summary>
public abstract class JarDragTool : OrvellaDragTool
{
    public SceneObject dragImage;
    public SceneObject capImage;
    public Vector3 capPosition;
    public Vector3 capstationaryPosition;

    protected override SceneObject Carried => dragImage;

    /// <summary>Waits of the reset: before the cap goes back, after that, and before the jar is touchable again.</summary>
    protected abstract (float beforeCap, float afterCap, float last) Waits { get; }

    private Image Jar => dragImage.GetComponent<Image>()!;
    private Image Cap => capImage.GetComponent<Image>()!;

    private void MoveCap(Vector3 to) => Tween.MoveTo(capImage, Tween.Hash("position", to, "islocal", true, "time", 0.2f));

    public override void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        PickupSound();
        thisImage.Enabled = false;
        thisImage.RaycastTarget = false;
        dragImage.SetActive(true);
        Jar.Enabled = true;
        Jar.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        Cap.Enabled = true;
        MoveCap(capPosition);
        ShowHints(HintList, true);
    }

    protected override IEnumerator reset()
    {
        var (beforeCap, afterCap, last) = Waits;
        yield return new WaitSeconds(beforeCap);
        MoveCap(capstationaryPosition);
        yield return new WaitSeconds(afterCap);
        Cap.Enabled = false;
        thisImage.Enabled = true;
        Jar.Enabled = false;
        yield return new WaitSeconds(last);
        thisImage.RaycastTarget = true;
        Jar.RaycastTarget = true;
        dragImage.SetActive(false);
    }
}
