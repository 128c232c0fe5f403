using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>What every Orvella surgery's ward builds alike: the stage, the patient, the exam tray and its steps, the ending.</summary>
public static partial class SurgeryParts
{
    /// <summary>The chin's art, which the other surgeries borrow their exam tools and bandage pictures from.</summary>
    public const string ChinArt = "Orvella/Scene0/";

    /// <summary>The dimmed look of a ward tool until the tray hands it out.</summary>
    public static readonly Color Waiting = new(0.75f, 0.75f, 0.75f, 1f);

    /// <summary>The square the patient's face, eyes, lids, hair and mouths are drawn on.</summary>
    public static readonly Vector2 HeadSize = new(450, 450);

    /// <summary>The camera, the sound panel and the camera canvas the surgery's views hang under.</summary>
    public static Transform Stage()
    {
        Camera.MakeDefault();
        SoundControlPanel.Create();
        return Canvas.Make("Canvas", CanvasMode.Camera).Transform;
    }

    /// <summary>The pause button's canvas and popup, then the screen fade that opens the scene.</summary>
    public static void Closing()
    {
        var ui = Canvas.Make("UiCanvas", CanvasMode.Overlay, 10);
        ShellPopups.Pause(ui.Transform);
        ShellPopups.Fade();
    }

    /// <summary>The pause, the surgery's ending with its final popup, and the screen fade that opens the scene.</summary>
    public static Fade_Orvella Closing(SceneObject panel, string note, string title = "Great job, doctor!",
        (string skin, string eyes, string hair)? face = null)
    {
        var ui = Canvas.Make("UiCanvas", CanvasMode.Overlay, 10);
        ShellPopups.Pause(ui.Transform);
        var fade = Ending(panel, note, title, face);
        ShellPopups.Fade();
        return fade;
    }

    /// <summary>The patient at a place of the view, with the body drawn under the head; body and face are outlined.</summary>
    public static SceneObject Patient(Transform view, float x, float y, string body)
    {
        var patient = Empty(view, "Patient", x, y);
        OutlineShaderController.On(Picture(patient.Transform, "Body", "Common/Patient/" + body, 0, -250, new Vector2(510, 450)));
        return patient;
    }

    /// <summary>The patient's head: face, eyes and blinking lids, then the hair (if any) and a mouth.</summary>
    public static (Transform head, EyeBlink blink, Image mouth) PatientHead(SceneObject patient, string skin, string eyes, string? hair, string mouth = "mouth_neutral")
    {
        var head = Empty(patient.Transform, "Head", 0, 80).Transform;
        var blink = FaceAndLids(patient, head, skin, eyes, HeadSize);
        if (hair != null) Picture(head, "Hair", "Common/Patient/" + hair, 0, 0, HeadSize);
        return (head, blink, Picture(head, "Mouth", "Common/Patient/" + mouth, 0, 0, HeadSize));
    }

    /// <summary>The ward's tool tray, below the screen until the first tool comes out.</summary>
    public static SceneObject WardTray(Transform view, out PositionTweener slide)
    {
        var tray = Picture(view, "Tray", SceneKit.TrayArt, 0, 0, new Vector2(900, 160)).Object;
        slide = Slide(tray, new Vector3(0, -560, 0), new Vector3(0, -290, 0));
        return tray;
    }

    /// <summary>The ward's tool tray, below the screen until the first tool comes out.</summary>
    public static SceneObject WardTray(Transform view) => WardTray(view, out _);

    /// <summary>The stethoscope on a tray, held with its chest piece at the tool's point.</summary>
    public static T Stethoscope<T>(Transform tray, float x) where T : SwapDragTool, new()
    {
        var steth = Tool<T>(tray, "Stethoscope", ChinArt + "stethoscope_tray", x, 10, "stethoscopeTool", new Vector2(130, 130));
        Held(steth, ChinArt + "stethoscope_held", new Vector2(160, 200)).Transform.LocalPosition = new Vector3(0, 75, 0);
        return steth;
    }

