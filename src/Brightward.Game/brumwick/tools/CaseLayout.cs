using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;
using Brightward.Game.Scenes.Orvella;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>Layout the ward's cases build alike: the room with the patient beside the close-up, the case
/// manager, the tools' drags and the bandage's finish.</summary>
public static class CaseLayout
{
    /// <summary>Where the close-up of the sore place stands, in canvas pixels.</summary>
    public static readonly Vector3 View = new(60, 40, 0);

    /// <summary>The case's room: the patient on the left, the close-up picture of the sore place beside.</summary>
    public static Transform Room(string body, string hair, string viewName, string viewArt, Vector2? viewSize = null)
    {
        Camera.MakeDefault();
        WardParts.Sounds();
        var c = WardParts.Canvas().Transform;
        ShellUi.Background(c, WardParts.Room);
        WardParts.PatientBeside(c, body, hair);
        WardParts.Picture(c, viewName, viewArt, View, viewSize ?? new Vector2(460, 540));
        return c;
    }

    /// <summary>The case manager with room for its hints, which the builder fills in by step.</summary>
    public static (HeadSurgeryGameManager manager, SceneObject?[] hints) Manager(int hints)
    {
        var manager = new SceneObject("HeadSurgeryGameManager").AddComponent<HeadSurgeryGameManager>();
        var list = new SceneObject?[hints];
        manager.hints = list;
        return (manager, list);
    }

    /// <summary>The drag that shows hint <paramref name="hint"/> while the tool is held.</summary>
    public static Image Drag(Image tool, int hint)
    {
        var drag = tool.Object.AddComponent<ItemsDrag>();
        WardParts.Bind(tool, () => drag.BeginDrag(hint), drag.Drag, () => drag.EndDrag(hint));
        return tool;
    }

    /// <summary>The drag of a tool whose step shows its own pointers.</summary>
    public static Image FreeDrag(Image tool)
    {
        var drag = tool.Object.AddComponent<ItemsDrag1>();
        WardParts.Bind(tool, drag.BeginDrag, drag.Drag, drag.EndDrag);
        return tool;
    }

    /// <summary>A picture over the whole tool, unseen until the step fades it in (a soiled cotton, a wet tissue).</summary>
    public static Image Overlay(Image tool, string name, string path)
    {
        var o = WardParts.Picture(tool.Transform, name, path, Vector3.Zero, tool.Rect.SizeDelta);
        o.Color = Color.White.WithAlpha(0);
        return o;
    }

    /// <summary>The bandage's end of the case: its finish popup with the stamps and the sparkle.</summary>
    public static T Finish<T>(T step, SceneObject popup, SceneObject stamp1, SceneObject stamp2, ParticleSystem finish) where T : WardBandage
    {
        step.completePopup = popup;
        step.stamp1 = stamp1;
        step.stamp2 = stamp2;
        step.particle = finish;
        popup.AddComponent<WardAnimationEvents>().onStamp.Add(step.StampAnim);
        return step;
    }
}
