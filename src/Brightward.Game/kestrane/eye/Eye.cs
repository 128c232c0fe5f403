using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
using static Brightward.Game.Scenes.Kestrane.LevelLayout;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The eye level: a child with a red, swollen eye; cooled, looked at, opened up, treated in close-up and bandaged.</summary>
public static class Eye
{
    private const string Art = "Kestrane/Eye/";

    // Where things are, in world units (camera size 5).
    private const float PatientScale = 1.7f;
    private static readonly Vector3 Head = new(-2.2f, 0.9f, 0);
    private static readonly Vector3 SoreEye = Head + new Vector3(0.4f * PatientScale, 0, 0);
    // Low and to the left: a forceps half held by its hook on the upper lid stands some four units over the finger, and
    // from here it stays below the top banner's strip; the tray keeps the lower right.
    private static readonly Vector3 CloseUp = new(-2f, -1.7f, 0);
    private static readonly Vector3 TrayAt = new(4.6f, -3.85f, 0);

    /// <summary>Resting place of every tool on the tray, local to the tray.</summary>
    private static readonly Vector3 OnTray = new(0, 0.35f, 0);

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();

        var charView = new SceneObject("CharacterScene");
        Sprite(charView, "Background", "Kestrane/Asthma/background", Vector3.Zero, "Background", 0);
        var (redEye, mouth) = Patient(charView);
        var ice = Region(charView, "IceCollider", SoreEye, 0.45f);
        var torch = Region(charView, "TorchCollider", SoreEye, 0.45f);
        var glass = Region(charView, "MagnifyingCollider", SoreEye, 0.45f);
        var bandage = Region(charView, "BandageCollider", SoreEye, 0.45f);
        var patch = bandage.AddComponent<SpriteRenderer>().Show(Art + "eye_patch");
        patch.SortingOrder = 8;
        patch.Enabled = false;
        var smile = new SceneObject("PatchedEyeSmile").AddComponent<PatchedEyeSmile>();
        smile.patch = patch;
        smile.mouth = mouth;

        var zoom = KestraneParts.ZoomView("ZoomScene", Art + "zoom_bg", 0);
        var view = CloseUpView(zoom);

        var switcher = new SceneObject("SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = charView;
        switcher.ZoomScene = zoom;

        var tray = HiddenTray(TrayAt);

        var manager = new SceneObject("ToolsManager").AddComponent<ToolsManager>();
        var tools = new List<SceneObject>
        {
            IcePack(tray, ice), Torch(tray, torch), Glass(tray, glass, redEye), Forceps(tray, view),
            Syringe(tray, view), Tweezer(tray, view), Dropper(tray, view), Bandage(tray, bandage),
        };
        // The ice pack starts the tools.
        Equip(manager, tray, tools, direct: false, "Common/Effects/star_full", 0.3f, 0.6f);
        zoom.SetActive(false);
        Finish();
    }

    /// <summary>The child in bed, blinking, one eye red and swollen, in pain; gives the red-eye picture and the mouth.</summary>
    private static (SceneObject, SpriteRenderer) Patient(SceneObject charView)
    {
        var bed = new SceneObject("Bed", charView.Transform);
        bed.Transform.LocalPosition = Head;
        bed.Transform.LocalScale = new Vector3(PatientScale, PatientScale, 1);
        Sprite(bed, "bed_back", "Kestrane/Asthma/bed_back", new Vector3(0, -0.65f, 0), "Default", 0, local: true);
        Sprite(bed, "body", "Common/Patient/body_c_mint", new Vector3(0, -2.25f, 0), "Default", 1, local: true);
        var head = Sprite(bed, "head", "Common/Patient/head_c", Vector3.Zero, "Default", 2, local: true);
        Sprite(head, "eyes", "Common/Patient/eyes_open", Vector3.Zero, "Default", 3, local: true);
        var red = Sprite(head, "red_eye", Art + "red_eye", new Vector3(0.4f, 0, 0), "Default", 4, local: true);
        var lids = Sprite(head, "eyes_closed", "Common/Patient/eyelids_c_1", Vector3.Zero, "Default", 5, local: true);
        lids.GetComponent<SpriteRenderer>()!.Enabled = false;
        lids.AddComponent<CharEye_SP>().eyesLocation = "Common/Patient/eyelids_c_";
        var mouth = Sprite(head, "mouth", "Common/Patient/mouth_pain", Vector3.Zero, "Default", 4, local: true).GetComponent<SpriteRenderer>()!;
        Sprite(head, "hair", "Common/Patient/hair_curly", Vector3.Zero, "Default", 6, local: true);
        Sprite(bed, "blanket", "Kestrane/Asthma/bed_blanket", new Vector3(0, -3.55f, 0), "Default", 7, local: true);
        return (red, mouth);
    }