    /// <summary>The oxygen mask on a tray, held with the mask at the tool's point.</summary>
    public static T OxygenMask<T>(Transform tray, float x) where T : SwapDragTool, new()
    {
        var mask = Tool<T>(tray, "OxygenMask", "Kestrane/Asthma/oxygen_tray", x, 10, "oxygenTool", new Vector2(150, 115));
        Held(mask, "Kestrane/Asthma/oxygen_held", new Vector2(130, 200)).Transform.LocalPosition = new Vector3(0, -40, 0);
        return mask;
    }

    /// <summary>The face's oxygen step: where the mask sits, the tray it goes home to, its hint and the gas.</summary>
    public static T OxygenStep<T>(SceneObject face, Vector3 at, SceneObject tray, SceneObject hint, ParticleSystem gas) where T : OxygenMaskStep, new()
    {
        var o2 = face.AddComponent<T>();
        o2.collisionPosition = at;
        o2.originalParent = tray;
        o2.Hint = hint.GetComponent<Image>()!;
        o2.oxygenGas = gas;
        return o2;
    }

    /// <summary>The chest's listening step: the stethoscope sits on the chest and the heart machine shows its beats.</summary>
    public static T HeartStep<T>(SceneObject chest, SceneObject tray, SceneObject hint,
        (SceneObject machine, PositionTweener green, PositionTweener blue) heart, SceneObject? ampoule = null, float seatY = -60) where T : StethoscopeStep, new()
    {
        var s = chest.AddComponent<T>();
        s.collisionPosition = new Vector3(0, seatY, 0);
        s.originalParent = tray;
        s.Hint = hint.GetComponent<Image>()!;
        s.ECGMachine = heart.machine;
        s.greenbeat = heart.green;
        s.bluebeat = heart.blue;
        if (ampoule != null) s.injectionAmpule = ampoule;
        return s;
    }

    /// <summary>The ward's tray tools wait dimmed and out of reach, and the regulator hands them out in this order.</summary>
    public static ToolRegulator WardRegulator(SceneObject tray, params SceneObject[] tools)
    {
        foreach (var tool in tools)
        {
            var img = tool.GetComponent<Image>();
            if (img != null)
            {
                img.Color = Waiting;
                img.RaycastTarget = false;
            }
            tool.SetActive(false);
        }
        var regulator = new SceneObject("ToolRegulator").AddComponent<ToolRegulator>();
        regulator.trayTools = tools;
        regulator.Tray = tray;
        regulator.holderPlate = tray;
        return regulator;
    }

    /// <summary>
    /// The old bandage's halves, which the scissors pick up, and the holder's two places they are dropped in; each
    /// surgery's scripts take the scissors' held picture in their own way.
    /// </summary>
    public static void BandageHalves<TScissors, THalf, TSlot>(SceneObject holder, (SceneObject half, SceneObject hint)[] halves,
        (string left, string right) places, Action<THalf> half, Action<TSlot> slot)
        where TScissors : BandageScissors<TScissors>
        where THalf : BandageHalfPickup<TScissors>, new()
        where TSlot : BandageHolderSlot<TScissors>, new()
    {
        var holding = Resources.Sprite(ChinArt + "scissors_holding");
        foreach (var (piece, hint) in halves)
        {
            var pickup = piece.AddComponent<THalf>();
            pickup.hint = hint;
            pickup.scissorHoldingBandageSprite = holding;
            half(pickup);
        }
        foreach (var x in new[] { -70f, 70f })
        {
            var place = Region(holder.Transform, x < 0 ? places.left : places.right, x, 5, 110, 110);
            var img = place.AddComponent<Image>().Show(ChinArt + "bandage_piece");
            img.RaycastTarget = false;
            img.Enabled = false;
            var drop = place.AddComponent<TSlot>();
            drop.bandageHolder = holder;
            drop.scissorOriginalSprite = Resources.Sprite(ChinArt + "scissors_open");
            slot(drop);
        }
    }
}
