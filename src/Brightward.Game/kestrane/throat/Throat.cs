using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The throat level: the torch shows a sore throat, each swollen tonsil gets a shot, drops soothe it, then the sore patches are wiped away.</summary>
public static class Throat
{
    private const string Art = "Kestrane/Throat/";

    // Where things are, in world units (camera size 5).
    private static readonly Vector3 Head = new(-4.6f, 1.7f, 0);
    private static readonly Vector3 View = new(2.7f, 0.9f, 0);
    private static readonly Vector3 TrayAt = new(4.5f, -3.95f, 0);

    /// <summary>Resting place of every tool on the tray, local to the tray.</summary>
    private static readonly Vector3 OnTray = new(0, 0.3f, 0);

    /// <summary>The swollen tonsils, local to the close-up: the injection's places.</summary>
    private static readonly (string name, Vector3 at)[] Tonsils = { ("1", new(1.18f, -0.25f, 0)), ("2", new(-1.18f, -0.25f, 0)) };

    /// <summary>The sore spots at the back of the throat that the drops soothe, local to the close-up.</summary>
    private static readonly Vector3[] Sores = { new(-0.3f, -0.15f, 0), new(0.32f, -0.55f, 0) };

    /// <summary>The sore patches, local to the close-up, with their size.</summary>
    private static readonly (Vector3 at, float size)[] Patches =
        { (new(-1.28f, -0.05f, 0), 1f), (new(1.1f, -0.55f, 0), 0.9f), (new(0, 0.62f, 0), 0.7f) };

    public static void Build()
    {
        Camera.MakeDefault();
        KestraneParts.SoundService();
        LevelKit.Sprite(null, "Background", "Kestrane/Asthma/background", Vector3.Zero, "Background", 0);

        Patient();
        var view = LevelKit.Sprite(null, "ThroatView", Art + "throat_view_dark", View, "Default", 9);
        // What the torch shows: the lit throat with its swellings and patches; the torch opens it.
        var lit = new SceneObject("ThroatLit", view.Transform);
        LevelKit.Sprite(lit, "lit_view", Art + "throat_view", Vector3.Zero, "Default", 10);
        var torchRegion = TorchRegion(view);
        var link = LevelKit.Sprite(null, "view_link", "Kestrane/Asthma/airway_link", new Vector3(-2.05f, 1.35f, 0), "Default", 9);
        link.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var places = Tonsils.Select(t => Place(lit, t.name, t.at)).ToList();
        var patchHints = Patches.Select((p, i) => Patch(lit, i + 1, p.at, p.size)).ToList();
        for (int i = 0; i < Sores.Length; i++) DropPlace(lit, i + 1, Sores[i]);
        lit.SetActive(false);

        var tray = LevelKit.Tray(TrayAt, Vector3.Zero);
        var torch = Torch(tray, torchRegion, lit);
        var injection = Injection(tray, places);
        var dropper = Dropper(tray);
        var cotton = Cotton(tray, patchHints);
        LevelKit.Manager(tray, new List<SceneObject> { torch, injection, dropper, cotton });
        LevelLayout.Finish();
    }

    /// <summary>The child on the examination chair, mouth wide open, with blinking eyelids.</summary>
    private static void Patient()
    {
        var patient = new SceneObject("Patient");
        LevelKit.Sprite(patient, "chair_back", Art + "chair_back", new Vector3(Head.X, 0.2f, 0), "Default", 0);
        LevelKit.Sprite(patient, "body", "Common/Patient/body_c_mint", Head + new Vector3(0, -2.25f, 0), "Default", 1);
        var head = LevelKit.Sprite(patient, "head", "Common/Patient/head_b", Head, "Default", 2);
        LevelKit.Sprite(head, "eyes", "Common/Patient/eyes_open", Vector3.Zero, "Default", 3);
        var lids = LevelKit.Sprite(head, "eyes_closed", "Common/Patient/eyelids_b_1", Vector3.Zero, "Default", 4);
        lids.GetComponent<SpriteRenderer>()!.Enabled = false;
        lids.AddComponent<CharEye_SP>().eyesLocation = "Common/Patient/eyelids_b_";
        LevelKit.Sprite(head, "mouth", Art + "mouth_open", Vector3.Zero, "Default", 3);
        LevelKit.Sprite(head, "hair", "Common/Patient/hair_curly", Vector3.Zero, "Default", 5);
        LevelKit.Sprite(patient, "chair_seat", Art + "chair_seat", new Vector3(Head.X, -2.55f, 0), "Default", 6);
    }

