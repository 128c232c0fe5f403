using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>One half of the rib-cage retractor: it sticks on its own edge of the cut; the lower half spreads the wound and zooms in.</summary>
public class G2_D_ForcepCollision : Behaviour
{
    public SceneObject tray_forcep = null!;
    public G1_D_Forcep? _forcep;
    public SceneObject f_top = null!;
    public SceneObject f_bottom = null!;
    public Image openwound_img = null!;
    public ToolsManager_2? _toolsManager;
    public RibSugery_Manager? _surgeryManager;

    protected override void Awake()
    {
        tray_forcep = Transform.Parent!.Object;
        _forcep = FindObjectOfType<G1_D_Forcep>();
        _toolsManager = FindObjectOfType<ToolsManager_2>();
        _surgeryManager = FindObjectOfType<RibSugery_Manager>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string self = Object.Name, target = other.Object.Name;
        bool top = self == "forcep_top" && target == "forcepColl_top";
        bool bottom = self == "forcep_bottom" && target == "forcepColl_bottom";
        if (!top && !bottom) return;
        if (bottom) tray_forcep.Tag = "Untagged";
        if (_forcep != null) _forcep.hasRightCollided = true;
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = false;
        other.Enabled = false;
        // The lower half seated locks the tray tool, whose release would have taken its pointer away.
        if (_forcep != null) (top ? _forcep.hint_right : _forcep.hint_left)?.SetActive(false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, top ? 72 : -72, 0), "time", 0.25f, "islocal", true));
        if (other.Transform.ChildCount > 0) other.Transform.GetChild(0).Object.SetActive(false);
        SoundController._SC.PlayCollisionSound();
        if (bottom) StartCoroutine(StrecherAnimation());
    }

    /// <summary>The halves spread the wound open; then the tray leaves and the view zooms in.</summary>
    public IEnumerator StrecherAnimation()
    {
        yield return new WaitSeconds(0.3f);
        Tween.MoveTo(f_top, Tween.Hash("y", 83, "time", 1.2f, "islocal", true));
        Tween.MoveTo(f_bottom, Tween.Hash("y", -83, "time", 1.2f, "islocal", true));
        Tween.ScaleTo(openwound_img.Object, Tween.Hash("y", 1, "time", 1.2f, "islocal", true));
        SoundController._SC.particlesEffect();
        yield return new WaitSeconds(1.2f);
        _toolsManager?.TrayBack();
        _surgeryManager?.ZoomRib();
    }

    /// <summary>The halves let the wound close and fly out; then the next tool comes.</summary>
    public IEnumerator StrecherBack()
    {
        yield return new WaitSeconds(2.5f);
        Tween.MoveTo(f_top, Tween.Hash("position", new Vector3(0, 72, 0), "time", 1.1f, "islocal", true));
        Tween.MoveTo(f_bottom, Tween.Hash("position", new Vector3(0, -72, 0), "time", 1.1f, "islocal", true));
        Tween.ScaleTo(openwound_img.Object, Tween.Hash("y", 0.2f, "time", 1.1f, "islocal", true));
        yield return new WaitSeconds(1.1f);
        SoundController._SC.PlayPopupWooshSound();
        Tween.MoveTo(f_top, Tween.Hash("y", 800, "time", 2f, "islocal", true));
        Tween.MoveTo(f_bottom, Tween.Hash("y", -800, "time", 2f, "islocal", true));
        yield return new WaitSeconds(1f);
        _toolsManager?.BringTray();
    }
}
