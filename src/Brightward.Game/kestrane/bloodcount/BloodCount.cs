using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The blood-count level: a tap on the child's hand opens the arm, a blood sample is taken and counted by the machine.</summary>
public static class BloodCount
{
    private const string Art = "Kestrane/BloodCount/";
    private const string Common = "Kestrane/Common/";

    // Where things are, in world units (camera size 5).
    private static readonly Vector3 TrayAt = new(4.6f, -3.9f, 0);
    private static readonly Vector3 OnTray = new(0, 0.3f, 0);
    /// <summary>Top of the cut in the first zoom view; the knife pulls it 2.78 units down.</summary>
    private static readonly Vector3 CutTop = new(0.3f, 1.55f, 0);
    private const float CutLength = 2.78f;
    private static readonly Vector3 CutCentre = CutTop - new Vector3(0, CutLength / 2, 0);

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        KestraneParts.Backdrop(Common + "ward_bg");

        var manager = new SceneObject("ToolsManager").AddComponent<ToolsManager>();
        var switcher = new SceneObject("SwitchScene").AddComponent<SwitchScene>();
        var tray = LevelLayout.HiddenTray(TrayAt);

        var character = CharacterView(out var machineRegion, out var countText);
        var zoom = ZoomView(out var spots, out var knifeRegion, out var cut, out var forcepRight, out var forcepLeft);
        var zoom2 = ZoomView2(out var dropRegions, out var injectionRegion, out var blood1, out var blood2);
        zoom.SetActive(false);
        zoom2.SetActive(false);
        switcher.CharaterScene = character;
        switcher.ZoomScene = zoom;
        switcher.ZoomScene2 = zoom2;

