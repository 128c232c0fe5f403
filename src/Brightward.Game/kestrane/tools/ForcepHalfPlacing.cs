using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>One half of the two-half forceps that holds a cut open: each half fixes itself beside the cut, the second one spreads them.</summary>
/// <remarks>The blood-count and stomach levels share this; they differ in the turn of a placed half, how far the halves spread
/// and which view change the opening starts. The halves are children of a holder that is the forceps tool's first child.</remarks>
public abstract class ForcepHalfPlacing : Behaviour
{
    public SceneObject tray_forcep;
    public SceneObject f_top;
    public SceneObject f_bottom;
    public Forceps _forcep;
    public ToolsManager _toolManager;
    public SceneObject cut;
    public SwitchScene _switchScene;

    /// <summary>The z turn given to a placed half, or null to leave it as it is.</summary>
    protected abstract float? PlacedTurn { get; }

    /// <summary>Where the upper and the lower picture go when the forceps spread.</summary>
    protected abstract (float top, float bottom) OpenX { get; }

    /// <summary>The switcher's view change that the opening starts.</summary>
    protected abstract string ViewChange { get; }

    protected override void Awake()
    {
        tray_forcep = Transform.Parent!.Parent!.Object;
        _forcep = FindObjectOfType<Forceps>()!;
        _toolManager = FindObjectOfType<ToolsManager>()!;
        _switchScene = FindObjectOfType<SwitchScene>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string half = Object.Name, place = other.Object.Name;
        // A half let go glides home and is hidden at the end of the glide: crossing its place on the way must not
        // fix it there, or the hidden half never spreads the cut.
        if (_forcep.IsInvoking("ChangeImages")) return;
        if (half == "forcep_right" && place == "ForcepColl_right")
        {
            _forcep.hasTopCollided = true; // the next press hands out the left half
            Fix(other, 0.65f);
        }
        else if (half == "forcep_left" && place == "ForcepColl_left")
        {
            tray_forcep.Tag = "Untagged"; // the forceps take no more touches
            Fix(other, -0.65f);
            SoundController._SC.PlayCollisionSound();
            StartCoroutine(ForcepAnimation());
        }
        else return;
        Transform.LocalScale = new Vector3(0.34f, 0.34f, 0.34f);
        var marker = other.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (marker != null) marker.Enabled = false;
        SoundController._SC.PlayCollisionSound();
    }

    private void Fix(Collider2D place, float x)
    {
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = false;
        var theirs = place.Object.GetComponent<BoxCollider2D>();
        if (theirs != null) theirs.Enabled = false;
        Transform.SetParent(place.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(x, 0, 0), "time", 0.25f, "islocal", true));
        if (PlacedTurn is float z) Tween.RotateTo(Object, Tween.Hash("z", z, "time", 0.25f, "islocal", true));
    }

    /// <summary>The forceps spread, the cut opens to its full width, the view changes and the next tool is asked for.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitSeconds(1f);
        var (top, bottom) = OpenX;
        Tween.MoveTo(f_top, Tween.Hash("x", top, "time", 0.7f, "islocal", true));
        Tween.MoveTo(f_bottom, Tween.Hash("x", bottom, "time", 0.7f, "islocal", true));
        Tween.ScaleTo(cut, Tween.Hash("x", 1f, "time", 0.7f, "islocal", true));
        _switchScene.StartCoroutine(ViewChange, 0.1f);
        _toolManager.ToolOut();
        SoundController._SC.particlesEffect();
    }

    /// <summary>The forceps close, the cut narrows, and the forceps slide out of the picture.</summary>
    public IEnumerator ForcepBack()
    {
        yield return new WaitSeconds(0.5f);
        Tween.MoveTo(f_top, Tween.Hash("x", 0.65f, "time", 0.7f, "islocal", true));
        Tween.MoveTo(f_bottom, Tween.Hash("x", -0.65f, "time", 0.7f, "islocal", true));
        Tween.ScaleTo(cut, Tween.Hash("x", 0.2f, "time", 0.7f, "islocal", true));
        yield return new WaitSeconds(0.7f);
        Tween.MoveTo(f_top, Tween.Hash("x", 6f, "time", 0.5f, "islocal", true));
        Tween.MoveTo(f_bottom, Tween.Hash("x", -6f, "time", 0.5f, "islocal", true));
        SoundController._SC.PlayPopupWooshSound();
    }
}
