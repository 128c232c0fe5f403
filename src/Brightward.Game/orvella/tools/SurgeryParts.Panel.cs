using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>The close-up's panel tools that several surgeries share, and the bandage cut step.</summary>
public static partial class SurgeryParts
{
    /// <summary>The panel's scissors, held with the open blades' tips at the tool's point.</summary>
    public static (T tool, Image blades) Scissors<T>(Transform panel, float x, float y, Vector2 size) where T : SwapDragTool, new()
    {
        var scissors = Tool<T>(panel, "Scissors", ChinArt + "scissors_tray", x, y, "scissor", size, new Vector2(30, 30));
        // Short enough that, cutting at the top of a dressing, the open blades stay below the banner ad.
        var blades = Held(scissors, ChinArt + "scissors_open", new Vector2(96, 160));
        TipDown(blades, 76);
        return (scissors, blades);
    }

    /// <summary>Leans a marker's held picture 45 degrees to the right about its tip, so that drawn at the top of a long line
    /// it stays below the banner ad.</summary>
    public static void Lean(Image markerHeld)
    {
        markerHeld.Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        markerHeld.Transform.LocalPosition = new Vector3(71, 71, 0);
    }

    /// <summary>The marker, held tip down, tilted a little while it draws.</summary>
    public static (T tool, Image held) Marker<T>(Transform panel, float x, float y, Vector2 size) where T : SwapDragTool, new()
    {
        var marker = Tool<T>(panel, "Marker", ChinArt + "marker_tray", x, y, "marker", size, new Vector2(30, 30));
        var held = Held(marker, ChinArt + "marker_held", new Vector2(60, 210));
        held.Transform.LocalPosition = new Vector3(0, 100, 0);
        return (marker, held);
    }

    /// <summary>The stitch needle, held with its point at the tool's point.</summary>
    public static T Needle<T>(Transform panel, float x, float y, string tag, Vector2 size, Vector2 trigger) where T : SwapDragTool, new()
    {
        var needle = Tool<T>(panel, "StitchTool", "Kestrane/Common/needle_tray", x, y, tag, size, trigger);
        // Held leaning and not too long: carried high over the patient it stays below the banner ad.
        TipDown(Held(needle, "Kestrane/Common/needle_held", new Vector2(60, 196)), 92, tilt: 40);
        return needle;
    }

    /// <summary>The iodine bottle: carried as its jar, whose cap comes off while it pours; it waits at the panel's middle.</summary>
    public static T IodineBottle<T>(Transform panel, float x, float y, Vector2 size, SceneObject hint) where T : JarDragTool, new()
    {
        var bottle = Tool<T>(panel, "Iodine", ChinArt + "iodine_tray", x, y, "Untagged", size);
        var jar = Picture(bottle.Transform, "IodineJar", ChinArt + "iodine_jar", 0, 0, new Vector2(90, 130)).Object;
        jar.Tag = "piodine";
        Trigger(jar, 60, 80);
        jar.GetComponent<Image>()!.Enabled = false;
        jar.SetActive(false);
        var cap = Picture(bottle.Transform, "IodineCap", ChinArt + "iodine_cap", 0, 50, new Vector2(50, 30)).Object;
        cap.GetComponent<Image>()!.Enabled = false;
        bottle.dragImage = jar;
        bottle.capImage = cap;
        bottle.capPosition = new Vector3(45, 95, 0);
        bottle.capstationaryPosition = new Vector3(0, 50, 0);
        bottle.stationaryPosition = Vector3.Zero;
        Lists(bottle, new[] { hint });
        return bottle;
    }

    /// <summary>The old bandage's cut line: the scissors cut down it from a reach above its middle to as far below.</summary>
    public static T BandageCut<T>(SceneObject cutLine, Transform view, float reach, SceneObject panelTray, SceneObject holder,
        SceneObject halfLeft, SceneObject halfRight, Image blades) where T : BandageCutStep, new()
    {
        var sc = cutLine.AddComponent<T>();
        sc.collisionPosition = new Vector3(0, reach, 0);
        sc.scissorDestinationPosition = new Vector3(0, -reach, 0);
        sc.originalParent = panelTray;
        sc.bandageLeft = halfLeft;
        sc.bandageRight = halfRight;
        sc.bandageHolder = holder;
        sc.targetScissorChild = blades;
        sc.scissorOpen = Sprite(view, "ScissorsOpenPicture", ChinArt + "scissors_open");
        sc.scissorClose = Sprite(view, "ScissorsClosedPicture", ChinArt + "scissors_closed");
        return sc;
    }

    /// <summary>The turn a screw makes while the drill drives it in; it waits until the drill starts it.</summary>
    public static RotationTweener ScrewTurn(SceneObject screw)
    {
        var turn = screw.AddComponent<RotationTweener>();
        turn.To = new Vector3(0, 0, -360);
        turn.Duration = 0.3f;
        turn.Style = TweenStyle.Loop;
        turn.Enabled = false;
        return turn;
    }

    /// <summary>The screw each hole shows once a screw is set in it, hidden until then.</summary>
    public static Image[] HoleScrews(IEnumerable<SceneObject> holes, Vector2 size) => holes.Select(hole =>
    {
        var img = Picture(hole.Transform, hole.Name + "Screw", ChinArt + "screw", 0, 0, size);
        img.Enabled = false;
        ScrewTurn(img.Object);
        return img;
    }).ToArray();

    /// <summary>The region the iodine is poured on: where the jar tips, its stream and the paste it leaves.</summary>
    public static T IodinePour<T>(SceneObject region, Transform view, Vector3 at, float tilt, JarDragTool bottle, SceneObject hint,
        Image stream, Image paste) where T : JarPourStep, new()
    {
        var io = region.AddComponent<T>();
        io.collisionPosition = at;
        io.originalParent = bottle.Object;
        io.piodineHint = hint;
        io.pourImage = stream;
        io.piodinepasteImage = paste;
        io.piodineTiltJarImage = Sprite(view, "JarTiltPicture", ChinArt + "iodine_jar_tilt");
        io.piodineOriginalJarImage = Sprite(view, "JarPicture", ChinArt + "iodine_jar");
        io.piodineRotation = tilt;
        return io;
    }
}