    /// <summary>Where the torch is held; it sits down and to the left of the throat so that its beam falls on the middle.</summary>
    private static SceneObject TorchRegion(SceneObject view)
    {
        var region = new SceneObject("TorchCollider", view.Transform).At(-1.02f, -0.85f);
        var c = region.AddComponent<CircleCollider2D>();
        c.Radius = 1.5f;
        c.IsTrigger = false;
        // Over the throat side of the region, its point well inside the circle, where the lens lands under the finger.
        var hint = LevelKit.Arrow(region, "torch_hint", new Vector3(0.6f, 1.2f, 0));
        hint.SetActive(false);
        return region;
    }

    /// <summary>The torch: lit when held up to the open mouth, it shows what is wrong.</summary>
    private static SceneObject Torch(SceneObject tray, SceneObject region, SceneObject lit)
    {
        var tool = LevelKit.TrayTool(tray, "Torch", Art + "torch_tray", new Vector2(2.6f, 1.1f), OnTray);
        var held = LevelKit.Sprite(tool, "torch_held", Art + "torch_off", new Vector3(0, -1.1f, 0), "Foreground", 4);
        var tip = held.AddComponent<CircleCollider2D>();
        tip.Radius = 0.35f;
        tip.Offset = new Vector2(0, 1.0f); // the lens sits under the finger
        var on = LevelKit.Sprite(held, "torch_lit", Art + "torch_on", new Vector3(0, 1.2f, 0), "Foreground", 4).GetComponent<SpriteRenderer>()!;
        on.Enabled = false;
        held.SetActive(false);
        var hint = region.Transform.GetChild(0).Object;
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = OnTray;
        mover.begin_rot = -30;
        mover.end_rot = 0;
        mover.hints = new List<SceneObject> { hint };
        var script = tool.AddComponent<Eye_Torch>();
        script.torch_off = held.GetComponent<SpriteRenderer>()!;
        script.torch_on = on;
        script.hint = hint;
        script.colliders = lit;
        return tool;
    }

    /// <summary>An injection place: its first child the swelling, its second the pointer shown while the injection is held.</summary>
    private static SceneObject Place(SceneObject lit, string name, Vector3 at)
    {
        var place = new SceneObject(name, lit.Transform) { Tag = "InjectionColliderTag" };
        place.Transform.LocalPosition = at;
        var c = place.AddComponent<CircleCollider2D>();
        c.Radius = 0.55f;
        c.IsTrigger = false; // only the needle's tip is a trigger
        LevelKit.Sprite(place, "swelling", Art + "swelling", Vector3.Zero, "Default", 11);
        var marker = LevelKit.Arrow(place, "marker", new Vector3(0, 0.9f, 0));
        marker.SetActive(false);
        return place;
    }

    /// <summary>A sore patch for the cotton; its first child holds the pointer, so a wiped patch never points again.</summary>
    private static SceneObject Patch(SceneObject lit, int n, Vector3 at, float size)
    {
        var patch = LevelKit.Sprite(lit, "patch_" + n, Art + "patch", at, "Default", 12);
        patch.Tag = "CottonColliderTag";
        patch.Transform.LocalScale = new Vector3(size, size, 1);
        var c = patch.AddComponent<CircleCollider2D>();
        c.Radius = 0.32f;
        c.IsTrigger = false;
        var mark = new SceneObject("patch_mark", patch.Transform);
        var arrow = LevelKit.Arrow(mark, "patch_hint", new Vector3(0, 0.5f / size, 0)); // the point stays inside even the smallest patch
        arrow.Transform.LocalScale = new Vector3(0.5f / size, 0.5f / size, 1);
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The injection: the tray syringe; its first child the syringe set into a place, with the plunger and the tap pointer.</summary>
    private static SceneObject Injection(SceneObject tray, List<SceneObject> places)
    {
        var tool = LevelKit.TrayTool(tray, "Injection", Art + "injection_tray", new Vector2(3.2f, 1.1f), OnTray);
        var held = LevelKit.Sprite(tool, "injection", Art + "injection", Vector3.Zero, "Foreground", 4);
        // The picture is held by its barrel's back end, the needle's tip 1.25 below and left of the finger; what touches the
        // place reaches from the tip back over the finger, so the needle sets in wherever the finger meets the place.
        var tip = held.AddComponent<CircleCollider2D>();
        tip.Radius = 0.75f;
        tip.Offset = new Vector2(-0.42f, -0.52f);
        var tap = held.AddComponent<BoxCollider2D>();
        tap.Size = new Vector2(1.3f, 1.3f);
        tap.Offset = new Vector2(-0.2f, -0.25f);
        tap.IsTrigger = false;
        tap.Enabled = false; // a tap target only once placed
        // The plunger pushes towards the needle: its holder is turned about.
        var holder = new SceneObject("piston_holder", held.Transform).At(0.11f, -0.09f);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var piston = LevelKit.Sprite(holder, "piston", Art + "piston", new Vector3(0.25f, 0.53f, 0), "Foreground", 5);
        var hand = LevelKit.Sprite(held, "TapHint", "Common/Hints/hint_hand", new Vector3(-0.15f, -0.95f, 0), "Foreground", 21);
        hand.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var press = hand.AddComponent<ScaleTweener>();
        press.From = new Vector3(0.6f, 0.6f, 1);
        press.To = new Vector3(0.5f, 0.5f, 1);
        press.Duration = 0.4f;
        press.Style = TweenStyle.PingPong;
        hand.SetActive(false);
        held.AddComponent<Thorat_InjectionClick>().piston = piston;
        held.SetActive(false);

        var drag = tool.AddComponent<Thorat_Injection>();
        drag.returnPosition = OnTray;
        drag.hints = places.Select(p => p.Transform.GetChild(1).Object).ToList();
        drag.TapHint = hand;
        return tool;
    }

    /// <summary>A place for the dropper: it hangs 0.55 right of and 1.5 above the place, its drop falls on the sore below.</summary>
    private static void DropPlace(SceneObject lit, int n, Vector3 sore)
    {
        var place = new SceneObject("drop_place_" + n, lit.Transform) { Tag = "DropperColliderTag" };
        place.Transform.LocalPosition = sore - new Vector3(0.55f, -0.05f, 0);
        var box = place.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.9f, 2.0f);
        box.Offset = new Vector2(0.55f, 1.0f);
        box.IsTrigger = false;
        var spot = LevelKit.Sprite(place, "sore", "Kestrane/BloodCount/sore", new Vector3(0.55f, -0.05f, 0), "Default", 11);
        spot.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var ring = LevelKit.Sprite(place, "marker", "Common/Hints/region_marker", new Vector3(0.55f, -0.05f, 0), "Default", 12);
        ring.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
    }

