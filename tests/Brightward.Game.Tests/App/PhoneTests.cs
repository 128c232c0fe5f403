/*
 * Plays the phone chat on a small screen built in code and checks how its messages advance, are
 * skipped and end. Screen wires a Phone with up to three messages and leaves it, with the fade
 * cover, in static fields that each newly opened screen overwrites. The first message starts by
 * itself; after that a test waits for CanMessage and taps Respond, or taps Skip while that button
 * is shown. The tap after the last message hides the story.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.App;

public class PhoneTests
{
    private static Phone phone = null!;
    private static Image fade = null!;

    /// <summary>
    /// Only the first message has a face sprite, so the second can show that the old face stays
    /// while the reply's sound still plays.
    /// </summary>
    private static SetMyReplyX[] NewChat() => new SetMyReplyX[]
    {
        new() { Name = "Hello", _DrDialogue = "Hi!", _KidExp = Phone.KidExpression.Sad, _KidDailogue = "Ouch", KidExpressions = Resources.Sprite("Common/Patient/mouth_pain") },
        new() { Name = "Where", _DrDialogue = "Knee?", _KidExp = Phone.KidExpression.Thinking, _KidDailogue = "Yes" },
        new() { Name = "Bye", _DrDialogue = "Come in", _KidExp = Phone.KidExpression.Happy, _KidDailogue = "OK!" },
    };

    /// <summary>
    /// Returns the builder instead of building, so the objects are made when the scene loads. A
    /// count of 0 gives an empty chat.
    /// </summary>
    private static Action Screen(int messages) => () =>
    {
        var canvas = Canvas.Make("PhoneCanvas");
        var fadeObject = SceneObject.Ui("Fade", canvas.Transform);
        fadeObject.Rect!.Stretch();
        var story = SceneObject.Ui("Story", canvas.Transform);
        story.Rect!.Stretch();
        // Added before the bubbles and buttons, because they fill its tween fields through out
        // parameters and take its methods as click handlers.
        phone = story.AddComponent<Phone>();
        phone.Story = story;
        phone._Speed = 0.04f;
        phone._SetMyReply = NewChat().Take(messages).ToArray();
        phone._DrText = Bubble(story, "DoctorBubble", new Vector2(200, 150), out phone.PlayItween_Doctor);
        phone._KidText = Bubble(story, "KidBubble", new Vector2(-200, -50), out phone.PlayItween_Kid);
        phone.Kid = SceneObject.Ui("Kid", story.Transform).AddComponent<Image>().Show("Common/Patient/mouth_neutral");
        phone._ExpressionAudioSource = story.AddComponent<AudioSource>();
        // The order matters: the Thinking reply of the second message is expected to play the
        // third clip, bubble.
        phone._ExpressionClips = new[] { "pain", "giggle", "bubble", "pop" }.Select(Resources.Clip).ToArray();
        phone._RespondButton = Control(story, "Respond", new Vector2(0, -250), phone.MessageTaped);
        phone._SpeedUpButton = Control(story, "Skip", new Vector2(450, -250), phone.SpeedUp).Object;
        phone._SpeedUpButton.SetActive(false);
        phone._TapHere = SceneObject.Ui("TapHere", story.Transform).AddComponent<Image>().Show("Common/Hints/hint_hand");
        fade = fadeObject.AddComponent<Image>();
        fade.Color = Color.White;
        fadeObject.AddComponent<FadeAtSceneStart>();
    };

    private static Text Bubble(SceneObject story, string name, Vector2 at, out PlayTween_Orvella pop)
    {
        var b = SceneObject.Ui(name, story.Transform);
        b.Rect!.Place(new Vector2(0.5f, 0.5f), at, new Vector2(400, 120));
        // The bubble starts at zero size and its tween is manual, so it stays invisible until the
        // tween is played, then grows to full size in 0.3 seconds.
        b.Transform.LocalScale = Vector3.Zero;
        pop = b.AddComponent<PlayTween_Orvella>();
        pop.callType = PlayTween_Orvella.CallType.Manual;
        pop.tweenType = PlayTween_Orvella.TweenType.ScaleTo;
        pop.tweenValue = Vector3.One;
        pop.duration = 0.3f;
        return b.AddComponent<Text>();
    }

    private static Button Control(SceneObject story, string name, Vector2 at, Action click)
    {
        var o = SceneObject.Ui(name, story.Transform);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, new Vector2(200, 90));
        o.AddComponent<Image>();
        var b = o.AddComponent<Button>();
        b.OnClick.Add(click);
        return b;
    }

    private static Driver Open(int messages) => Fixture.Run(Screen(messages)).Frames(1);

    /// <summary>
    /// The wait comes first because a tap during a running message is ignored. It returns right
    /// after the tap, with the next message only begun.
    /// </summary>
    private static Driver NextMessage(Driver d) => d.Until(() => phone.CanMessage, 10f).Tap(d.Find("Respond"));

    [Fact]
    public void EachTapPlaysTheNextMessageAndTheLastTapOpensTheScene()
    {
        var d = Open(3);
        d.Until(() => phone.CanMessage, 10f);
        Assert.Equal(("Hi!", "Ouch"), (phone._DrText.Value, phone._KidText.Value));
        Assert.True(phone._TapHere.Object.ActiveSelf);
        NextMessage(d);
        NextMessage(d).Frames(1);
        bool skipSeen = false;
        // The flag is updated on each check of the wait, since one look at the end would miss a
        // button that had come and gone. The last message must offer no skip.
        d.Until(() => { skipSeen |= phone._SpeedUpButton.ActiveSelf; return phone.CanMessage; }, 10f);
        Assert.False(skipSeen);
        Assert.Equal(("Come in", "OK!"), (phone._DrText.Value, phone._KidText.Value));
        // The cover is still on just before the last tap, so its end within the next 2.2 seconds
        // belongs to the closing of the chat.
        Assert.True(fade.Enabled);
        d.Tap(d.Find("Respond"));
        Assert.False(phone.Story.ActiveSelf);
        d.Seconds(2.2f);
        Assert.False(fade.Enabled);
    }

    [Fact]
    public void ATapWhileAMessageRunsDoesNothing()
    {
        var d = Open(3).Frames(5);
        // Tries both ways in, the direct call and the button. CurrentMsg counts started messages,
        // so it stays at 1.
        phone.MessageTaped();
        d.Tap(d.Find("Respond"));
        Assert.Equal(1, phone.CurrentMsg);
    }

    [Fact]
    public void SkippingTheSecondMessageStartsTheThirdAtOnce()
    {
        var d = Open(3);
        NextMessage(d).Until(() => phone._SpeedUpButton.ActiveSelf, 10f);
        d.Tap(d.Find("Skip"));
        // The tap on Respond made it 2, and the skip alone moves it to 3 with no further tap. The
        // kid's bubble is already empty for the new message.
        Assert.Equal(3, phone.CurrentMsg);
        Assert.False(phone._SpeedUpButton.ActiveSelf);
        Assert.Equal("", phone._KidText.Value);
        bool skipSeen = false;
        d.Until(() => { skipSeen |= phone._SpeedUpButton.ActiveSelf; return phone.CanMessage; }, 10f);
        Assert.False(skipSeen);
        Assert.Equal("Come in", phone._DrText.Value);
    }

    [Fact]
    public void AReplyWithoutAFaceKeepsTheLastFaceButPlaysItsSound()
    {
        var d = Open(3);
        d.Until(() => phone.CanMessage, 10f);
        var pained = phone.Kid.Sprite;
        Assert.Equal("Common/Patient/mouth_pain", pained!.Path);
        NextMessage(d).Until(() => phone.CanMessage, 10f);
        // The second message has no sprite, so the very same sprite object must still be shown,
        // not merely one like it.
        Assert.Same(pained, phone.Kid.Sprite);
        Assert.Equal("bubble", phone._ExpressionAudioSource.LastOneShot!.Name);
    }

    [Fact]
    public void APhoneWithoutMessagesClosesAtOnce()
    {
        Open(0);
        Assert.False(phone.Story.ActiveSelf);
    }
}
