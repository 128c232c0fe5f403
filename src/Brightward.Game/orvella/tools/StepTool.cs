using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>What the step scripts do to the tool they catch: seat it on the region, freeze it, send it home.</summary>
internal static class StepTool
{
    internal static OrvellaDragTool? Drag(SceneObject? tool) => tool == null ? null : tool.GetComponent<OrvellaDragTool>();

    internal static void Trigger(SceneObject? o, bool on)
    {
        var box = o == null ? null : o.GetComponent<Collider2D>();
        if (box != null) box.Enabled = on;
    }

    internal static void Freeze(SceneObject tool)
    {
        var d = Drag(tool);
        if (d != null) d.canMove = false;
    }

    /// <summary>Makes the tool a child of the region at a local position.</summary>
    internal static void Seat(SceneObject tool, Transform region, Vector3 at)
    {
        tool.Transform.SetParent(region);
        tool.Transform.LocalPosition = at;
    }

    /// <summary>Both triggers off, the tool frozen and seated: the step cannot start twice.</summary>
    internal static void Catch(SceneObject tool, Component region, Vector3 at)
    {
        Trigger(tool, false);
        Trigger(region.Object, false);
        Freeze(tool);
        Seat(tool, region.Transform, at);
    }

    /// <summary>Back under its tray parent, free again, and on its way home.</summary>
    internal static void SendHome(SceneObject tool, SceneObject originalParent)
    {
        if (originalParent != null) tool.Transform.SetParent(originalParent.Transform);
        var d = Drag(tool);
        if (d == null) return;
        d.canMove = true;
        d.endDrag();
    }

    internal static SoundControlPanel? Sound => SoundControlPanel.Instance;
    internal static toolRegulatorBrainPanel? Panel => toolRegulatorBrainPanel.Instance;
    internal static ToolRegulator? Tray => ToolRegulator.Instance;

    /// <summary>The panel slides out.</summary>
    internal static void PanelOut()
    {
        var p = Panel;
        if (p != null) p.takeback(p.panelTray);
    }

    /// <summary>A jar's pour: it tips and shows its tilted picture, the paste grows, the stream runs out and back in
    /// eleven steps each, then the jar stands up with its own picture and goes back under its tray.</summary>
    internal static IEnumerator PourJar(SceneObject jar, float rotation, Image stream, Image paste, Image tilted, Image upright,
        SceneObject home, bool nativeSize = true, bool soundFirst = false, bool stopSound = false)
    {
        var picture = jar.GetComponent<Image>()!;
        Tween.RotateTo(jar, Tween.Hash("z", rotation, "islocal", true, "time", 1f));
        yield return new WaitSeconds(0.11f);
        picture.Sprite = tilted.Sprite;
        if (nativeSize) picture.SetNativeSize();
        if (soundFirst) Sound?.PourPiodine(true);
        yield return new WaitSeconds(0.21f);
        Tween.ScaleTo(paste.Object, Tween.Hash("scale", Vector3.One, "islocal", true, "time", 6f));
        if (!soundFirst) Sound?.PourPiodine(true);
        for (int i = 0; i < 11; i++)
        {
            stream.FillAmount += 0.1f;
            yield return new WaitSeconds(0.065f);
        }
        stream.FillOrigin = 0;
        for (int i = 0; i < 11; i++)
        {
            stream.FillAmount -= 0.1f;
            yield return new WaitSeconds(0.065f);
        }
        Sound?.PourPiodine(false);
        Tween.RotateTo(jar, Tween.Hash("z", 0f, "islocal", true, "time", 1f));
        if (stopSound) Sound?.stopPourSound();
        yield return new WaitSeconds(0.051f);
        picture.Sprite = upright.Sprite;
        if (nativeSize) picture.SetNativeSize();
        jar.Transform.SetParent(home.Transform);
    }
}