        var tweezer = Tweezer(tray);
        HandTray(zoom2, tweezer);
        var tools = new List<SceneObject>
        {
            Cotton(tray, spots.Count),
            Knife(tray, knifeRegion, cut),
            Forceps(tray, forcepRight, forcepLeft, cut),
            Dropper(tray, dropRegions.Count),
            tweezer,
            Syringe(tray, injectionRegion, blood1, blood2),
            Sample(tray, machineRegion, countText),
        };
        // The tap on the hand starts the tools.
        LevelLayout.Equip(manager, tray, tools, direct: false);
        LevelLayout.Finish();
    }

    /// <summary>The child on a chair, an arm on the table, the counting machine beside it.</summary>
    private static SceneObject CharacterView(out SceneObject machineRegion, out TextMesh countText)
    {
        var view = new SceneObject("CharacterView");
        Put(view, "table", Art + "table", 2.6f, -2.3f, 0);
        Put(view, "chair", Art + "chair", -4.2f, -1.4f, 0);
        Put(view, "body", "Common/Patient/body_b_mint", -4.2f, -0.95f, 2);
        var head = Put(view, "head", "Common/Patient/head_b", -4.2f, 1.3f, 3);
        Put(head, "eyes", "Common/Patient/eyes_open", 0, 0, 4);
        var lids = Put(head, "eyes_closed", "Common/Patient/eyelids_b_1", 0, 0, 5);
        lids.GetComponent<SpriteRenderer>()!.Enabled = false;
        lids.AddComponent<CharEye_SP>().eyesLocation = "Common/Patient/eyelids_b_";
        Put(head, "mouth", "Common/Patient/mouth_happy", 0, 0, 4);
        Put(head, "hair", "Common/Patient/hair_pigtails", 0, 0, 6);
        Put(view, "arm", Art + "arm", -1.75f, -0.95f, 3);

        var hand = Put(view, "hand", Art + "hand", 0.35f, -1.05f, 4);
        var press = hand.AddComponent<CircleCollider2D>();
        press.Radius = 0.75f;
        press.IsTrigger = false;
        var tap = Put(hand, "tap_hint", "Common/Hints/hint_hand", 0.35f, -0.55f, 8, "Foreground");
        tap.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        Bob(tap, new Vector3(0.35f, -0.55f, 0), new Vector3(0.2f, -0.25f, 0));
        hand.AddComponent<Blood_TapHand>();

        var machine = Put(view, "machine", Art + "machine", 4.6f, 0.55f, 2);
        var blood = Put(machine, "blood", Art + "blood_reading", -0.75f, 0.8f, 4);
        blood.GetComponent<SpriteRenderer>()!.Enabled = false;
        countText = new SceneObject("count_text", machine.Transform).At(0.3f, 0.8f).AddComponent<TextMesh>();
        countText.Text = "0.0";
        countText.Size = 0.62f;
        countText.Color = Color.Hex("#2f7a55");
        countText.SortingLayerName = "Default";
        countText.SortingOrder = 5;
        machineRegion = Region(view, "MachineCollider", new Vector3(4.63f, 1.13f, 0), new Vector2(-0.03f, -1.53f), 0.6f);
        return view;
    }

    /// <summary>The close-up of the forearm: three dirty spots, the line of the cut, the places of the two forceps halves.</summary>
    private static SceneObject ZoomView(out List<SceneObject> spots, out SceneObject knifeRegion, out SceneObject cut, out SceneObject forcepRight, out SceneObject forcepLeft)
    {
        var view = KestraneParts.ZoomView("ZoomView", Art + "zoom_arm", -5);
        spots = new List<SceneObject>();
        foreach (var (x, y) in new[] { (-3.4f, 1.0f), (3.3f, 1.3f), (2.5f, -1.3f) })
        {
            var spot = Put(view, "dirt_" + (spots.Count + 1), Common + "dirt", x, y, 4, "MidGround");
            spot.Tag = "CottonColliderTag";
            Solid(spot.AddComponent<CircleCollider2D>()).Radius = 0.4f;
            Marker(spot, 0, 0);
            spots.Add(spot);
        }

        // The knife settles 0.85 right and 1.54 below the region's origin, turned 27 degrees: its tip is then at the top of the cut.
        var tipInRegion = new Vector3(0.26f, -0.38f, 0);
        knifeRegion = Region(view, "KnifeCollider", CutTop - tipInRegion, new Vector2(tipInRegion.X, tipInRegion.Y), 0.45f, marker: false);
        cut = new SceneObject("cut", knifeRegion.Transform);
        cut.Transform.LocalPosition = tipInRegion;
        cut.Transform.LocalScale = new Vector3(0.22f, 0, 1);
        Put(cut, "cut_picture", Art + "cut_open", 0, -CutLength / 2, 3, "MidGround");
        // Where the knife settles; it keeps the marker the region's third child, the one the seating puts away.
        new SceneObject("knife_seat", knifeRegion.Transform).At(0.85f, -1.54f);
        Marker(knifeRegion, tipInRegion.X, tipInRegion.Y).SetActive(false); // shown while the knife is held

        // Each half lands 0.65 from its region's origin, 0.35 beside the middle of the cut.
        forcepRight = ForcepPlace(view, "ForcepColl_right", CutCentre + new Vector3(0.35f - 0.65f, 0, 0), 0.65f);
        forcepLeft = ForcepPlace(view, "ForcepColl_left", CutCentre + new Vector3(-0.35f + 0.65f, 0, 0), -0.65f);
        return view;
    }

    private static SceneObject ForcepPlace(SceneObject view, string name, Vector3 at, float halfX)
    {
        var region = new SceneObject(name, view.Transform);
        region.Transform.LocalPosition = at;
        var box = Solid(region.AddComponent<BoxCollider2D>());
        box.Size = new Vector2(0.55f, 1.8f);
        box.Offset = new Vector2(halfX, 0);
        // The place marker is also the pointer the forceps show while its half is held.
        Marker(region, halfX, 0).SetActive(false);
        return region;
    }

    /// <summary>Inside the opened arm: two sore spots for the drops, two purple clots, the vein for the syringe.</summary>
    private static SceneObject ZoomView2(out List<SceneObject> dropRegions, out SceneObject injectionRegion,
        out ParticleSystem blood1, out ParticleSystem blood2)
    {
        var view = KestraneParts.ZoomView("ZoomView2", Art + "zoom_inside", -5);
        dropRegions = new List<SceneObject>();
        foreach (var (x, y) in new[] { (-4.4f, 1.2f), (-1.5f, -1.5f) })
        {
            // The dropper hangs 0.55 right and 1.5 above the region's origin; its drop lands on the sore just under its tip.
            var region = new SceneObject("drop_place_" + (dropRegions.Count + 1), view.Transform);
            region.Transform.LocalPosition = new Vector3(x - 0.55f, y, 0);
            region.Tag = "DropperColliderTag";
            var box = Solid(region.AddComponent<BoxCollider2D>());
            box.Size = new Vector2(1.1f, 2.4f);
            box.Offset = new Vector2(0.55f, 1.3f);
            Put(region, "sore", Art + "sore", 0.55f, -0.05f, 4, "MidGround");
            Marker(region, 0.55f, -0.05f);
            dropRegions.Add(region);
        }
        foreach (var (name, x, y) in new[] { ("purple1", 1.2f, 1.5f), ("purple2", -3.4f, -1.0f) })
        {
            var clot = Put(view, name, Art + "clot", x, y, 4, "MidGround");
            clot.Tag = "TweezerCollideTag";
            Solid(clot.AddComponent<CircleCollider2D>()).Radius = 0.4f;
            Marker(clot, 0, 0);
        }
        var vein = new Vector3(2.6f, -1.2f, 0);
        injectionRegion = Region(view, "InjectionCollider", vein - new Vector3(0.5f, -1f, 0), new Vector2(0.5f, -1f), 0.45f);
        blood1 = Particles(view, "blood1", vein + new Vector3(0, 0.1f, 0), 1.6f, 70);
        blood2 = Particles(view, "blood2", vein + new Vector3(0, 0.1f, 0), 0.9f, 110);
        return view;
    }

    /// <summary>The hand that holds out a little dish for the clots, waiting off to the right.</summary>
    private static void HandTray(SceneObject view, SceneObject tweezer)
    {
        var holder = new SceneObject("HandTrayHolder", view.Transform);
        holder.Transform.LocalPosition = new Vector3(5.6f, 2.2f, 0);
        holder.Transform.LocalScale = new Vector3(2, 2, 1); // local x 5 is well off screen
        var handTray = KestraneParts.Sprite(holder, "hand_tray", Art + "hand_tray", 5, 0, 10, "Foreground");
        handTray.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var box = handTray.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2.6f, 1.4f);
        box.Offset = new Vector2(-0.3f, 0.3f);
        box.Enabled = false;
        foreach (var (name, x) in new[] { ("tray_purple1", -0.7f), ("tray_purple2", 0.1f) })
        {
            var lying = KestraneParts.Sprite(handTray, name, Art + "clot", x, 0.35f, 11, "Foreground");
            lying.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            lying.SetActive(false);
        }
        handTray.AddComponent<Stomach_HandTray>().tweezer = tweezer;
    }

    /// <summary>A tray tool: its tray picture, and as its first child the held picture with a trigger tip under the finger.</summary>
    private static (SceneObject tool, SceneObject held) TrayTool(SceneObject tray, string name, string trayArt, Vector2 box,
        string? heldArt, Vector3 heldOffset, float tipRadius = 0.3f)
    {
        var tool = KestraneParts.Sprite(tray, name, trayArt, OnTray.X, OnTray.Y, 2, "Foreground");
        tool.GetComponent<SpriteRenderer>()!.Color = new Color(0.82f, 0.82f, 0.82f, 1); // dimmed until it can be picked up
        Solid(tool.AddComponent<BoxCollider2D>()).Size = box;
        tool.AddComponent<Body2D>();
        var held = heldArt != null
            ? KestraneParts.Sprite(tool, name + "_held", heldArt, heldOffset.X, heldOffset.Y, 4, "Foreground")
            : new SceneObject(name + "_held", tool.Transform).At(heldOffset.X, heldOffset.Y);
        var tip = held.AddComponent<CircleCollider2D>();
        tip.Radius = tipRadius;
        tip.Offset = new Vector2(-heldOffset.X, -heldOffset.Y);
        held.SetActive(false);
        return (tool, held);
    }

    private static MoveTool Mover(SceneObject tool, float beginRot, params SceneObject[] hints)
    {
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = OnTray;
        mover.begin_rot = beginRot;
        mover.end_rot = 0;
        mover.hints = hints.ToList();
        return mover;
    }

    private static SceneObject Cotton(SceneObject tray, int spots)
    {
        var (tool, _) = TrayTool(tray, "cotton", Common + "cotton_tray", new Vector2(1.2f, 1.2f), Common + "cotton_held", new Vector3(0, -1.1f, 0));
        Mover(tool, 0);
        tool.AddComponent<Cotton>().total_collisions = spots;
        return tool;
    }

    private static SceneObject Knife(SceneObject tray, SceneObject region, SceneObject cut)
    {
        // Held with the blade up; the picture's tip is its working end.
        var (tool, held) = TrayTool(tray, "knife", Common + "knife_tray", new Vector2(1.2f, 1.2f), Common + "knife_held", new Vector3(0, -1.2f, 0));
        // Once placed the whole knife can be taken hold of to pull it; the box touches nothing, only the tip does.
        var grip = Solid(held.AddComponent<BoxCollider2D>());
        grip.Size = new Vector2(0.8f, 2.6f);
        Mover(tool, 0, region.Transform.GetChild(2).Object);
        // Both pointers ride on the knife, standing upright while it sits turned in the cut, so that they stay on it as it is
        // pulled down: the arrow at the blade just below the tip, the hand stroking down over the blade.
        var turn = new Vector3(0, 0, -SeatTurn);
        var arrow = Put(held, "knife_hint", "Common/Hints/hint_arrow", 0.2f, 1.39f, 20, "Foreground");
        arrow.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        arrow.Transform.LocalEulerAngles = turn;
        arrow.SetActive(false);
        var dragHint = Put(held, "drag_hint", "Common/Hints/hint_hand", 0.09f, 0.3f, 21, "Foreground");
        dragHint.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        dragHint.Transform.LocalEulerAngles = turn;
        Bob(dragHint, dragHint.Transform.LocalPosition, Upright(new Vector3(0, -1.4f, 0)), 0.9f, TweenStyle.Loop);
        dragHint.SetActive(false);
        var knife = tool.AddComponent<Blood_Knife>();
        knife._DragHint = dragHint;
        var drag = held.AddComponent<DragKnife>();
        drag.hint = arrow;
        drag.cut = cut;
        drag._DragHint = dragHint;
        return tool;
    }

    /// <summary>The knife's turn in the cut, as its seating sets it.</summary>
    private const float SeatTurn = 27;

    /// <summary>A move that is straight in the view, given in the seated knife's own turned frame.</summary>
    private static Vector3 Upright(Vector3 v)
    {
        float a = -SeatTurn * MathF.PI / 180;
        return new Vector3(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a), 0);
    }

    private static SceneObject Forceps(SceneObject tray, SceneObject right, SceneObject left, SceneObject cut)
    {
        var tool = KestraneParts.Sprite(tray, "forceps", Art + "forceps_tray", OnTray.X, OnTray.Y, 2, "Foreground");
        tool.GetComponent<SpriteRenderer>()!.Color = new Color(0.82f, 0.82f, 0.82f, 1);
        Solid(tool.AddComponent<BoxCollider2D>()).Size = new Vector2(1.4f, 1.2f);
        tool.AddComponent<Body2D>();
        // The halves hang from a holder that keeps them at hand size; their placed scale 0.34 is local to the patient.
        var holder = new SceneObject("forceps_halves", tool.Transform);
        holder.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        var halves = new List<SceneObject>();
        foreach (var name in new[] { "forcep_right", "forcep_left" })
        {
            var half = KestraneParts.Sprite(holder, name, Art + "forcep_half", 0, 0, 6, "Foreground");
            half.Transform.LocalScale = new Vector3(0.85f, 0.85f, 0);
            half.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
            half.AddComponent<ForcepCollision_Blood>();
            half.SetActive(false);
            halves.Add(half);
        }
        var forceps = tool.AddComponent<Forceps>();
        forceps.returnPosition = Vector3.Zero;
        forceps.forcep_right = halves[0];
        forceps.forcep_left = halves[1];
        forceps.hint_top = right.Transform.GetChild(0).Object;
        forceps.hint_bottom = left.Transform.GetChild(0).Object;
        foreach (var half in halves)
        {
            var placing = half.GetComponent<ForcepCollision_Blood>()!;
            placing.f_top = halves[0];
            placing.f_bottom = halves[1];
            placing.cut = cut;
        }
        return tool;
    }

    private static SceneObject Dropper(SceneObject tray, int spots)
    {
        var tool = KestraneParts.Sprite(tray, "dropper", Common + "dropper_tray", OnTray.X, OnTray.Y, 2, "Foreground");
        tool.GetComponent<SpriteRenderer>()!.Color = new Color(0.82f, 0.82f, 0.82f, 1);
        Solid(tool.AddComponent<BoxCollider2D>()).Size = new Vector2(1.2f, 1.2f);
        tool.AddComponent<Body2D>();
        // The held dropper hangs tip down over the sore; only its bulb is pressed, and it clears the tray picture.
        var held = KestraneParts.Sprite(tool, "dropper_held", Art + "dropper_held", 0, 0, 6, "Foreground");
        held.GetComponent<SpriteRenderer>()!.Enabled = false;
        var bulb = held.AddComponent<BoxCollider2D>();
        bulb.Size = new Vector2(0.75f, 0.7f);
        bulb.Offset = new Vector2(0, 0.95f);
        var pressed = Put(held, "dropper_pressed", Art + "dropper_pressed", 0, 0, 6, "Foreground");
        pressed.SetActive(false);
        var dropPos = new Vector3(0, -1.25f, 0);
        var drop = Put(held, "drop", Art + "drop", dropPos.X, dropPos.Y, 5, "Foreground");
        drop.Transform.LocalScale = Vector3.Zero;
        // Its fingertip on the bulb, where a press squeezes a drop.
        var pressHint = Put(held, "press_hint", "Common/Hints/hint_hand", 0.04f, 0.49f, 22, "Foreground");
        pressHint.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        Bob(pressHint, new Vector3(0.04f, 0.49f, 0), new Vector3(-0.1f, 0.15f, 0));
        pressHint.SetActive(false);
        var dropper = tool.AddComponent<Dropper>();
        dropper.returnPosition = OnTray;
        dropper.hints = new List<SceneObject> { pressHint };
        var click = held.AddComponent<Blood_DropperClick>();
        click.hint2 = pressHint;
        click.dropper_pressed = pressed;
        click.drop = drop;
        click.dropPos = dropPos;
        click.total_collisions = spots;
        return tool;
    }

    private static SceneObject Tweezer(SceneObject tray)
    {
        var (tool, held) = TrayTool(tray, "tweezer", Art + "tweezer_tray", new Vector2(1.2f, 1.2f), Art + "tweezer_open", new Vector3(0, 1.2f, 0));
        held.GetComponent<CircleCollider2D>()!.Radius = 0.25f;
        foreach (var name in new[] { "tweezer_purple1", "tweezer_purple2" })
        {
            var carrying = Put(held, name, Art + "tweezer_clot", 0, 0, 5, "Foreground");
            var box = Solid(carrying.AddComponent<BoxCollider2D>());
            box.Size = new Vector2(0.7f, 0.7f);
            box.Offset = new Vector2(0, -1.2f);
            carrying.SetActive(false);
        }
        Mover(tool, 0);
        tool.AddComponent<Stomach_Tweezer>().tweezer_open = held.GetComponent<SpriteRenderer>()!;
        return tool;
    }

    private static SceneObject Syringe(SceneObject tray, SceneObject region, ParticleSystem blood1, ParticleSystem blood2)
    {
        var (tool, held) = TrayTool(tray, "syringe", Art + "syringe_tray", new Vector2(1.6f, 1.2f), null, new Vector3(0, 1.25f, 0));
        // Empty, half full, full: siblings, so that fading one leaves the others alone.
        var pictures = new List<SceneObject>();
        foreach (var n in new[] { 1, 2, 3 })
        {
            var p = Put(held, "syringe_" + n, Art + "syringe_" + n, 0, 0, 4 + n, "Foreground");
            p.GetComponent<SpriteRenderer>()!.Enabled = n == 1;
            pictures.Add(p);
        }
        var marker = region.Transform.GetChild(0).Object;
        marker.SetActive(false); // the vein's place shows while the syringe is held
        Mover(tool, 0, marker); // hidden again by the placing
        var injection = tool.AddComponent<Blood_Injection>();
        injection.inj1 = pictures[0];
        injection.inj2 = pictures[1];
        injection.inj3 = pictures[2];
        injection.blood1 = blood1;
        injection.blood2 = blood2;
        return tool;
    }

    private static SceneObject Sample(SceneObject tray, SceneObject region, TextMesh countText)
    {
        var (tool, _) = TrayTool(tray, "sample", Art + "tube_tray", new Vector2(1.2f, 1.2f), Art + "tube_held", Vector3.Zero, 0.45f);
        // The machine's place shows only while the sample is held: the tap on the hand comes first.
        var marker = region.Transform.GetChild(0).Object;
        marker.SetActive(false);
        var hint = region.Transform.GetChild(1).Object;
        var mover = Mover(tool, 0, marker); // hidden again by the placing
        mover.isSwitchScene = true; // it comes out once the character view is back
        mover.isLastTool = true;
        var machine = tool.AddComponent<Blood_Machine>();
        machine.hint2 = hint;
        machine.count_text = countText;
        return tool;
    }

    /// <summary>A patient region known by its name: a solid circle where the tool's tip goes, its first child the place marker, its second an arrow.</summary>
    private static SceneObject Region(SceneObject view, string name, Vector3 at, Vector2 offset, float radius, bool marker = true)
    {
        var region = new SceneObject(name, view.Transform);
        region.Transform.LocalPosition = at;
        var c = Solid(region.AddComponent<CircleCollider2D>());
        c.Offset = offset;
        c.Radius = radius;
        if (!marker) return region;
        Marker(region, offset.X, offset.Y);
        var arrow = Put(region, name + "_hint", "Common/Hints/hint_arrow", offset.X, offset.Y + 1.0f, 20, "Foreground");
        arrow.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        Bob(arrow, new Vector3(offset.X, offset.Y + 1.0f, 0), new Vector3(0, 0.3f, 0));
        arrow.SetActive(false);
        return region;
    }

    /// <summary>Only the tools' tips are triggers, so a tray picture gliding back past a region treats nothing.</summary>
    private static T Solid<T>(T collider) where T : Collider2D
    {
        collider.IsTrigger = false;
        return collider;
    }

    private static SceneObject Marker(SceneObject region, float x, float y)
    {
        var m = Put(region, "marker", "Common/Hints/region_marker", x, y, 19, "Foreground");
        var pulse = KestraneParts.Throb(m, 1.15f);
        pulse.Duration = 0.5f;
        return m;
    }

    private static void Bob(SceneObject o, Vector3 from, Vector3 by, float duration = 0.45f, TweenStyle style = TweenStyle.PingPong)
    {
        var bob = o.AddComponent<PositionTweener>();
        bob.From = from;
        bob.To = from + by;
        bob.Duration = duration;
        bob.Style = style;
    }

    /// <summary>Blood spurting a moment from the vein into the syringe.</summary>
    private static ParticleSystem Particles(SceneObject view, string name, Vector3 at, float speed, float spread)
    {
        var o = new SceneObject(name, view.Transform);
        o.Transform.LocalPosition = at;
        var ps = o.AddComponent<ParticleSystem>();
        ps.Show(Art + "blood_drop");
        ps.PlayOnAwake = false;
        ps.Loop = false;
        ps.Duration = 0.6f;
        ps.Burst(0, 10, 14);
        ps.Lifetime = (0.5f, 0.8f);
        ps.Speed = (speed, speed * 1.6f);
        ps.Size = (0.15f, 0.3f);
        ps.Gravity = 5;
        ps.Shape = ParticleShape.Cone;
        ps.ShapeAngle = spread / 2;
        ps.ColorOverLife = new[] { Color.White, Color.White, Color.White.WithAlpha(0) };
        ps.SortingLayerName = "Foreground";
        ps.SortingOrder = 8;
        return ps;
    }

    /// <summary>A sprite local to its parent, on the level's own layer unless told otherwise.</summary>
    private static SceneObject Put(SceneObject parent, string name, string path, float x, float y, int order, string layer = "Default") =>
        KestraneParts.Sprite(parent, name, path, x, y, order, layer);
}