    /// <summary>What the forceps and the close-up tools need of the eye.</summary>
    private sealed record CloseUpParts(
        SpriteRenderer Normal, SpriteRenderer Stretched, SceneObject Top, SceneObject Bottom, List<SceneObject> Problems,
        SceneObject Boil, SceneObject Pearl, SceneObject Tissue, SceneObject TissueHeld);

    /// <summary>The eye filling the screen: half shut at first; its problems show once the forceps hold it open.</summary>
    private static CloseUpParts CloseUpView(SceneObject zoom)
    {
        var eye = new SceneObject("EyeCloseUp", zoom.Transform);
        eye.Transform.LocalPosition = CloseUp;
        var normal = Sprite(eye, "normal_eye", Art + "normal_eye", Vector3.Zero, "Default", 1, local: true).GetComponent<SpriteRenderer>()!;
        var stretched = Sprite(eye, "eye_strech", Art + "eye_strech", Vector3.Zero, "Default", 2, local: true);
        stretched.Transform.LocalScale = new Vector3(1, 1 / 1.5f, 1);
        var stretchedSr = stretched.GetComponent<SpriteRenderer>()!;
        stretchedSr.Color = new Color(1, 1, 1, 0);
        var redness = Sprite(eye, "eye_redness", Art + "eye_redness", Vector3.Zero, "Default", 3, local: true);
        redness.GetComponent<SpriteRenderer>()!.Color = new Color(1, 1, 1, 0);

        var boil = Grown(eye, "BoilParent", new Vector3(2.35f, -0.55f, 0));
        boil.AddComponent<CircleCollider2D>().Radius = 0.55f;
        Sprite(boil, "boil", Art + "boil", Vector3.Zero, "Default", 6, local: true);
        Sprite(boil, "broken_boil", Art + "broken_boil", Vector3.Zero, "Default", 5, local: true);
        var pearl = Sprite(eye, "pearl", Art + "pearl", boil.Transform.LocalPosition, "Default", 7, local: true);
        pearl.Transform.LocalScale = Vector3.Zero;
        pearl.AddComponent<CircleCollider2D>().Radius = 0.45f;

        var tissue = Grown(eye, "TweezerCollider", new Vector3(-2.55f, 0.25f, 0));
        tissue.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.9f);
        Sprite(tissue, "tissue", Art + "tissue", Vector3.Zero, "Default", 6, local: true);
        Sprite(tissue, "tissue_marker", "Common/Hints/region_marker", Vector3.Zero, "Default", 5, local: true)
            .Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        var held = Sprite(tissue, "tissue_held", Art + "tissue_held", Vector3.Zero, "Default", 9, local: true);
        held.GetComponent<SpriteRenderer>()!.Enabled = false;

        var vein1 = Grown(eye, "vein_1", new Vector3(-3.3f, -0.35f, 0));
        Sprite(vein1, "vein_1_art", Art + "vein_1", Vector3.Zero, "Default", 4, local: true);
        var vein2 = Grown(eye, "vein_2", new Vector3(3.35f, 0.4f, 0));
        Sprite(vein2, "vein_2_art", Art + "vein_2", Vector3.Zero, "Default", 4, local: true);