    /// <summary>The dropper: set above a sore, each press lets a drop fall; two drops soothe a sore.</summary>
    private static SceneObject Dropper(SceneObject tray)
    {
        var tool = LevelKit.TrayTool(tray, "Dropper", "Kestrane/Common/dropper_tray", new Vector2(1.4f, 1.4f), OnTray);
        // The held dropper hangs tip down; only its bulb is pressed, and it clears the tray picture.
        var held = LevelKit.Sprite(tool, "dropper_held", "Kestrane/BloodCount/dropper_held", Vector3.Zero, "Foreground", 6);
        held.GetComponent<SpriteRenderer>()!.Enabled = false;
        var bulb = held.AddComponent<BoxCollider2D>();
        bulb.Size = new Vector2(0.75f, 0.7f);
        bulb.Offset = new Vector2(0, 0.95f);
        var pressed = LevelKit.Sprite(held, "dropper_pressed", "Kestrane/BloodCount/dropper_pressed", Vector3.Zero, "Foreground", 6);
        pressed.SetActive(false);
        var dropPos = new Vector3(0, -1.25f, 0);
        var drop = LevelKit.Sprite(held, "drop", "Kestrane/BloodCount/drop", dropPos, "Foreground", 5);
        drop.Transform.LocalScale = Vector3.Zero;
        var hand = LevelKit.Sprite(held, "press_hint", "Common/Hints/hint_hand", new Vector3(0.05f, 0.55f, 0), "Foreground", 22);
        hand.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        hand.SetActive(false);
        var dropper = tool.AddComponent<Kestrane_Module.Dropper>();
        dropper.returnPosition = OnTray;
        dropper.hints = new List<SceneObject> { hand };
        var click = held.AddComponent<Blood_DropperClick>();
        click.hint2 = hand;
        click.dropper_pressed = pressed;
        click.drop = drop;
        click.dropPos = dropPos;
        click.total_collisions = Sores.Length;
        return tool;
    }

    /// <summary>The cotton, the level's last tool: three patches to wipe.</summary>
    private static SceneObject Cotton(SceneObject tray, List<SceneObject> hints)
    {
        var tool = LevelKit.TrayTool(tray, "Cotton", "Kestrane/Common/cotton_tray", new Vector2(1.4f, 1.4f), OnTray);
        var held = LevelKit.Sprite(tool, "cotton_held", "Kestrane/Common/cotton_held", new Vector3(0, -1.2f, 0), "Foreground", 4);
        var tip = held.AddComponent<CircleCollider2D>();
        tip.Radius = 0.3f;
        tip.Offset = new Vector2(0, 1.2f); // the cotton's head sits under the finger
        held.SetActive(false);
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = OnTray;
        mover.begin_rot = 20;
        mover.end_rot = 0;
        mover.hints = hints;
        mover.isLastTool = true;
        tool.AddComponent<Cotton>().total_collisions = Patches.Length;
        return tool;
    }
}
