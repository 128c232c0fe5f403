using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>Scene pieces the tray levels build alike: the tool tray, a tray tool, bobbing arrows, the manager's set-up.</summary>
public static class LevelKit
{
    /// <summary>A sprite local to its parent.</summary>
    public static SceneObject Sprite(SceneObject? parent, string name, string path, Vector3 at, string layer, int order) =>
        KestraneParts.Sprite(parent, name, path, at.X, at.Y, order, layer);

    /// <summary>The tool tray: out of sight at local x 8 of a holder at the given point; its picture sits at a local point.</summary>
    public static SceneObject Tray(Vector3 at, Vector3 pictureAt)
    {
        var holder = new SceneObject("TrayHolder");
        holder.Transform.LocalPosition = at;
        holder.Transform.LocalScale = new Vector3(2, 2, 1); // local x 8 of the tray lies well off screen
        var tray = new SceneObject("bottom_tray", holder.Transform).At(8, 0);
        tray.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var art = Sprite(tray, "tray_art", SceneKit.TrayArt, pictureAt, "Foreground", 0);
        art.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        return tray;
    }

    /// <summary>A tool's tray object: its tray picture, dimmed until it can be picked up, and the box a finger presses.</summary>
    public static SceneObject TrayTool(SceneObject tray, string name, string art, Vector2 box, Vector3 onTray)
    {
        var tool = new SceneObject(name, tray.Transform);
        tool.Transform.LocalPosition = onTray;
        var sr = tool.AddComponent<SpriteRenderer>().Show(art);
        sr.SortingLayerName = "Foreground";
        sr.SortingOrder = 2;
        sr.Color = new Color(0.82f, 0.82f, 0.82f, 1);
        SceneKit.Box(tool, box).IsTrigger = false;
        tool.AddComponent<Body2D>();
        return tool;
    }

    /// <summary>A held picture under a tray tool, inactive, with the trigger at its working end.</summary>
    public static SceneObject Held(SceneObject tool, string name, string art, Vector3 at, Vector2 tip, float radius = 0.3f)
    {
        var held = Sprite(tool, name, art, at, "Foreground", 4);
        var c = held.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.Offset = tip;
        held.SetActive(false);
        return held;
    }

    /// <summary>A bobbing arrow pointing down at its parent.</summary>
    public static SceneObject Arrow(SceneObject parent, string name, Vector3 at, float size = 0.6f)
    {
        var arrow = Sprite(parent, name, SceneKit.HintArrow, at, "Foreground", 20);
        arrow.Transform.LocalScale = new Vector3(size, size, 1);
        // It bobs down onto what it points at, never away from it.
        SceneKit.Bob(arrow, at, at - new Vector3(0, 0.3f, 0));
        return arrow;
    }

    /// <summary>A patient region that only tools' tips touch.</summary>
    public static CircleCollider2D Region(SceneObject o, float radius)
    {
        var c = o.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = false;
        return c;
    }

    /// <summary>The tool manager with its tool list; all but the first tool wait inactive. A direct-operation level starts by itself.</summary>
    public static ToolsManager Manager(SceneObject tray, List<SceneObject> tools, bool direct = true)
    {
        var manager = new SceneObject("ToolsManager").AddComponent<ToolsManager>();
        manager.tools = tools;
        for (int i = 1; i < tools.Count; i++) tools[i].SetActive(false);
        manager.StartingTool_no = 0;
        manager.bottom_tray = tray;
        manager.WellDone = KestraneParts.CompletionScreen();
        manager.FinishParticles = KestraneParts.FinishBurst();
        manager._HandLevel = false;
        manager._DirectOperationSceane = direct;
        return manager;
    }
}
