using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Small builders for the interface the app services draw themselves (ads, consent, loading screen).</summary>
public static class AppUi
{
    /// <summary>The back key (Escape) as a screen reads it: while a question for grown-ups is up the key is the
    /// question's alone, whether it runs before or after the screen in a frame.</summary>
    public static bool ScreenBackKey() => Input.KeyPressed(Key.Escape) && !ConsentDialog.IsUp && !GrownUpCheck.IsUp;

    /// <summary>The game's outline colour.</summary>
    public static readonly Color Ink = Color.Hex("#5a3b2e");

    /// <summary>A centred text in a box, placed from the parent's centre.</summary>
    public static Text Label(Transform parent, string value, float size, Color color, Vector2 at, Vector2 box)
    {
        var o = SceneObject.Ui("Label", parent);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, box);
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        return t;
    }

    /// <summary>A picture placed from the parent's centre; it catches touches only when asked to.</summary>
    public static Image Picture(Transform parent, string name, string path, Vector2 at, Vector2 size, bool touches = false)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, size);
        var img = o.AddComponent<Image>().Show(path);
        img.RaycastTarget = touches;
        return img;
    }

    /// <summary>A full-window dimmed backdrop that swallows taps (a button with no listeners unless given).</summary>
    public static SceneObject Backdrop(Transform parent, string name, float alpha)
    {
        var back = SceneObject.Ui(name, parent);
        back.Rect!.Stretch();
        back.AddComponent<Image>().Color = Ink.WithAlpha(alpha);
        back.AddComponent<Button>();
        return back;
    }
}
