using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ward's case selection: eight case buttons in two rows, the first open, the others opening as cases are finished.</summary>
public static class SelectionScene
{
    private static readonly string[] Titles = LevelCatalogue.Of(GameModule.Brumwick).Select(l => l.Title).ToArray();

    public static void Build()
    {
        var c = WardParts.Screen("Who needs the doctor?", 275, 52);
        WardParts.Sounds();
        var sm = new SceneObject("SelectionManager").AddComponent<SelectionManager>();
        sm._levelNames = LevelCatalogue.ScenesOf(GameModule.Brumwick);
        var buttons = new List<Button>();
        for (int i = 0; i < Titles.Length; i++)
        {
            string scene = sm._levelNames[i];
            var at = new Vector2(-345 + (i % 4) * 230, i < 4 ? 80 : -170);
            var b = ShellUi.Button(c, "Case" + (i + 1), "Orvella/SelectionScreen/level_button", at, () => sm.PlayClick(scene), 160);
            b.Interactable = i == 0;
            var look = b.Object.AddComponent<LevelButtonLook>();
            look.button = b;
            look.picture = b.GetComponent<Image>()!;
            look.openSprite = Resources.Sprite("Orvella/SelectionScreen/level_button");
            look.lockedSprite = Resources.Sprite("Orvella/SelectionScreen/level_button_locked");
            look.number = ShellUi.Label(b.Transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 4), 64, new Vector2(140, 100));
            ShellUi.Label(b.Transform, "Name", Titles[i], new Vector2(0, -105), 40, new Vector2(220, 60));
            buttons.Add(b);
        }
        sm.surgery = buttons.ToArray();
        WardParts.SettingsBar(c, onSelection: true);
        Checkups(c);
    }

    /// <summary>A waiting patient's face on a check-up: eyes that follow the hand, and a mouth that whimpers now and then.</summary>
    private static void Face(Transform button, string hair, SceneObject watched)
    {
        var size = new Vector2(130, 130);
        var eyes = ShellUi.Picture(button, "Eyes", "Common/Patient/eyes_open", Vector2.Zero, size);
        var look = eyes.Object.AddComponent<MoveEyeBallToCursor>();
        look._FollowObjwct = watched;
        (look.minX, look.maxX, look.minY, look.maxY) = (-4f, 4f, -4f, 2f);
        ShellUi.Picture(button, "Hair", "Common/Patient/" + hair, Vector2.Zero, size);
        var mouths = new[] { "mouth_pain", "mouth_neutral" }.Select(m => ShellUi.Picture(button, m, "Common/Patient/" + m, Vector2.Zero, size)).ToArray();
        foreach (var m in mouths) m.Enabled = false;
        button.Object.AddComponent<NewExpression>().expImages = mouths;
    }

    /// <summary>The check-up chart: the patients seen before, each with its ring; a finished check-up turns green and opens again.</summary>
    private static void Checkups(Transform c)
    {
        var list = new SceneObject("SelectionManager_Brumwick").AddComponent<SelectionManager_Brumwick>();
        var panel = SceneObject.Ui("CheckupPanel", c);
        panel.Rect!.Stretch();
        ShellUi.Backdrop(panel.Transform, "CheckupBackdrop");
        var box = ShellUi.Picture(panel.Transform, "CheckupBox", WardParts.Common + "checkup_chart", Vector2.Zero);
        ShellUi.Label(box.Transform, "CheckupTitle", "Check-ups", new Vector2(0, 40), 50, new Vector2(740, 80), Color.Hex("#5a3b2e"), Color.Clear);
        var entries = new (string scene, string hair)[] { ("HeadCase", "hair_short"), ("EarCase", "hair_bun") };
        // A hand shows the first check-up, and the waiting patients' eyes follow it; closing the chart puts it away.
        var hint = ShellUi.Picture(box.Transform, "CheckupHint", "Common/Hints/hint_hand", new Vector2(-60, -140), new Vector2(90, 90));
        var bob = hint.Object.AddComponent<PositionTweener>();
        (bob.From, bob.To, bob.Duration, bob.Style) = (new Vector3(-60, -140, 0), new Vector3(-30, -125, 0), 0.7f, TweenStyle.PingPong);
        var buttons = new List<Button>();
        for (int i = 0; i < entries.Length; i++)
        {
            string scene = entries[i].scene;
            var b = ShellUi.Button(box.Transform, "Checkup" + (i + 1), "Common/Patient/head_a", new Vector2(-120 + i * 240, -80), () => list.PlayClick(scene), 130);
            b.GetComponent<Image>()!.PreserveAspect = true;
            b.Interactable = i == 0;
            // The ring and, inside it, the tick: grey until the check-up is done.
            var ring = ShellUi.Picture(b.Transform, "Ring", WardParts.Common + "circle_grey", Vector2.Zero, new Vector2(160, 160));
            ShellUi.Picture(ring.Transform, "Tick", WardParts.Common + "circle_grey", new Vector2(55, -55), new Vector2(60, 60));
            ShellUi.Label(b.Transform, "Name", LevelCatalogue.Named(scene)!.Title, new Vector2(0, -100), 36, new Vector2(200, 50), Color.Hex("#5a3b2e"), Color.Clear);
            Face(b.Transform, entries[i].hair, hint.Object);
            buttons.Add(b);
        }
        list.surgery = buttons.ToArray();
        hint.Transform.SetAsLastSibling();
        panel.AddComponent<disableHints>().hints = new[] { hint.Object };
        // The chart rises in from below and sinks back when closed: one tween, played back by swapping its ends.
        var rise = box.Object.AddComponent<PositionTweener>();
        (rise.From, rise.To, rise.Duration) = (new Vector3(0, -720, 0), Vector3.Zero, 0.35f);
        rise.Enabled = false;
        var back = box.Object.AddComponent<tweenreverce>();
        back._tp = rise;
        rise.OnFinished.Add(() => { if (rise.To.Y < 0) panel.SetActive(false); });
        ShellUi.Button(box.Transform, "CheckupClose", "Orvella/UI/btn_close", new Vector2(330, 150), back.reverse, 90);
        panel.SetActive(false);
        // Top left, across from the settings bar: the case names along the bottom row stay clear of it.
        ShellUi.Button(c, "CheckupButton", "Common/UI/button_heart", new Vector2(80, -80), () =>
        {
            if (panel.ActiveSelf) return;
            panel.SetActive(true);
            if (rise.To.Y < 0) back.reverse(); // the last close left the ends swapped
            else { rise.ResetToBeginning(); rise.Enabled = true; }
        }, 100, new Vector2(0, 1));
    }
}
