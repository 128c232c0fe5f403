using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.LevelLayout;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The asthma level: a child in bed whose airways are cleared, treated and soothed with five tools.</summary>
public static class Asthma
{
    private const string Art = "Kestrane/Asthma/";

    // Where things are, in world units (camera size 5).
    private static readonly Vector3 Head = new(-3.2f, 1.3f, 0);
    private static readonly Vector3 Mouth = Head + new Vector3(0, -0.72f, 0);
    private static readonly Vector3 Nose = Head + new Vector3(0, -0.36f, 0);
    private static readonly Vector3 MaskSpot = Head + new Vector3(0, -0.92f, 0); // over nose and mouth, below the eyes
    private static readonly Vector3 Chest = new(-3.2f, -0.3f, 0);
    private static readonly Vector3 Airway = new(3.3f, 0.8f, 0);
    private static readonly Vector3 Lungs = Airway + new Vector3(0, -0.25f, 0);
    private static readonly Vector3 TrayAt = new(4.6f, -3.85f, 0);

    /// <summary>Resting place of every tool on the tray, local to the tray.</summary>
    private static readonly Vector3 OnTray = new(0, 0.35f, 0);

    /// <summary>The inhaler stands tall: it rests higher, so that all of it shows above the screen's bottom edge.</summary>
    private static readonly Vector3 InhalerOnTray = OnTray + new Vector3(0, 0.6f, 0);

    /// <summary>How far past a tray picture's edge a child's fingertip still picks the tool up, in world units.</summary>
    private const float FingerMargin = 0.3f;

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        Sprite(null, "Background", Art + "background", Vector3.Zero, "Background", 0);

        Patient();
        var (nerve1, nerve2, nerve3) = AirwayView();

        var tray = HiddenTray(TrayAt);

        var suckerRegion = Region("SuckerCollider", Lungs - new Vector3(-0.18f, -1.4f, 0), new Vector2(-0.18f, -1.4f), 1.05f, Lungs, HintFrom.Above);
        var inhalerRegion = Region("AsthmaCollider", Mouth - new Vector3(-0.09f, 0.21f, 0), new Vector2(-0.09f, 0.21f), 0.45f, Mouth, HintFrom.Right);
        // Reaches out to the hint arrow, where a child drops the dryer; the dryer still settles under the chest.
        var dryerRegion = Region("DryerCollider", Chest, new Vector2(0.45f, 0), 0.85f, Chest, HintFrom.Right);
        var oxygenRegion = Region("OxygenCollider", MaskSpot - new Vector3(-0.06f, -0.2f, 0), new Vector2(-0.06f, -0.2f), 0.55f, MaskSpot, HintFrom.Right);
        // The spray rests right under the nose: the region is turned and shrunk so that its fixed place lands there.
        var sprayRegion = Region("SprayCollider", Nose, Vector2.Zero, 0.35f, Nose, HintFrom.Right, -26.565f, 0.72f);

        var manager = new SceneObject("ToolsManager").AddComponent<ToolsManager>();

        var sucker = Sucker(tray, suckerRegion, nerve1, nerve2, nerve3);
        var inhaler = Inhaler(tray, inhalerRegion);
        var dryer = Dryer(tray, dryerRegion);
        var oxygen = Oxygen(tray, oxygenRegion);
        var spray = Spray(tray, sprayRegion);

