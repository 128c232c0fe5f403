using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Scenes.App;

/// <summary>The story a surgery opens with: a board slides up with the patient's words typed onto it while the
/// patient on screen tells them; when the words are out the board slides away and the patient's bubble shrinks away.</summary>
public static class StoryBoardScreen
{
    /// <summary>Sorting order of the story canvas: over the scene and its opening fade.</summary>
    public const int Order = 105;

    /// <summary>The talking mouth, flicked with the patient's own mouth while the words are typed.</summary>
    public const string TalkingMouth = "Common/Patient/mouth_ouch";

    private static readonly Color Ink = Color.Hex("#5a3b2e");
    private static readonly Vector3 BoardAt = new(90, -200, 0), BoardAway = new(90, -620, 0);

    /// <summary>Where the speaker's bubble stands and what it says, in the units of the speaker's head.</summary>
    public sealed record Bubble(Vector2 At, Vector2 Size, string Words, int TextSize);

    /// <summary>
    /// Builds the board; the patient already on screen speaks through <paramref name="mouth"/>, its own mouth picture,
    /// with the bubble by its head (the mouth's parent).
    /// </summary>
    public static TypeWriter Build(Image mouth, Bubble bubble, string story)
    {
        var canvas = Canvas.Make("StoryCanvas", CanvasMode.Overlay, Order);
        var c = canvas.Transform;

        // The holder brings the board up at the start; the board's own tween, switched on at the end, takes it away.
        var holder = SceneObject.Ui("StoryBoardHolder", c);
        holder.Transform.LocalPosition = BoardAway;
        var arrive = holder.AddComponent<PositionTweener>();
        (arrive.From, arrive.To, arrive.Duration) = (BoardAway, BoardAt, 0.5f);
        var board = ShellUi.Picture(holder.Transform, "StoryBoard", "App/Story/story_board", Vector2.Zero, new Vector2(760, 300));
        var leave = board.Object.AddComponent<PositionTweener>();
        (leave.From, leave.To, leave.Duration) = (Vector3.Zero, BoardAway - BoardAt, 0.5f);
        leave.Enabled = false;
        var text = ShellUi.Label(board.Transform, "StoryText", "", new Vector2(0, -10), 38, new Vector2(640, 200), Ink, Color.Clear);
        text.Alignment = TextAlign.MiddleCenter;

        var writer = text.Object.AddComponent<TypeWriter>();
        writer.stories = new[] { story };
        writer.storyPanel = board;
        writer.storyBoard = board.Object;
        writer.writingSound = Sound(text.Object, "typewriter", loop: true);
        writer.boardComingSound = Sound(board.Object, "whoosh");
        writer.boardGoingSound = Sound(c.Object, "whoosh");

        // The patient on screen speaks, never a second picture of the child: the talking mouth lies exactly over the
        // patient's own, which the talk always ends on. Only hidden mouths ride on the holder, so its way out takes
        // nothing away that shows.
        var head = mouth.Transform.Parent!;
        var voice = SceneObject.Ui("StoryVoice", head);
        voice.Transform.SetSiblingIndex(mouth.Transform.GetSiblingIndex() + 1);
        var talking = ShellUi.Picture(voice.Transform, "TalkingMouth", TalkingMouth, Vector2.Zero, mouth.Rect.Size);
        talking.Transform.LocalPosition = mouth.Transform.LocalPosition;
        talking.Transform.LocalScale = mouth.Transform.LocalScale;
        talking.Transform.LocalEulerAngles = mouth.Transform.LocalEulerAngles;
        talking.Enabled = false;
        var walk = voice.AddComponent<PositionTweener>();
        walk.Enabled = false;

        var chat = ShellUi.Picture(head, "StoryBubble", "App/Story/chat_box", bubble.At, bubble.Size);
        ShellUi.Label(chat.Transform, "StoryBubbleWords", bubble.Words, new Vector2(0, bubble.Size.Y * 0.09f), bubble.TextSize,
            bubble.Size * new Vector2(0.9f, 0.7f), Ink, Color.Clear);
        var pop = chat.Object.AddComponent<ScaleTweener>();
        pop.Enabled = false;

        var speaker = voice.AddComponent<CharacterSpeakingAnim>();
        speaker.typewriter = writer;
        speaker.autoContinue = true;
        speaker.character = walk;
        speaker.chatBox = pop;
        speaker.expressions = new List<Image> { mouth, talking };
        speaker.whooshSound = Sound(voice, "whoosh");
        return writer;
    }

    private static AudioSource Sound(SceneObject on, string clip, bool loop = false)
    {
        var s = on.AddComponent<AudioSource>();
        s.Clip = Resources.Clip(clip);
        s.Loop = loop;
        return s;
    }
}
