using Brightward.Engine;

namespace Brightward.Game.Tests;

/// <summary>One headless play-through per level, from the first tool to the completion screen.</summary>
public partial class PlayThroughs
{
    /// <summary>The Orvella ward's check-up: oxygen, the heart (the machine slides in), then the syringe filled in the
    /// ampoule, and the filled syringe taken to the patient's spot and pressed in.</summary>
    private static void CheckUpAndInjection(Driver d, string spot)
    {
        Use(d, "OxygenMask", "FaceRegion");
        Use(d, "Stethoscope", "ChestRegion");
        d.Until(() => d.FindAny("ECGMachine")!.Transform.LocalPosition.X < 500, 3, "heart machine in");
        d.Until(() => d.Find("InjectionAmpule").Transform.LocalPosition.X > -500, 10, "ampoule in");
        Use(d, "Injection", "InjectionAmpule");
        d.Seconds(0.6f).Tap(d.Find("Injection"));
        d.Until(() => d.Find("Injection").Tag == "injectionFilled" && d.Find("InjectionAmpule").Transform.LocalPosition.X < -800, 8, "syringe filled");
        Use(d, "Injection", spot);
        d.Seconds(0.6f).Tap(d.Find("Injection"));
    }
}
