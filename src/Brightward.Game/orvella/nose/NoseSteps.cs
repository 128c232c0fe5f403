using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Small shared moves of the nose steps.</summary>
internal static class NoseSteps
{
    /// <summary>Name of the object that runs the nostril's drip; the scalpel starts it and the drill stops it.</summary>
    internal const string Drip = "NostrilDrip";

    /// <summary>Starts or stops the drop of blood from the nostril, through the scene's drip object.</summary>
    internal static void Nostril(bool run) => SceneObject.Find(Drip)?.SendMessage(run ? "nostrilDrip" : "stopNostrilDrip");

    /// <summary>The picture of an object, switched on or off.</summary>
    internal static void Show(SceneObject? o, bool on)
    {
        var img = o == null ? null : o.GetComponent<Image>();
        if (img != null) img.Enabled = on;
    }

    /// <summary>Whether an object's pictures catch touches.</summary>
    internal static void Touch(Image? img, bool on)
    {
        if (img != null) img.RaycastTarget = on;
    }
}