        var top = Place(eye, "ForcepColl_top", new Vector3(0, 1.9f, 0));
        var bottom = Place(eye, "ForcepColl_bottom", new Vector3(0, -1.9f, 0));
        return new CloseUpParts(normal, stretchedSr, top, bottom, new List<SceneObject> { boil, tissue, vein1, vein2, redness },
            boil, pearl, tissue, held);
    }

    /// <summary>A problem of the eye, hidden at scale 0 until the forceps open the eye.</summary>
    private static SceneObject Grown(SceneObject eye, string name, Vector3 at)
    {
        var o = new SceneObject(name, eye.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = Vector3.Zero;
        return o;
    }

    /// <summary>Where a forceps half holds an eyelid; its first child marks it.</summary>
    private static SceneObject Place(SceneObject eye, string name, Vector3 at)
    {
        var o = new SceneObject(name, eye.Transform);
        o.Transform.LocalPosition = at;
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1.6f, 0.8f);
        box.IsTrigger = false;
        Sprite(o, "marker", "Common/Hints/region_marker", Vector3.Zero, "Default", 8, local: true)
            .Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        return o;
    }

    /// <summary>A patient region of the character view: a trigger recognised by its name, its first child the hint pointing at it.</summary>
    private static SceneObject Region(SceneObject parent, string name, Vector3 at, float radius)
    {
        var region = new SceneObject(name, parent.Transform);
        region.Transform.LocalPosition = at;
        var c = region.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = false; // only the tools' tips are triggers
        Hint(region, name + "_hint", Vector3.Zero);
        return region;
    }

    /// <summary>An arrow bobbing to the right of a point, hidden until its tool is held.</summary>
    private static SceneObject Hint(SceneObject parent, string name, Vector3 at, bool hand = false)
    {
        var hint = new SceneObject(name, parent.Transform);
        hint.Transform.LocalPosition = at;
        if (hand) Pointer(hint, "Common/Hints/hint_hand", new Vector3(0.55f, -0.75f, 0), null);
        else Pointer(hint, "Common/Hints/hint_arrow", new Vector3(0.95f, 0, 0), -90);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>A tray tool: tray picture with its press box, and the held picture as its first child carrying the tip.</summary>
    private static (SceneObject tool, SceneObject held) TrayTool(SceneObject tray, string name, string trayArt, Vector2 box, string heldArt, Vector3 heldAt, Vector2 tip, float tipRadius)
    {
        var tool = LevelKit.TrayTool(tray, name, trayArt, box, OnTray);
        return (tool, LevelKit.Held(tool, name + "_held", heldArt, heldAt, tip, tipRadius));
    }

    private static SceneObject IcePack(SceneObject tray, SceneObject region)
    {
        var (tool, _) = TrayTool(tray, "IcePack", Art + "ice_tray", new Vector2(1.7f, 1.3f), Art + "ice_held", Vector3.Zero, Vector2.Zero, 0.35f);
        Mover(tool, region, 0);
        tool.AddComponent<Eye_Ice>().hint = region.Transform.GetChild(0).Object;
        return tool;
    }

    private static SceneObject Torch(SceneObject tray, SceneObject region)
    {
        // The lamp is the tool's origin: the held picture's centre sits behind it.
        var lampToCentre = new Vector3(-0.7f * MathF.Cos(48 * MathF.PI / 180), -0.7f * MathF.Sin(48 * MathF.PI / 180), 0);
        var (tool, held) = TrayTool(tray, "Torch", Art + "torch_tray", new Vector2(2.1f, 0.8f), Art + "torch_off", lampToCentre,
            new Vector2(-lampToCentre.X, -lampToCentre.Y), 0.3f);
        Mover(tool, region, -100);
        var lit = Sprite(held, "torch_on", Art + "torch_on", Vector3.Zero, "Foreground", 5, local: true).GetComponent<SpriteRenderer>()!;
        lit.Enabled = false;
        var script = tool.AddComponent<Eye_Torch>();
        script.torch_off = held.GetComponent<SpriteRenderer>()!;
        script.torch_on = lit;
        script.hint = region.Transform.GetChild(0).Object;
        return tool;
    }

    private static SceneObject Glass(SceneObject tray, SceneObject region, SceneObject redEye)
    {
        // The lens is the tool's origin; the handle hangs below it.
        var (tool, _) = TrayTool(tray, "MagnifyingGlass", Art + "magnifier_tray", new Vector2(2.4f, 1.2f), Art + "magnifier_held",
            new Vector3(0, -0.6f, 0), new Vector2(0, 0.6f), 0.35f);
        Mover(tool, region, 20);
        var script = tool.AddComponent<Eye_MagnifyingGlass>();
        script.red_eye = redEye;
        script.hint = region.Transform.GetChild(0).Object;
        return tool;
    }

    private static SceneObject Bandage(SceneObject tray, SceneObject region)
    {
        var (tool, _) = TrayTool(tray, "Bandage", Art + "bandage_tray", new Vector2(2f, 1f), Art + "bandage_held", Vector3.Zero, Vector2.Zero, 0.35f);
        var mover = Mover(tool, region, 0);
        mover.isSwitchScene = true; // it comes out once the view is back on the patient
        mover.isLastTool = true;
        tool.AddComponent<Eye_Bandage>().hint = region.Transform.GetChild(0).Object;
        return tool;
    }

    private static SceneObject Forceps(SceneObject tray, CloseUpParts view)
    {
        var tool = new SceneObject("Forceps", tray.Transform);
        tool.Transform.LocalPosition = OnTray;
        var sr = tool.AddComponent<SpriteRenderer>().Show(Art + "forceps_tray");
        sr.SortingLayerName = "Foreground";
        sr.SortingOrder = 2;
        sr.Color = new Color(0.82f, 0.82f, 0.82f, 1);
        var box = tool.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2.9f, 1.3f);
        box.IsTrigger = false;
        var forceps = tool.AddComponent<Forceps>();
        forceps.returnPosition = Vector3.Zero;
        // Each half's hook is 2.1 units from its middle: it grips the lid while the handle reaches off the picture.
        forceps.forcep_right = Half(tool, "forcep_top", -2.3f);
        forceps.forcep_left = Half(tool, "forcep_bottom", 2.3f);
        forceps.hint_top = Hint(view.Top, "hint_top", Vector3.Zero);
        forceps.hint_bottom = Hint(view.Bottom, "hint_bottom", Vector3.Zero);
        var opening = forceps.forcep_left.AddComponent<ForcepCollision>();
        opening.f_top = view.Top;
        opening.f_bottom = view.Bottom;
        opening.eye_strech = view.Stretched;
        opening.normal_eye = view.Normal;
        opening.problems = view.Problems;
        forceps.forcep_right.AddComponent<ForcepCollision>();
        return tool;
    }

    private static SceneObject Half(SceneObject tool, string name, float hookY)
    {
        var half = new SceneObject(name, tool.Transform);
        half.Transform.LocalScale = new Vector3(0.85f, 0.85f, 0);
        // With the tools, above the tray and its pictures and under the other held tools; the lower half's placed order -1
        // puts it under the tray.
        var sr = half.AddComponent<SpriteRenderer>().Show(Art + name);
        sr.SortingLayerName = "Foreground";
        sr.SortingOrder = 3;
        var hook = half.AddComponent<BoxCollider2D>();
        hook.Size = new Vector2(1.1f, 0.6f);
        hook.Offset = new Vector2(-0.2f, hookY);
        half.AddComponent<Body2D>();
        half.SetActive(false);
        return half;
    }

    private static SceneObject Syringe(SceneObject tray, CloseUpParts view)
    {
        // The needle tip sits down and left of the tool's origin, so that the parked syringe (held picture turned -20) pricks the boil.
        var (tool, held) = TrayTool(tray, "Syringe", Art + "syringe_tray", new Vector2(3f, 1f), Art + "syringe_held", Vector3.Zero,
            new Vector2(-0.634f, -1.007f), 0.25f);
        var piston = Sprite(held, "piston", Art + "syringe_piston", new Vector3(0.885f, 1.51f, 0), "Foreground", 3, local: true);
        var script = tool.AddComponent<EyeInjection>();
        script.returnPosition = OnTray;
        script.pearl = view.Pearl;
        script.piston = piston;
        script.hint = Hint(view.Boil.Transform.Parent!.Object, "syringe_hint", view.Boil.Transform.LocalPosition);
        // Its fingertip on the syringe laid on the boil (0.94, 0.73 from it), where the tap injects.
        script.tapHint = Hint(view.Boil.Transform.Parent!.Object, "syringe_tap_hint", view.Boil.Transform.LocalPosition + new Vector3(0.43f, 1.02f, 0), hand: true);
        return tool;
    }

    private static SceneObject Tweezer(SceneObject tray, CloseUpParts view)
    {
        // Held upright with the tips 1.2 above the finger; on the tray it lies turned.
        var (tool, held) = TrayTool(tray, "Tweezer", Art + "tweezer_tray", new Vector2(3.2f, 0.9f), Art + "tweezer_open", new Vector3(0, -0.4f, 0),
            new Vector2(0, 1.5f), 0.25f);
        held.Transform.LocalEulerAngles = new Vector3(0, 0, -108);
        var closed = Sprite(held, "tweezer_closed", Art + "tweezer_closed", Vector3.Zero, "Foreground", 4, local: true);
        closed.SetActive(false);
        var script = tool.AddComponent<Eye_Tweezer>();
        script.returnPosition = OnTray;
        script.tweezer_closed = closed;
        script.hint = Hint(view.Tissue.Transform.Parent!.Object, "tweezer_hint", view.Tissue.Transform.LocalPosition);
        script.tissue1 = view.Tissue.Transform.GetChild(0).Object.GetComponent<SpriteRenderer>()!;
        script.tissue2 = view.TissueHeld.GetComponent<SpriteRenderer>()!;
        return tool;
    }

    private static SceneObject Dropper(SceneObject tray, CloseUpParts view)
    {
        var tool = LevelKit.TrayTool(tray, "Dropper", "Kestrane/Common/dropper_tray", new Vector2(1.2f, 1.2f), OnTray);
        // The held dropper is where the tray picture was taken, under the finger; its box waits off until it is taken.
        var held = new SceneObject("dropper_held", tool.Transform);
        var hr = held.AddComponent<SpriteRenderer>().Show(Art + "dropper_held");
        hr.SortingLayerName = "Foreground";
        hr.SortingOrder = 4;
        hr.Enabled = false;
        var heldBox = held.AddComponent<BoxCollider2D>();
        heldBox.Size = new Vector2(1.1f, 1.9f);
        heldBox.Enabled = false;
        var pressed = Sprite(held, "dropper_pressed", Art + "dropper_pressed", Vector3.Zero, "Foreground", 4, local: true);
        pressed.SetActive(false);
        var dropPos = new Vector3(-0.5f, -0.95f, 0);
        var drop = Sprite(held, "drop", Art + "drop", dropPos, "Foreground", 3, local: true);
        drop.Transform.LocalScale = Vector3.Zero;

        var dropper = tool.AddComponent<Dropper>();
        dropper.returnPosition = OnTray;
        var eye = view.Pearl.Transform.Parent!.Object;
        // The tap hand rides on the held dropper, its fingertip on the bulb the tap squeezes (bobbing, it stays on it):
        // carried, it asks for the tap to come; parked, it points where the tap squeezes a drop.
        var tapHint = Hint(held, "dropper_tap_hint", new Vector3(-0.21f, 1.09f, 0), hand: true);
        dropper.hints = new List<SceneObject> { Hint(eye, "dropper_hint", view.Pearl.Transform.LocalPosition), tapHint };
        var click = held.AddComponent<Eye_DropperClick>();
        click.hint2 = tapHint;
        click.dropper_pressed = pressed;
        click.drop = drop;
        click.pearl = view.Pearl.GetComponent<SpriteRenderer>()!;
        click.dropPos = dropPos;
        return tool;
    }
}
