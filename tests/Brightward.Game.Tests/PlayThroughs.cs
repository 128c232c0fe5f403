using Brightward.Engine;

namespace Brightward.Game.Tests;

/// <summary>One headless play-through per level, from the first tool to the completion screen.</summary>
public partial class PlayThroughs
{
    /// <summary>Taps through a scene's opening phone chat: the first message plays by itself, each "Next" plays the following one, the last closes the phone.</summary>
    internal static void PhoneTalk(Driver d, int messages)
    {
        var chat = d.Find("PhoneChat");
        var next = d.Find("PhoneNext").GetComponent<Button>()!;
        var phone = chat.GetComponent<Phone>()!;
        d.Until(() => phone.CurrentMsg > 0, 2, "the first message");
        for (int message = 1; message <= messages; message++)
        {
            d.Until(() => next.Interactable && phone.CanMessage, 12, "phone message " + message);
            Assert.True(d.Find("KidBubble").Transform.LocalScale.X < 0.01f); // its bubbles have gone again
            d.Tap(next.Object);
            if (message < messages) d.Until(() => !phone.CanMessage, 1, "message " + (message + 1) + " starts");
        }
        Assert.False(chat.ActiveSelf);
    }

    /// <summary>The Orvella ward's check-up: oxygen, the heart (the machine slides in), then the syringe filled in the
    /// ampoule, and the filled syringe taken to the patient's spot and pressed in.</summary>
    internal static void CheckUpAndInjection(Driver d, string spot, bool tap = true)
    {
        Use(d, "OxygenMask", "FaceRegion");
        Use(d, "Stethoscope", "ChestRegion");
        d.Until(() => d.FindAny("ECGMachine")!.Transform.LocalPosition.X < 500, 3, "heart machine in");
        d.Until(() => d.Find("InjectionAmpule").Transform.LocalPosition.X > -500, 10, "ampoule in");
        Use(d, "Injection", "InjectionAmpule");
        d.Seconds(0.6f).Tap(d.Find("Injection"));
        d.Until(() => d.Find("Injection").Tag == "injectionFilled" && d.Find("InjectionAmpule").Transform.LocalPosition.X < -800, 8, "syringe filled");
        Use(d, "Injection", spot);
        if (tap) d.Seconds(0.6f).Tap(d.Find("Injection"));
    }
}
