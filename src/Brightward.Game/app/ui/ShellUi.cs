using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Scenes;

/// <summary>Building blocks of every module's screens: pictures, buttons and labels on a canvas.</summary>
public static class ShellUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Color Outline = Color.Hex("#5a3b2e");

    /// <summary>A picture placed at an anchor of its parent, at its own size unless one is given.</summary>
    public static Image Picture(Transform parent, string name, string path, Vector2 position, Vector2? size = null, Vector2? anchor = null)
    {
        var o = SceneObject.Ui(name, parent);
        var img = o.AddComponent<Image>().Show(path);
        o.Rect!.Place(anchor ?? Centre, position, size ?? new Vector2(img.Sprite!.Width, img.Sprite.Height));
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A round picture button that runs an action on a tap.</summary>
    public static Button Button(Transform parent, string name, string path, Vector2 position, Action onClick, float size = 0, Vector2? anchor = null)
    {
        var img = Picture(parent, name, path, position, size > 0 ? new Vector2(size, size) : null, anchor);
        img.RaycastTarget = true;
        var b = img.Object.AddComponent<Button>();
        b.OnClick.Add(onClick);
        return b;
    }

    /// <summary>A label in the game's friendly style: bold, white with the warm outline unless told otherwise.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, float fontSize, Vector2 size, Color? color = null, Color? outline = null, Vector2? anchor = null)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.Place(anchor ?? Centre, position, size);
        var t = o.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Bold = true;
        t.Color = color ?? Color.White;
        t.Outline = outline ?? Outline;
        return t;
    }

    /// <summary>A full-window backdrop that dims the screen and catches taps under a popup.</summary>
    public static Image Backdrop(Transform parent, string name, float alpha = 0.55f)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.Stretch();
        var img = o.AddComponent<Image>().Show("Orvella/Common/backdrop");
        img.Color = Color.White.WithAlpha(alpha);
        return img;
    }

    /// <summary>A centred background picture that covers the whole canvas, however wide the window.</summary>
    public static Image Background(Transform parent, string path)
    {
        var o = SceneObject.Ui("Background", parent);
        var img = o.AddComponent<Image>().Show(path);
        float width = parent.Object.GetComponent<Canvas>()?.Width ?? Canvas.ReferenceWidth;
        float k = Math.Max(Canvas.ReferenceHeight / img.Sprite!.Height, width / img.Sprite.Width);
        o.Rect!.Place(Centre, Vector2.Zero, new Vector2(img.Sprite.Width * k, img.Sprite.Height * k));
        img.RaycastTarget = false;
        return img;
    }
}
