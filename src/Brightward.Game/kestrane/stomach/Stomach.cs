using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.LevelKit;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The stomach level: inside the tummy the flaps are held aside, the stomach opened and cleared of germs,
/// juice, a fish and a shell, then glued; back at the patient the belly is wiped and bandaged.</summary>
public static class Stomach
{
    private const string Art = "Kestrane/Stomach/";

    // Where things are, in world units (camera size 5).
    private static readonly Vector3 TrayAt = new(4.4f, -4.6f, 0);
    private static readonly Vector3 OnTray = new(0, 1, 0); // where the stomach tools go back to by themselves
    private static readonly Vector3 Torso = new(-2.0f, 0.2f, 0);
    private static readonly Vector3 StomachAt = new(0, 0.5f, 0);

    private static readonly Vector3[] Dirt = { new(-2.2f, -0.5f, 0), new(0.05f, -0.65f, 0), new(0.05f, 0.7f, 0) };
    private static readonly Vector3[] Germs = { new(-1.5f, 0.85f, 0), new(1.45f, 0.75f, 0), new(0.35f, -0.75f, 0) };
    private static readonly Vector3 Juice = new(-1.15f, -0.55f, 0);
    private static readonly Vector3 Fish = new(1.2f, -0.55f, 0), Shell = new(-0.35f, 0.85f, 0);
    private const float CutY = 0.15f;

    /// <summary>Stitch places down the closed cut; the needle is done after as many stitches.</summary>
    private const int StitchPlaces = 3;

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        Sprite(null, "Background", "Kestrane/Asthma/background", Vector3.Zero, "Background", 0);
        var tray = Tray(TrayAt, new Vector3(0, 0.75f, 0));

        var character = new SceneObject("CharacterView");
        var belly = Patient(character);
        var zoom = KestraneParts.ZoomView("ZoomView", Art + "zoom_bg", 1);
        var inside = Inside(zoom);

        var tools = new List<SceneObject>
        {
            Cotton(tray, belly.Dirt), Knife(tray, belly), Forceps(tray, belly),
            Stick(tray), Scalpel(tray, inside), Laser(tray), Sucker(tray), Tweezer(tray), Glue(tray, inside),
            Needle(tray, belly.NeedlePointers), Bandage(tray, belly.Bandage),
        };
        // The undressing brings the first tool.
        Manager(tray, tools, direct: false);

        var switcher = new SceneObject("SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = character;
        switcher.ZoomScene = zoom;
        zoom.SetActive(false);
        LevelLayout.Finish();
    }

    private sealed record Opened(SpriteRenderer Full, SceneObject KnifeMarks, SceneObject GlueMarks);

    private sealed record Belly(List<SceneObject> Dirt, SceneObject KnifeRegion, SceneObject Cut, SceneObject ForcepRight, SceneObject ForcepLeft,
        List<SceneObject> NeedlePointers, SceneObject Bandage);

    // The cut runs down the belly from here; the stitches, the forceps and the bandage follow it.
    private static readonly Vector3 CutTop = new(-0.8f, 0.35f, 0);
    private const float CutLength = 1.154f; // what the knife's pull makes: 77 steps of 0.015

