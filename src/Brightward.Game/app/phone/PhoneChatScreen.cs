using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.App;

/// <summary>The phone chat a surgery opens with: the doctor and the child patient talk on a phone over the covered
/// scene; each tap on "Next" plays the next message, and after the last one the phone goes and the scene fades in.</summary>
public static class PhoneChatScreen
{
    /// <summary>Sorting order of the phone canvas: over the scene's fade, so that the talk is seen while the scene waits.</summary>
    public const int Order = 110;

    private static readonly Color Ink = Color.Hex("#5a3b2e");

    /// <summary>Builds the phone with the child's face (head, eyes, hair pictures) and the messages in order.</summary>
    public static Phone Build(string head, string eyes, string hair, params SetMyReplyX[] messages)
    {
        var canvas = Canvas.Make("PhoneCanvas", CanvasMode.Overlay, Order);
        canvas.BlocksWorldPointer = true;
        var story = SceneObject.Ui("PhoneChat", canvas.Transform);
        story.Rect!.Stretch();
        // A calm room of its own behind the phone (it still catches the taps that miss the phone).
        var back = ShellUi.Backdrop(story.Transform, "PhoneBackdrop", 1f);
        back.Sprite = Resources.Sprite("App/Phone/phone_bg");
        var phone = story.AddComponent<Phone>();
        phone.Story = story;
        phone._Speed = 0.035f;
        phone._SetMyReply = messages;

        var frame = ShellUi.Picture(story.Transform, "PhoneFrame", "App/Phone/phone_frame", new Vector2(0, 0), new Vector2(460, 700));
        var f = frame.Transform;
        // The caller at the top of the screen: the child's face, whose mouth follows the replies.
        var face = SceneObject.Ui("KidFace", f);
        face.Rect!.Place(ShellUi.Centre, new Vector2(0, 200), new Vector2(150, 150));
        var size = new Vector2(150, 150);
        ShellUi.Picture(face.Transform, "KidHead", "Common/Patient/" + head, Vector2.Zero, size);
        ShellUi.Picture(face.Transform, "KidEyes", "Common/Patient/" + eyes, Vector2.Zero, size);
        ShellUi.Picture(face.Transform, "KidHair", "Common/Patient/" + hair, Vector2.Zero, size);
        phone.Kid = ShellUi.Picture(face.Transform, "KidMouth", "Common/Patient/mouth_neutral", Vector2.Zero, size);

        phone._DrText = Bubble(f, "DoctorBubble", new Vector2(8, 50), true, out phone.PlayItween_Doctor);
        phone._KidText = Bubble(f, "KidBubble", new Vector2(-8, -110), false, out phone.PlayItween_Kid);

        phone._ExpressionAudioSource = story.AddComponent<AudioSource>();
        // Sad, happy, thinking, normal.
        phone._ExpressionClips = new[] { "pain", "giggle", "bubble", "pop" }.Select(Resources.Clip).ToArray();

        var next = ShellUi.Button(story.Transform, "PhoneNext", "App/Common/button_wide_green", new Vector2(400, -120), phone.MessageTaped);
        ((RectTransform)next.Transform).SizeDelta = new Vector2(240, 86);
        ShellUi.Label(next.Transform, "Label", "Next", Vector2.Zero, 40, new Vector2(220, 70));
        phone._RespondButton = next;
        phone._TapHere = ShellUi.Picture(story.Transform, "PhoneTapHere", "Common/Hints/hint_hand", new Vector2(540, -160), new Vector2(100, 100));
        var pulse = phone._TapHere.Object.AddComponent<ScaleTweener>();
        (pulse.From, pulse.To, pulse.Duration, pulse.Style) = (Vector3.One, new Vector3(1.15f, 1.15f, 1), 0.5f, TweenStyle.PingPong);

        var skip = ShellUi.Button(story.Transform, "PhoneSkip", "App/Common/button_wide_orange", new Vector2(400, -240), phone.SpeedUp);
        ((RectTransform)skip.Transform).SizeDelta = new Vector2(200, 76);
        ShellUi.Label(skip.Transform, "Label", "Skip", Vector2.Zero, 36, new Vector2(180, 60));
        phone._SpeedUpButton = skip.Object;
        skip.Object.SetActive(false);
        return phone;
    }

    /// <summary>A message as the scene data gives it.</summary>
    public static SetMyReplyX Message(string doctor, Phone.KidExpression kid, string reply, string? mouth = null) => new()
    {
        Name = doctor,
        _DrDialogue = doctor,
        _KidExp = kid,
        _KidDailogue = reply,
        KidExpressions = mouth == null ? null : Resources.Sprite("Common/Patient/" + mouth),
    };

    // A speech bubble that pops in from nothing; the doctor's points right, the child's left.
    private static Text Bubble(Transform phone, string name, Vector2 at, bool doctor, out PlayTween_Orvella pop)
    {
        var box = ShellUi.Picture(phone, name, "App/Story/chat_box", at, new Vector2(390, 160));
        if (doctor) box.Transform.LocalScale = new Vector3(-1, 1, 1);
        // Big enough to read at a glance.
        var text = ShellUi.Label(box.Transform, "Text", "", new Vector2(0, 12), 34, new Vector2(350, 118), Ink, Color.Clear);
        if (doctor) text.Transform.LocalScale = new Vector3(-1, 1, 1);
        text.Alignment = TextAlign.MiddleCenter;
        var target = box.Transform.LocalScale;
        box.Transform.LocalScale = Vector3.Zero;
        pop = box.Object.AddComponent<PlayTween_Orvella>();
        pop.callType = PlayTween_Orvella.CallType.Manual;
        pop.tweenType = PlayTween_Orvella.TweenType.ScaleTo;
        pop.tweenValue = target;
        pop.duration = 0.3f;
        pop.easeType = EaseType.easeOutBack;
        return text;
    }
}
