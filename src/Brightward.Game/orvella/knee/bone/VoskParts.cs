using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Small shared moves of the knee's bone-work tools: sounds, draw layers, target animations.</summary>
public static class VoskParts
{
    /// <summary>The scene's sound panel, when it has one.</summary>
    public static SoundControlPanel? Sound => SoundControlPanel.Instance;

    /// <summary>Puts a picture on a draw layer; interface pictures draw in hierarchy order and keep theirs.</summary>
    public static void Layer(SceneObject? o, string? layer, int order)
    {
        var sr = o?.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        if (layer != null) sr.SortingLayerName = layer;
        sr.SortingOrder = order;
    }

    /// <summary>The draw order of a picture, 0 when it has none.</summary>
    public static int Order(SceneObject? o) => o?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;

    /// <summary>Child by index, or null when the object has fewer.</summary>
    public static SceneObject? Child(SceneObject? o, int index) =>
        o != null && index < o.Transform.ChildCount ? o.Transform.GetChild(index).Object : null;

    /// <summary>Makes a child inactive, when there is one.</summary>
    public static void HideChild(SceneObject? o, int index) => Child(o, index)?.SetActive(false);

    /// <summary>Switches off the picture of an object (sprite or interface image).</summary>
    public static void PictureOn(SceneObject? o, bool on)
    {
        if (o == null) return;
        var sr = o.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Enabled = on;
        var img = o.GetComponent<Image>();
        if (img != null) img.Enabled = on;
    }

    /// <summary>Enables the target's animation player and plays its clip from the start.</summary>
    public static void PlayTarget(SceneObject target)
    {
        var a = target.GetComponent<Animator>();
        if (a == null) return;
        a.Enabled = true;
        var c = a.RuntimeAnimatorController;
        if (c != null && c.DefaultState.Length > 0) a.Play(c.DefaultState);
    }

    /// <summary>Tells the tool's collider to take touches and contacts again, or not.</summary>
    public static void ColliderOn(SceneObject o, bool on)
    {
        var c = o.GetComponent<Collider2D>();
        if (c != null) c.Enabled = on;
    }

    /// <summary>Local tween with the linear ease.</summary>
    public static void MoveLocal(SceneObject o, System.Numerics.Vector3 to, float time) =>
        Tween.MoveTo(o, Tween.Hash("position", to, "time", time, "islocal", true, "easetype", "linear"));

    /// <summary>Local x only, linear.</summary>
    public static void MoveX(SceneObject o, float x, float time) =>
        Tween.MoveTo(o, Tween.Hash("x", x, "time", time, "islocal", true, "easetype", "linear"));

    /// <summary>Local z angle, linear.</summary>
    public static void Turn(SceneObject o, float z, float time) =>
        Tween.RotateTo(o, Tween.Hash("z", z, "time", time, "islocal", true, "easetype", "linear"));

    /// <summary>Local scale, linear.</summary>
    public static void Grow(SceneObject o, System.Numerics.Vector3 to, float time) =>
        Tween.ScaleTo(o, Tween.Hash("scale", to, "time", time, "islocal", true, "easetype", "linear"));

    /// <summary>Fixes a tool onto its target at a local position.</summary>
    public static void Attach(SceneObject tool, SceneObject target, System.Numerics.Vector3 at)
    {
        tool.Transform.SetParent(target.Transform, true);
        Tween.Stop(tool, "move");
        tool.Transform.LocalPosition = at;
    }
}
