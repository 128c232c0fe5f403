using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The head case: a child with a dirty scrape and a nail in the cheek; cotton, spray, pliers, plaster.</summary>
public static class HeadCase
{
    private const string Art = "Brumwick/HeadCase/";

    /// <summary>Tool pictures are laid out in slot units; at the tray's slot scale one unit is this many canvas pixels.</summary>
    private const float K = 0.32f;

    /// <summary>The wound on the cheek, in canvas pixels from the centre.</summary>
    private static readonly Vector3 Wound = new(100, 24, 0);

    /// <summary>The big face fills the right: the complaint stands left of the cheek, the nurse answers from the bottom left.</summary>
    private static readonly WardParts.NarrationPlaces Talk = new(new Vector3(-250, 245, 0), new Vector2(320, 152), true,
        new Vector3(-380, -190, 0), new Vector2(180, 240), new Vector3(-300, 66, 0), new Vector2(290, 138), WardParts.Common + "speech_bubble",
        new Vector3(-170, -70, 0), -650);

    public static void Build()
    {
        Camera.MakeDefault();
        var sound = WardParts.Sounds();
        var canvas = WardParts.Canvas();
        var c = canvas.Transform;
        ShellUi.Background(c, WardParts.Room);
        WardParts.Patient(c, Wound + new Vector3(87, 72, 0), 1.5f);

        var scrape = WardParts.Picture(c, "Scrape", Art + "scrape", Wound, new Vector2(110, 80));
        var minor = WardParts.Region(c, "InjurySmall", Art + "injury_small", Wound + new Vector3(0, -14, 0), new Vector2(40, 30), new Vector2(70, 60), on: false);
        var nail = WardParts.Region(c, "Nail", Art + "nail", Wound, new Vector2(46, 70), new Vector2(60, 80), on: false);
        // The cotton counts its entries: a small core lets a rub across the drawn dirt leave and enter it each time.
        var dirt = WardParts.Region(c, "Dirt", Art + "dirt_patch", Wound, new Vector2(130, 100), new Vector2(20, 20));
        _ = scrape;

        var manager = new SceneObject("HeadSurgeryGameManager").AddComponent<HeadSurgeryGameManager>();
        var hintLayer = SceneObject.Ui("Hints", c);
        manager.hints = new SceneObject?[]
        {
            WardParts.Hint(hintLayer.Transform, "HintCotton", Wound + new Vector3(4, -48, 0)),
            WardParts.Hint(hintLayer.Transform, "HintSpray", Wound + new Vector3(4, -48, 0)),
            WardParts.Hint(hintLayer.Transform, "HintPlier", Wound + new Vector3(10, -60, 0)),
            null,
            WardParts.Hint(hintLayer.Transform, "HintBandage", minor.Transform.LocalPosition + new Vector3(10, -60, 0)),
        };

        var (tray, slot) = WardParts.Tray(c, K);
        manager.tray = tray;
        var finish = WardParts.Sparkle(c);
        finish.Transform.LocalPosition = Wound;

        manager.cotton = Cotton(slot, finish).Object;
        manager.spray = Spray(tray.Transform, finish).Object;
        manager.plier = Plier(tray.Transform, c).Object;
        var (popup, stamp1, stamp2) = WardParts.FinishPopup(c);
        manager.bandage = Bandage(slot, finish, popup, stamp1, stamp2).Object;
        manager.nail = nail.Object;
        manager.minorInjury = minor.Object;
        _ = dirt;

        WardParts.SettingsBar(c);
        WardParts.Narration("Ouch! A nail is stuck in my cheek!", "Don't worry, the doctor will fix it!", Talk);
        _ = sound;
    }

    private static Image Cotton(Transform slot, ParticleSystem finish)
    {
        var tool = WardParts.Tool(slot, "Cotton1", Art + "cotton", Vector3.Zero, new Vector2(312, 812), new Vector2(260, 300), new Vector2(0, 250), shown: true);
        WardParts.HoldBy(tool, new Vector2(0, 250)); // held by its head, which wipes
        var dirty = CaseLayout.Overlay(tool, "CottonDirt", Art + "cotton_dirt");
        CaseLayout.Drag(tool, 0);
        var step = tool.Object.AddComponent<CottonCollision>();
        step.dirtyCottonAlpha = dirty;
        step.particle = finish;
        return tool;
    }

    private static Image Spray(Transform tray, ParticleSystem finish)
    {
        // The can rests left of the wound at work, tilted so its nozzle points down onto it.
        var slot = WardParts.Slot(tray, "SpraySlot", Wound + new Vector3(-120, 6, 0) - K * new Vector3(-230, 873, 0), K);
        var tool = WardParts.Tool(slot, "Spray1", Art + "spray", new Vector3(0, 21, 0), new Vector2(406, 812), new Vector2(300, 620), new Vector2(-20, -40), shown: false);
        WardParts.SprayMist(tool.Transform, new Vector3(184, 328, 0));
        CaseLayout.Drag(tool, 1);
        var step = tool.Object.AddComponent<SprayCollision>();
        step.spraySprites = new[] { Resources.Sprite(Art + "spray"), Resources.Sprite(Art + "spray_pressed") };
        step.particle = finish;
        return tool;
    }

    private static Image Plier(Transform tray, Transform canvas)
    {
        // At work the jaws' tips sit on the nail: the nail is carried at (-93, 235) from the pliers' origin.
        var slot = WardParts.Slot(tray, "PlierSlot", Wound - K * new Vector3(-143, 857, 0), K);
        var tool = WardParts.Tool(slot, "Plier", Art + "plier", new Vector3(0, 23, 0), new Vector2(375, 937), new Vector2(240, 330), new Vector2(-93, 220), shown: false);
        tool.Rect.Pivot = new Vector2(0.748f, 0.708f);
        // Hinge of the picture, in units from the origin; the jaws stand on it and meet at the tips.
        var hinge = new Vector3(-93, -195 + 119, 0);
        var left = Jaw(tool.Transform, "PlierJawLeft", "plier_jaw_left", hinge + new Vector3(-38, 0, 0));
        var right = Jaw(tool.Transform, "PlierJawRight", "plier_jaw_right", hinge + new Vector3(38, 0, 0));
        CaseLayout.Drag(tool, 2);
        var step = tool.Object.AddComponent<PlierCollision>();
        step.plier1 = left;
        step.plier2 = right;
        var sparkle = WardParts.Sparkle(canvas, "PlierSparkle");
        sparkle.Transform.LocalPosition = Wound;
        step.particle = sparkle;
        return tool;
    }

    private static Image Jaw(Transform plier, string name, string art, Vector3 at)
    {
        var jaw = WardParts.Picture(plier, name, Art + art, at, new Vector2(125, 344));
        jaw.Rect.Pivot = new Vector2(0.5f, 0.03f);
        return jaw;
    }

    private static Image Bandage(Transform slot, ParticleSystem finish, SceneObject popup, SceneObject stamp1, SceneObject stamp2)
    {
        var tool = WardParts.Tool(slot, "Bandage", Art + "plaster", Vector3.Zero, new Vector2(531, 200), new Vector2(300, 180), Vector2.Zero, shown: false);
        CaseLayout.Drag(tool, 4);
        var step = tool.Object.AddComponent<BandageCollision>();
        CaseLayout.Finish(step, popup, stamp1, stamp2, finish);
        return tool;
    }
}