        Equip(manager, tray, new List<SceneObject> { sucker, inhaler, dryer, oxygen, spray }, direct: true, "Common/Effects/star_full", 0.3f, 0.6f);
        Finish();
    }

    /// <summary>The child in bed, with blinking eyelids.</summary>
    private static void Patient()
    {
        var bed = new SceneObject("Bed");
        Sprite(bed, "bed_back", Art + "bed_back", new Vector3(Head.X, 0.65f, 0), "Default", 0);
        Sprite(bed, "body", "Common/Patient/body_a_blue", new Vector3(Head.X, -0.95f, 0), "Default", 1);
        var head = Sprite(bed, "head", "Common/Patient/head_a", Head, "Default", 2);
        Sprite(head, "eyes", "Common/Patient/eyes_open", Vector3.Zero, "Default", 3, local: true);
        var lids = Sprite(head, "eyes_closed", "Common/Patient/eyelids_a_1", Vector3.Zero, "Default", 4, local: true);
        lids.GetComponent<SpriteRenderer>()!.Enabled = false;
        var blink = lids.AddComponent<CharEye_SP>();
        blink.eyesLocation = "Common/Patient/eyelids_a_";
        Sprite(head, "mouth", "Common/Patient/mouth_neutral", Vector3.Zero, "Default", 3, local: true);
        Sprite(head, "hair", "Common/Patient/hair_short", Vector3.Zero, "Default", 5, local: true);
        Sprite(bed, "blanket", Art + "bed_blanket", new Vector3(Head.X, -2.25f, 0), "Default", 6);
    }

    /// <summary>The close-up of the airways: three pictures, the clear ones hidden at first.</summary>
    private static (SceneObject, SceneObject, SceneObject) AirwayView()
    {
        var view = new SceneObject("AirwayView");
        view.Transform.LocalPosition = Airway;
        Sprite(view, "airway_link", Art + "airway_link", new Vector3(-1.95f, -0.75f, 0), "Default", 9, local: true);
        var n1 = Sprite(view, "airway_1", Art + "airway_1", Vector3.Zero, "Default", 10, local: true);
        var n2 = Sprite(view, "airway_2", Art + "airway_2", Vector3.Zero, "Default", 11, local: true);
        var n3 = Sprite(view, "airway_3", Art + "airway_3", Vector3.Zero, "Default", 12, local: true);
        n2.GetComponent<SpriteRenderer>()!.Enabled = false;
        n3.GetComponent<SpriteRenderer>()!.Enabled = false;
        return (n1, n2, n3);
    }

    private enum HintFrom { Above, Right }

    /// <summary>A patient region: a collider recognised by its name, its first child the hint pointing at it.</summary>
    private static SceneObject Region(string name, Vector3 at, Vector2 offset, float radius, Vector3 target, HintFrom from, float turn = 0, float scale = 1)
    {
        var region = new SceneObject(name);
        region.Transform.LocalPosition = at;
        region.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        region.Transform.LocalScale = new Vector3(scale, scale, 1);
        var c = region.AddComponent<CircleCollider2D>();
        c.Offset = offset;
        c.Radius = radius / scale;
        // Only the tools' tips are triggers: a tray picture's box gliding back past a region must not treat it.
        c.IsTrigger = false;
        // The hint keeps upright whatever the region's turn: made in the world, then put under the region.
        var hint = new SceneObject(name + "_hint");
        hint.Transform.LocalPosition = target;
        var (away, point) = from switch
        {
            HintFrom.Right => (new Vector3(0.95f, 0, 0), -90f),
            _ => (new Vector3(0, 0.95f, 0), 0f),
        };
        Pointer(hint, "Common/Hints/hint_arrow", away, point);
        hint.Transform.SetParent(region.Transform);
        hint.SetActive(false);
        return region;
    }

    /// <summary>A tray tool: its tray picture, the held picture as its first child with the tip that touches the patient.</summary>
    private static (SceneObject tool, SceneObject held) TrayTool(SceneObject tray, string name, string trayArt, Vector2 box, string heldArt, Vector3 heldOffset, float heldScale)
    {
        var tool = LevelKit.TrayTool(tray, name, trayArt, box, OnTray);
        // Every visible bit of the tray picture picks the tool up (the oxygen's bottle and tube, not just its mask).
        if (tool.GetComponent<SpriteRenderer>()!.Sprite is { } art)
            tool.GetComponent<BoxCollider2D>()!.Size = Vector2.Max(box, art.WorldSize + new Vector2(FingerMargin));
        // The working end sits at the tool's own origin, under the finger.
        var held = LevelKit.Held(tool, name + "_held", heldArt, heldOffset, new Vector2(-heldOffset.X, -heldOffset.Y) / heldScale, 0.3f / heldScale);
        held.Transform.LocalScale = new Vector3(heldScale, heldScale, 1);
        return (tool, held);
    }

    private static SceneObject Sucker(SceneObject tray, SceneObject region, SceneObject n1, SceneObject n2, SceneObject n3)
    {
        var (tool, held) = TrayTool(tray, "Sucker", Art + "sucker_tray", new Vector2(5, 1.4f), Art + "sucker_held", new Vector3(0, -2.3f, 0), 1f);
        // Held upside down: the tip goes in through the windpipe, the tube comes from above.
        const float heldTurn = 180;
        Mover(tool, region, heldTurn);
        // The blob runs from the tip along the tube.
        var path = new SceneObject("bulge_path", held.Transform);
        path.Transform.LocalPosition = new Vector3(0.02f, -0.42f, 0);
        var bulge = Sprite(path, "bulge", Art + "bulge", new Vector3(-0.02f, 2.72f, 0), "Foreground", 5, local: true);
        bulge.Transform.LocalScale = Vector3.Zero;
        var wobble = tool.AddComponent<RotationTweener>();
        wobble.From = new Vector3(0, 0, heldTurn - 5);
        wobble.To = new Vector3(0, 0, heldTurn + 5);
        wobble.Duration = 0.35f;
        wobble.Style = TweenStyle.PingPong;
        wobble.Enabled = false;
        var script = tool.AddComponent<Asthma_Sucker>();
        script.nerve1 = n1;
        script.nerve2 = n2;
        script.nerve3 = n3;
        script.bulge = bulge;
        script.hint = region.Transform.GetChild(0).Object;
        return tool;
    }

    private static SceneObject Inhaler(SceneObject tray, SceneObject region)
    {
        var (tool, held) = TrayTool(tray, "Inhaler", Art + "inhaler_tray", new Vector2(1.7f, 2.6f), Art + "inhaler_body", new Vector3(0.6f, 0.82f, 0) * 0.85f, 0.85f);
        tool.Transform.LocalPosition = InhalerOnTray;
        Mover(tool, region, -35);
        var canister = Sprite(held, "medicine", Art + "inhaler_canister", new Vector3(-0.03f, 0.82f, 0), "Foreground", 3, local: true);
        var script = tool.AddComponent<Asthma_Inhaler>();
        script.medicine = canister;
        return tool;
    }

    private static SceneObject Dryer(SceneObject tray, SceneObject region)
    {
        var (tool, held) = TrayTool(tray, "Dryer", Art + "dryer_tray", new Vector2(3, 2), Art + "dryer_held", new Vector3(0, -1.0f, 0), 0.75f);
        Mover(tool, region, 20);
        var air = Particles(held, "dryerParticle", Art + "dryer_air", new Vector3(0, 1.35f, 0) / 0.75f);
        air.Loop = true;
        air.Rate = 9;
        air.Lifetime = (0.8f, 1.0f);
        air.Speed = (2.2f, 2.8f);
        air.Size = (0.9f, 1.3f);
        air.Shape = ParticleShape.Cone;
        air.ShapeAngle = 12;
        air.ColorOverLife = new[] { Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0) };
        air.SizeOverLife = new[] { 0.6f, 1.4f };
        var script = tool.AddComponent<Asthma_Dryer>();
        script.dryerParticle = air;
        script.hint = region.Transform.GetChild(0).Object;
        return tool;
    }

    private static SceneObject Oxygen(SceneObject tray, SceneObject region)
    {
        var (tool, held) = TrayTool(tray, "Oxygen", Art + "oxygen_tray", new Vector2(3, 2.2f), Art + "oxygen_held", new Vector3(0, -0.6f, 0), 0.75f);
        Mover(tool, region, 0);
        var flow = Particles(held, "oxygenParticles", Art + "oxygen_flow", new Vector3(0, 0.8f, 0));
        flow.Loop = true;
        flow.Rate = 7;
        flow.Lifetime = (1.0f, 1.4f);
        flow.Speed = (0.7f, 1.1f);
        flow.Size = (0.7f, 1.0f);
        flow.Shape = ParticleShape.Circle;
        flow.ShapeRadius = 0.9f;
        flow.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        var script = tool.AddComponent<Asthma_Oxygen>();
        script.oxygenParticles = flow;
        return tool;
    }

    /// <summary>The spray's tray tool: tray picture, then an empty holder (the mover's held part) carrying the spray itself.</summary>
    private static SceneObject Spray(SceneObject tray, SceneObject region)
    {
        var tool = LevelKit.TrayTool(tray, "Spray", Art + "spray_tray", new Vector2(2.5f, 1.2f), OnTray);
        var holder = new SceneObject("tray_spray", tool.Transform);
        var spray = Sprite(holder, "spray", Art + "spray", new Vector3(-0.01f, 0.06f, 0), "Foreground", 4, local: true);
        spray.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 2.4f);
        var pressed = Sprite(spray, "spray_pressed", Art + "spray_pressed", Vector3.Zero, "Foreground", 4, local: true);
        pressed.SetActive(false);
        var puff = Particles(spray, "SprayParticle", Art + "spray_puff", new Vector3(0, 1.15f, 0));
        puff.Loop = false;
        puff.Duration = 0.4f;
        puff.Burst(0, 5);
        puff.Lifetime = (0.6f, 0.8f);
        puff.Speed = (0.9f, 1.6f);
        puff.Size = (0.8f, 1.2f);
        puff.Shape = ParticleShape.Cone;
        puff.ShapeAngle = 25;
        puff.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        puff.SizeOverLife = new[] { 0.5f, 1.3f };
        var press = spray.AddComponent<Asthma_SprayPress>();
        press.SprayParticle = puff;
        holder.SetActive(false);

        var mover = Mover(tool, region, 0);
        // The last tool: its return never calls ToolOut, so the spray is not handed out again. SprayBack ends the
        // level itself and the mover asks again 0.5 s later; the manager takes only the first end.
        mover.isLastTool = true;
        tool.AddComponent<Asthma_Spray>().hint = region.Transform.GetChild(0).Object;
        return tool;
    }
}