    /// <summary>The child on the operating table, lying with the head to the left, in a shirt until tapped.</summary>
    private static Belly Patient(SceneObject view)
    {
        Sprite(view, "table", Art + "table", new Vector3(0, -0.2f, 0), "Default", 0);
        var head = Sprite(view, "head", "Common/Patient/head_c", new Vector3(-6.35f, 0.2f, 0), "Default", 3);
        head.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Sprite(head, "eyes", "Common/Patient/eyes_open_green", Vector3.Zero, "Default", 4);
        var lids = Sprite(head, "eyes_closed", "Common/Patient/eyelids_c_1", Vector3.Zero, "Default", 5);
        lids.GetComponent<SpriteRenderer>()!.Enabled = false;
        lids.AddComponent<CharEye_SP>().eyesLocation = "Common/Patient/eyelids_c_";
        Sprite(head, "mouth", "Common/Patient/mouth_neutral", Vector3.Zero, "Default", 4);
        Sprite(head, "hair", "Common/Patient/hair_spiky", Vector3.Zero, "Default", 6);
        Sprite(view, "sheet", Art + "sheet", new Vector3(3.7f, 0.2f, 0), "Default", 8);

        var body = Sprite(view, "naked", Art + "torso_bare", Torso, "Default", 2);
        var dirt = new List<SceneObject>();
        for (int i = 0; i < Dirt.Length; i++)
        {
            var spot = Sprite(body, "dirt_" + (i + 1), "Kestrane/Common/dirt", Dirt[i] - Torso, "Default", 5);
            spot.Tag = "CottonColliderTag";
            Region(spot, 0.35f);
            var marker = Sprite(spot, "marker", "Common/Hints/region_marker", Vector3.Zero, "Default", 6);
            marker.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            dirt.Add(marker);
        }

        // The knife settles 0.77 right of and 1.05 below the region, turned -9.8 degrees: its tip is then at the cut's top.
        var tipInRegion = new Vector3(0.77f, -1.05f, 0) + Rotate(new Vector3(0, 1.2f, 0), -9.8f);
        var knifeRegion = new SceneObject("KnifeCollider", body.Transform).At(CutTop.X - Torso.X - tipInRegion.X, CutTop.Y - Torso.Y - tipInRegion.Y);
        Region(knifeRegion, 0.5f).Offset = new Vector2(tipInRegion.X, tipInRegion.Y);
        var cut = new SceneObject("cut", knifeRegion.Transform).At(tipInRegion.X, tipInRegion.Y);
        cut.Transform.LocalScale = new Vector3(0.3f, 0, 1);
        Sprite(cut, "cut_picture", "Kestrane/BloodCount/cut_open", new Vector3(0, -CutLength / 2, 0), "Default", 4)
            .Transform.LocalScale = new Vector3(0.7f, CutLength / 2.78f, 1);
        var ring = Sprite(knifeRegion, "marker", "Common/Hints/region_marker", tipInRegion, "Default", 6);
        ring.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var pull = Arrow(knifeRegion, "knife_hint", tipInRegion + new Vector3(0.9f, -0.7f, 0));
        pull.Transform.LocalEulerAngles = Vector3.Zero;
        pull.SetActive(false);

        // Each half lands 0.65 from its place, 0.35 beside the middle of the cut.
        var middle = CutTop - Torso - new Vector3(0, CutLength / 2, 0);
        var right = ForcepPlace(body, "ForcepColl_right", middle + new Vector3(0.35f - 0.65f, 0, 0), 0.65f);
        var left = ForcepPlace(body, "ForcepColl_left", middle + new Vector3(-0.35f + 0.65f, 0, 0), -0.65f);

        var stitches = new SceneObject("stitches", body.Transform);
        // While the needle is held each stitch place still open shows an arrow from the right, its point just inside the
        // place and bobbing further in; the needle puts a place's arrow out as it stitches there.
        var needleHint = new SceneObject("needle_hint", stitches.Transform);
        var pointers = new List<SceneObject> { needleHint };
        for (int i = 0; i < StitchPlaces; i++)
        {
            var place = new SceneObject("stitch_place_" + (i + 1), stitches.Transform).At(middle.X, middle.Y + 0.4f - 0.4f * i);
            place.Tag = "NeedleColliderTag";
            Region(place, 0.22f);
            var stitch = Sprite(place, "stitch", "Kestrane/Common/stitch", Vector3.Zero, "Default", 6);
            stitch.SetActive(false);
            pointers.Add(SideArrow(place, "marker", 0.22f));
        }
        foreach (var p in pointers) p.SetActive(false);

        // The strip unrolls downwards over the stitched cut; the burst plays on its middle.
        var region = new SceneObject("BandageCollider", body.Transform).At(CutTop.X - Torso.X - 0.15f, CutTop.Y - Torso.Y + 0.55f);
        Region(region, 0.9f).Offset = new Vector2(0.15f, -1.43f);
        var holder = new SceneObject("bandage_holder", region.Transform).At(0.15f, -0.64f);
        var strip = new SceneObject("bandage", holder.Transform);
        strip.Transform.LocalScale = new Vector3(1, 0, 1);
        Sprite(strip, "strip", Art + "bandage_strip", new Vector3(0, -0.79f, 0), "Default", 9).Transform.LocalScale = new Vector3(1, 0.93f, 1);
        new SceneObject("marker", region.Transform); // the bandage's pointer shows the place while it is held
        Arrow(region, "bandage_hint", new Vector3(0.15f, 0.2f, 0)).SetActive(false);
        body.SetActive(false);

        Dressed(view, body);
        return new Belly(dirt, knifeRegion, cut, right, left, pointers, region);
    }

