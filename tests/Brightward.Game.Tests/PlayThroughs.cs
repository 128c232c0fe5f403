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
}
