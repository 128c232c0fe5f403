using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ward's case selection: eight case buttons in two rows, the first open, the others opening as cases are finished.</summary>
public static class SelectionScene
{
    private static readonly string[] Titles = { "Head", "Eye", "Lip", "Shoulder", "Arm", "Finger", "Knee", "Ear" };

    public static void Build()
    {
        var c = WardParts.Screen("Who needs the doctor?", 275, 52);
        WardParts.Sign(c, new Vector3(-410, 285, 0), 90);
        WardParts.Sounds();
        var sm = new SceneObject("SelectionManager").AddComponent<SelectionManager>();
        sm._levelNames = SelectionScreen.WardNames.ToArray();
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
    }
}