    /// <summary>The shirt: a tap pixelates it away and shows the bare belly, then the tray brings the first tool.</summary>
    private static void Dressed(SceneObject view, SceneObject naked)
    {
        var dressed = Sprite(view, "dressed", Art + "torso_shirt", Torso, "Default", 2);
        dressed.Tag = "Patient";
        var box = dressed.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(6, 3.2f);
        box.IsTrigger = false;
        var frames = new List<SceneObject>();
        for (int i = 0; i < 5; i++)
        {
            var frame = Sprite(view, "pixelated_" + i, Art + "shirt_pixel_" + i, Torso, "Default", 3);
            frame.SetActive(false);
            frames.Add(frame);
        }
        var hand = Sprite(view, "hand_hint", "Common/Hints/hint_hand", Torso + new Vector3(1.2f, -0.6f, 0), "Foreground", 21);
        hand.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var tap = hand.AddComponent<ScaleTweener>();
        tap.From = new Vector3(0.7f, 0.7f, 1);
        tap.To = new Vector3(0.58f, 0.58f, 1);
        tap.Duration = 0.4f;
        tap.Style = TweenStyle.PingPong;
        var undress = dressed.AddComponent<CharacterGetNaked>();
        undress.pixelated = frames;
        undress.naked = naked;
        undress.hand_hint = hand;
    }

