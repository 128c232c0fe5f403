using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A tool its level keeps locked until it is first opened (its picture takes no finger yet) answers a press at
/// once, as a locked map entry does: it wiggles with a soft sound. It sits on a clear picture over the tool that takes
/// the press while the tool is out and locked; once the tool has opened it lets every press through for good.</summary>
public class LockedToolTap : Behaviour
{
    public SceneObject tool;
    public Image picture;
    public AudioSource sound;
    public float seconds = 0.45f, degrees = 12f;
    /// <summary>A pointer shown on the tool when it opens, until the tool is taken; may be unset.</summary>
    public SceneObject? openHint;

    private Image catcher;
    private Routine? wiggle;
    private bool opened;

    protected override void Awake() => catcher = GetComponent<Image>()!;

    // After the frame's routines, which open the tool, and before the next frame's presses.
    protected override void LateUpdate()
    {
        if (!opened && tool.ActiveInHierarchy && picture.RaycastTarget)
        {
            opened = true;
            if (openHint != null) openHint.SetActive(true);
        }
        catcher.RaycastTarget = !opened && tool.ActiveInHierarchy;
        // Over every tool that came out on the same panel after it.
        if (catcher.RaycastTarget && Transform.GetSiblingIndex() != Transform.Parent!.ChildCount - 1) Transform.SetAsLastSibling();
    }

    /// <summary>Bound to the catcher's press.</summary>
    public void Pressed()
    {
        if (opened || picture.RaycastTarget || !tool.ActiveInHierarchy) return;
        if (MyUtils.GetBool(MyConstants.SOUND)) sound.Play();
        StopCoroutine(wiggle);
        wiggle = StartCoroutine(LockedLevelTap.Wiggle(tool.Transform, seconds, degrees));
    }
}
