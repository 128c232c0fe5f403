using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using Brightward.Game.Scenes;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>Layout the sprite levels on the ward's tray build alike: sprites placed in the world, the hidden tray, movers, side hints.</summary>
public static class LevelLayout
{
    /// <summary>A sprite at a world point (or local to its parent when asked).</summary>
    public static SceneObject Sprite(SceneObject? parent, string name, string path, Vector3 at, string layer, int order, bool local = false)
    {
        var o = new SceneObject(name, local ? parent?.Transform : null);
        o.Transform.LocalPosition = at;
        if (!local && parent != null) o.Transform.SetParent(parent.Transform);
        var sr = o.AddComponent<SpriteRenderer>().Show(path);
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return o;
    }

    /// <summary>The tool tray without a picture of its own: only the tools show, out of sight at local x 8 of the holder.</summary>
    public static SceneObject HiddenTray(Vector3 at)
    {
        var trayHolder = new SceneObject("TrayHolder");
        trayHolder.Transform.LocalPosition = at;
        trayHolder.Transform.LocalScale = new Vector3(2, 2, 1); // local x 8 of the tray lies well off screen
        var tray = Sprite(trayHolder, "bottom_tray", "Kestrane/Asthma/tray", new Vector3(8, 0, 0), "Foreground", 0, local: true);
        tray.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        tray.GetComponent<SpriteRenderer>()!.Enabled = false;
        return tray;
    }

    /// <summary>A particle system on the tools' layer that plays only when asked.</summary>
    public static ParticleSystem Particles(SceneObject? parent, string name, string sprite, Vector3 at)
    {
        var o = new SceneObject(name, parent?.Transform);
        o.Transform.LocalPosition = at;
        var ps = o.AddComponent<ParticleSystem>();
        ps.Show(sprite);
        ps.PlayOnAwake = false;
        ps.SortingLayerName = "Foreground";
        ps.SortingOrder = 6;
        return ps;
    }

    /// <summary>The sprite mover of a tray tool: back to where it rests, its hint the region's first child.</summary>
    public static MoveTool Mover(SceneObject tool, SceneObject region, float beginRot)
    {
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = tool.Transform.LocalPosition;
        mover.begin_rot = beginRot;
        mover.end_rot = 0;
        mover.hints = new List<SceneObject> { region.Transform.GetChild(0).Object };
        return mover;
    }

    /// <summary>The picture of a hint, standing <paramref name="away"/> from what it points at and bobbing towards it; an
    /// arrow stands nearer, so that its point stays on the place while it bobs.</summary>
    public static SceneObject Pointer(SceneObject hint, string path, Vector3 away, float? turn)
    {
        var arrow = Sprite(hint, "arrow", path, Vector3.Zero, "Foreground", 20, local: true);
        arrow.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        if (path == SceneKit.HintArrow) away *= 0.75f;
        arrow.Transform.LocalPosition = away;
        if (turn is { } t) arrow.Transform.LocalEulerAngles = new Vector3(0, 0, t);
        var bob = arrow.AddComponent<PositionTweener>();
        bob.From = away;
        bob.To = path == SceneKit.HintArrow ? away * 0.8f : away * 1.3f;
        bob.Duration = 0.45f;
        bob.Style = TweenStyle.PingPong;
        return arrow;
    }

    /// <summary>Hands the manager its tools (all but the first wait inactive), the tray and the end of level.</summary>
    public static void Equip(ToolsManager manager, SceneObject tray, List<SceneObject> tools, bool direct,
        string star = "Common/Effects/star_small", float minSize = 0.25f, float maxSize = 0.5f)
    {
        manager.tools = tools;
        for (int i = 1; i < manager.tools.Count; i++) manager.tools[i].SetActive(false);
        manager.StartingTool_no = 0;
        manager.bottom_tray = tray;
        manager.WellDone = KestraneParts.CompletionScreen();
        manager.FinishParticles = KestraneParts.FinishBurst(star, minSize, maxSize);
        manager._HandLevel = false;
        manager._DirectOperationSceane = direct;
    }

    /// <summary>The level's fade and its settings button over everything.</summary>
    public static void Finish()
    {
        KestraneParts.LevelFade();
        KestraneParts.SettingsPanel(Canvas.Make("Canvas", CanvasMode.Overlay, 10));
    }
}