    private static SceneObject ForcepPlace(SceneObject body, string name, Vector3 at, float halfX)
    {
        var region = new SceneObject(name, body.Transform).At(at.X, at.Y);
        var box = region.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.55f, 1.4f);
        box.Offset = new Vector2(halfX, 0);
        box.IsTrigger = false;
        // The place marker is also the pointer the forceps show while its half is held.
        var marker = Sprite(region, "marker", "Common/Hints/region_marker", new Vector3(halfX, 0, 0), "Default", 6);
        marker.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        marker.SetActive(false);
        return region;
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        float r = degrees * MathF.PI / 180, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, 0);
    }

    /// <summary>The inside of the tummy: the stomach under two flaps, with what it holds.</summary>
    private static Opened Inside(SceneObject view)
    {
        var stomach = new SceneObject("Stomach", view.Transform).At(StomachAt.X, StomachAt.Y);
        Sprite(stomach, "stomach_open", Art + "stomach_open", Vector3.Zero, "Default", 2);
        var full = Sprite(stomach, "stomach_full", Art + "stomach_full", Vector3.Zero, "Default", 6).GetComponent<SpriteRenderer>()!;

        for (int i = 0; i < Germs.Length; i++)
        {
            var region = new SceneObject("germ_" + (i + 1), stomach.Transform).At(Germs[i].X, Germs[i].Y);
            region.Tag = "LaserColliderTag";
            Region(region, 0.45f);
            Sprite(region, "germ", Art + "germ", Vector3.Zero, "Default", 4);
            Marker(region, 0.6f);
        }

        // The sucker stands 0.38 right of the region and 1 below it: the juice lies there.
        var sucker = new SceneObject("SuckerCollider", stomach.Transform).At(Juice.X - 0.38f, Juice.Y + 1);
        Region(sucker, 0.6f).Offset = new Vector2(0.38f, -1);
        Sprite(sucker, "juice", Art + "liquid", new Vector3(0.38f, -1, 0), "Default", 3);
        Marker(sucker, 0.8f).Transform.LocalPosition = new Vector3(0.38f, -1, 0);

        foreach (var (name, at) in new[] { ("fish", Fish), ("shell", Shell) })
        {
            var item = Sprite(stomach, name, Art + name, at, "Default", 4);
            item.Tag = "TweezerCollideTag";
            var box = item.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.8f, 0.6f);
            box.IsTrigger = false;
            Marker(item, 0.6f);
        }

        var knifeMarks = new SceneObject("knife_colliders", stomach.Transform);
        for (int i = 0; i < 3; i++)
        {
            var mark = Sprite(knifeMarks, "cut_" + (i + 1), Art + "cut", new Vector3(-0.85f + 0.85f * i, CutY, 0), "Default", 7);
            mark.Tag = "KnifeColliderTag";
            mark.GetComponent<SpriteRenderer>()!.Enabled = false;
            Region(mark, 0.3f);
            Sprite(mark, "mark", Art + "cut_mark", Vector3.Zero, "Default", 7);
        }
        var glueMarks = new SceneObject("glue_colliders", stomach.Transform);
        for (int i = 0; i < 13; i++)
        {
            var mark = Sprite(glueMarks, "glue_" + (i + 1), Art + "glue", new Vector3(-1.44f + 0.24f * i, CutY, 0), "Default", 7);
            mark.Tag = "GlueColliderTag";
            mark.GetComponent<SpriteRenderer>()!.Enabled = false;
            mark.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
            Region(mark, 0.1f);
            Sprite(mark, "dot", Art + "glue_mark", Vector3.Zero, "Default", 5); // under the closed stomach until it opens
        }

        // Two flaps of tissue cover the stomach; the stick holds each aside.
        var flaps = new SceneObject("Flaps", stomach.Transform);
        foreach (var (name, x) in new[] { ("tissue_left", -1.35f), ("tissue_right", 1.35f) })
        {
            var flap = Sprite(flaps, name, Art + "tissue", new Vector3(x, 0, 0), "Default", 9);
            flap.GetComponent<SpriteRenderer>()!.FlipX = x > 0;
            Region(flap, 0.8f);
            Sprite(flap, "marker", "Common/Hints/region_marker", Vector3.Zero, "Default", 10).Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        }

        var trayHolder = new SceneObject("HandTrayHolder", view.Transform).At(5.4f, 3.0f);
        trayHolder.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var handTray = Sprite(trayHolder, "hand_tray", Art + "hand_tray", new Vector3(5, 0, 0), "Foreground", 8);
        var catchBox = handTray.AddComponent<BoxCollider2D>();
        catchBox.Size = new Vector2(2.8f, 1.2f);
        catchBox.Offset = new Vector2(0, 0.2f);
        catchBox.Enabled = false;
        foreach (var (name, x) in new[] { ("fish_lying", -0.5f), ("shell_lying", 0.5f) })
            Sprite(handTray, name, Art + name.Split('_')[0], new Vector3(x, 0.45f, 0), "Foreground", 9).SetActive(false);
        return new Opened(full, knifeMarks, glueMarks);
    }

    /// <summary>A ring around a region, its second child... or first, where the region has no picture child.</summary>
    private static SceneObject Marker(SceneObject region, float size)
    {
        var ring = Sprite(region, "marker", "Common/Hints/region_marker", Vector3.Zero, "Default", 3);
        ring.Transform.LocalScale = new Vector3(size, size, 1);
        return ring;
    }

    /// <summary>A small arrow lying right of a round place and pointing left into it: its point 0.1 inside the place's
    /// edge, bobbing 0.3 further in.</summary>
    private static SceneObject SideArrow(SceneObject place, string name, float radius)
    {
        const float size = 0.35f;
        var arrow = Sprite(place, name, SceneKit.HintArrow, Vector3.Zero, "Foreground", 20);
        // The point lies 72/160 of the picture's height below its middle.
        float tip = arrow.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.Y * size * 72 / 160;
        var at = new Vector3(radius - 0.1f + tip, 0, 0);
        arrow.Transform.LocalPosition = at;
        arrow.Transform.LocalScale = new Vector3(size, size, 1);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        SceneKit.Bob(arrow, at, at - new Vector3(0.3f, 0, 0));
        return arrow;
    }

    private static MoveTool Mover(SceneObject tool, float beginRot, SceneObject? hint = null)
    {
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = OnTray;
        mover.begin_rot = beginRot;
        mover.end_rot = 0;
        if (hint != null)
        {
            mover.hints = new List<SceneObject> { hint };
            mover.hint2 = hint; // a tool that goes back by itself is let go with its pointer still up
        }
        return mover;
    }

    /// <summary>The knife of the belly: set at the top of the cut, then pulled down.</summary>
    private static SceneObject Knife(SceneObject tray, Belly belly)
    {
        var tool = TrayTool(tray, "Knife", "Kestrane/Common/knife_tray", new Vector2(1.4f, 1.4f), OnTray);
        var held = Held(tool, "knife_held", "Kestrane/Common/knife_held", new Vector3(0, -1.2f, 0), new Vector2(0, 1.15f), 0.25f);
        Mover(tool, 0);
        tool.AddComponent<Kestrane_Module.Knife>();
        var drag = held.AddComponent<DragKnife>();
        // Once placed the whole knife takes the pull, not only its tip.
        var grip = held.AddComponent<BoxCollider2D>();
        grip.Size = new Vector2(0.5f, 2.3f);
        grip.Enabled = false;
        drag.grip = grip;
        drag.hint = belly.KnifeRegion.Transform.Find("knife_hint")!.Object;
        drag.cut = belly.Cut;
        return tool;
    }

    /// <summary>The two-half forceps that hold the cut open; their opening leads inside.</summary>
    private static SceneObject Forceps(SceneObject tray, Belly belly)
    {
        var tool = TrayTool(tray, "Forceps", "Kestrane/BloodCount/forceps_tray", new Vector2(1.4f, 1.2f), OnTray);
        // The halves hang from a holder that keeps them at hand size; their placed scale 0.34 is local to the patient.
        var holder = new SceneObject("forceps_halves", tool.Transform);
        holder.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        var halves = new List<SceneObject>();
        foreach (var name in new[] { "forcep_right", "forcep_left" })
        {
            var half = Sprite(holder, name, "Kestrane/BloodCount/forcep_half", Vector3.Zero, "Foreground", 6);
            half.Transform.LocalScale = new Vector3(0.85f, 0.85f, 0);
            // Placed halves keep their turn here: they stand upright beside the cut, facing each other.
            half.Transform.LocalEulerAngles = new Vector3(0, 0, name == "forcep_left" ? -90 : 90);
            half.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
            half.AddComponent<ForcepCollision_Stomach>();
            half.SetActive(false);
            halves.Add(half);
        }
        var forceps = tool.AddComponent<Kestrane_Module.Forceps>();
        forceps.returnPosition = OnTray;
        forceps.forcep_right = halves[0];
        forceps.forcep_left = halves[1];
        forceps.hint_top = belly.ForcepRight.Transform.GetChild(0).Object;
        forceps.hint_bottom = belly.ForcepLeft.Transform.GetChild(0).Object;
        foreach (var half in halves)
        {
            var placing = half.GetComponent<ForcepCollision_Stomach>()!;
            placing.f_top = halves[0];
            placing.f_bottom = halves[1];
            placing.cut = belly.Cut;
        }
        return tool;
    }

    /// <summary>The needle that stitches the cut; it comes out once the patient is back in view.</summary>
    private static SceneObject Needle(SceneObject tray, List<SceneObject> pointers)
    {
        var tool = TrayTool(tray, "Needle", "Kestrane/Common/needle_tray", new Vector2(1.4f, 1.4f), OnTray);
        var held = Sprite(tool, "needle_held", "Kestrane/Common/needle_held", new Vector3(0, -1.2f, 0), "Foreground", 4);
        var tip = held.AddComponent<BoxCollider2D>(); // a box: the needle switches it off while it sews
        tip.Size = new Vector2(0.3f, 0.3f);
        tip.Offset = new Vector2(0, 1.15f);
        held.SetActive(false);
        var mover = Mover(tool, 0, pointers[0]);
        mover.hints = pointers;
        mover.isSwitchScene = true; // the tray waits for the view to change back
        var needle = tool.AddComponent<Kestrane_Module.Needle>();
        needle.total_collisions = StitchPlaces;
        needle.moving_tool = held;
        return tool;
    }

    /// <summary>The stick that holds the flaps aside: held tip down, then standing in a flap until tapped.</summary>
    private static SceneObject Stick(SceneObject tray)
    {
        var tool = TrayTool(tray, "Stick", "Kestrane/Common/stick_tray", new Vector2(1.4f, 1.4f), OnTray);
        var held = Held(tool, "stick_held", Art + "stick_hold", new Vector3(0, 1, 0), new Vector2(0, -1.05f));
        var standing = Sprite(held, "stick_inpos", Art + "stick_inpos", Vector3.Zero, "Foreground", 5);
        var standingPicture = standing.GetComponent<SpriteRenderer>()!;
        standingPicture.Enabled = false;
        var tap = standing.AddComponent<BoxCollider2D>();
        tap.Size = new Vector2(1.6f, 2.4f);
        tap.IsTrigger = false;
        var drag = standing.AddComponent<StickDrag>();
        drag.tray_stick = tool;
        drag.moving_tool = held;
        var stick = tool.AddComponent<Stomach_Stick>();
        stick.returnPosition = OnTray;
        stick.moving_tool = held.GetComponent<SpriteRenderer>()!;
        stick.stick_inpos = standingPicture;
        return tool;
    }

    private static SceneObject Scalpel(SceneObject tray, Opened inside)
    {
        var tool = TrayTool(tray, "Scalpel", "Kestrane/Common/knife_tray", new Vector2(1.4f, 1.4f), OnTray);
        Held(tool, "scalpel_held", "Kestrane/Common/knife_held", new Vector3(0, -1.2f, 0), new Vector2(0, 1.15f), 0.2f);
        Mover(tool, 0);
        var knife = tool.AddComponent<Stomach_Knife>();
        knife.total_collision = 3;
        knife.stomach_full = inside.Full;
        knife.knife_colliders = inside.KnifeMarks;
        return tool;
    }

    private static SceneObject Laser(SceneObject tray)
    {
        var tool = TrayTool(tray, "Laser", Art + "laser_tray", new Vector2(2.5f, 1f), OnTray);
        var held = Held(tool, "laser_held", Art + "laser_held", new Vector3(0, -1.1f, 0), new Vector2(0, 1.1f), 0.25f);
        var beam = Sprite(held, "laser_beam", Art + "laser_beam", new Vector3(0, 1.75f, 0), "Foreground", 5).GetComponent<SpriteRenderer>()!;
        beam.Enabled = false;
        Mover(tool, 0);
        var laser = tool.AddComponent<Stomach_Laser>();
        laser.beam = beam;
        laser.total_collisions = Germs.Length;
        laser._Beam = Sparks(held, new Vector3(0, 1.1f, 0));
        return tool;
    }

    /// <summary>Little sparks at the laser's tip while it works.</summary>
    private static ParticleSystem Sparks(SceneObject held, Vector3 at)
    {
        var ps = LevelLayout.Particles(held, "laser_sparks", "Common/Effects/sparkle", new Vector3(at.X, at.Y, 0));
        ps.Loop = true;
        ps.Rate = 12;
        ps.Lifetime = (0.3f, 0.5f);
        ps.Speed = (0.8f, 1.6f);
        ps.Size = (0.15f, 0.3f);
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 0.15f;
        ps.ColorOverLife = new[] { Color.White, Color.White.WithAlpha(0) };
        return ps;
    }

    private static SceneObject Sucker(SceneObject tray)
    {
        var tool = TrayTool(tray, "Sucker", "Kestrane/Asthma/sucker_tray", new Vector2(5, 1.4f), OnTray);
        // Drawn shorter than in the asthma level: the tube standing above the juice stays below the ad banner.
        const float heldScale = 0.7f;
        var held = Held(tool, "sucker_held", "Kestrane/Asthma/sucker_held", new Vector3(0, -2.3f * heldScale, 0), new Vector2(0, 2.3f));
        held.Transform.LocalScale = new Vector3(heldScale, heldScale, 1);
        const float held_rot = 180; // the tube comes from above, the tip goes into the juice
        Mover(tool, held_rot);
        var bulges = new SceneObject[2];
        for (int i = 0; i < 2; i++)
        {
            bulges[i] = Sprite(held, "bulge" + (i + 1), "Kestrane/Asthma/bulge", new Vector3(0, 2.1f, 0), "Foreground", 5);
            bulges[i].Transform.LocalScale = Vector3.Zero;
        }
        var wobble = tool.AddComponent<RotationTweener>();
        wobble.From = new Vector3(0, 0, held_rot - 5);
        wobble.To = new Vector3(0, 0, held_rot + 5);
        wobble.Duration = 0.35f;
        wobble.Style = TweenStyle.PingPong;
        wobble.Enabled = false;
        var sucker = tool.AddComponent<Stomach_Sucker>();
        sucker.bulge = bulges[0];
        sucker.bulge2 = bulges[1];
        return tool;
    }

    private static SceneObject Tweezer(SceneObject tray)
    {
        var tool = TrayTool(tray, "Tweezer", Art + "tweezer_tray", new Vector2(2.5f, 1f), OnTray);
        var held = Sprite(tool, "tweezer_held", Art + "tweezer_open", new Vector3(0, -1.1f, 0), "Foreground", 4);
        var tip = held.AddComponent<BoxCollider2D>();
        tip.Size = new Vector2(0.4f, 0.4f);
        tip.Offset = new Vector2(0, 1.05f);
        foreach (var (name, art) in new[] { ("fish_tweezer", "tweezer_fish"), ("shell_tweezer", "tweezer_shell") })
        {
            var carried = Sprite(held, name, Art + art, Vector3.Zero, "Foreground", 4);
            var box = carried.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.6f, 0.6f);
            box.Offset = new Vector2(0, 0.95f);
            box.IsTrigger = false;
            carried.SetActive(false);
        }
        held.SetActive(false);
        Mover(tool, 0);
        tool.AddComponent<Stomach_Tweezer>().tweezer_open = held.GetComponent<SpriteRenderer>()!;
        SceneObject.Find("hand_tray")!.AddComponent<Stomach_HandTray>().tweezer = tool;
        return tool;
    }

    private static SceneObject Glue(SceneObject tray, Opened inside)
    {
        var tool = TrayTool(tray, "Glue", Art + "glue_tray", new Vector2(2.5f, 1f), OnTray);
        Held(tool, "glue_held", Art + "glue_held", new Vector3(0, -1.1f, 0), new Vector2(0, 1.1f), 0.2f);
        Mover(tool, 0);
        var glue = tool.AddComponent<Stomach_Glue>();
        glue.stomach_full = inside.Full;
        glue.glue_colliders = inside.GlueMarks;
        return tool;
    }

    /// <summary>The cotton holder on the tray; the swab is taken out of it and wipes the belly.</summary>
    private static SceneObject Cotton(SceneObject tray, List<SceneObject> hints)
    {
        var tool = TrayTool(tray, "CottonHolder", Art + "cotton_cup", new Vector2(1.4f, 1.4f), OnTray);
        var rest = new Vector3(0, 0.35f, 0);
        var swab = Sprite(tool, "swab", "Kestrane/Common/cotton_held", rest, "Foreground", 3);
        swab.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        // The wiping end takes in the cotton head and the stick down to where the finger holds it, so that the finger
        // rubbing over a spot wipes it.
        var tip = swab.AddComponent<CircleCollider2D>();
        tip.Radius = 0.65f;
        tip.Offset = new Vector2(0, 0.55f);
        swab.AddComponent<Body2D>(); // it leaves the holder while it works
        var wipe = swab.AddComponent<Stomach_CottonCollision>();
        wipe.returnPosition = rest;
        wipe.tray_cotton = tool;
        wipe.total_collisions = Dirt.Length;
        var cotton = tool.AddComponent<Stomach_Cotton>();
        cotton.returnPosition = rest;
        cotton.hints = new List<SceneObject>();
        return tool;
    }

    private static SceneObject Bandage(SceneObject tray, SceneObject region)
    {
        var tool = TrayTool(tray, "Bandage", Art + "bandage_tray", new Vector2(1.4f, 1.2f), OnTray);
        Held(tool, "bandage_held", Art + "bandage_held", Vector3.Zero, Vector2.Zero, 0.35f);
        Mover(tool, 0, region.Transform.Find("bandage_hint")!.Object).isLastTool = true;
        tool.AddComponent<Stomach_Bandage>().bandage = region.Transform.GetChild(0).GetChild(0).Object;
        return tool;
    }
}
