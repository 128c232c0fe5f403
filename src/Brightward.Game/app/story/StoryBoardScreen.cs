using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Scenes.App;

/// <summary>The story a surgery opens with: a board slides up with the patient's words typed onto it while the
/// patient talks beside it; when the words are out the board slides away and the patient leaves with a whoosh.</summary>
public static class StoryBoardScreen
{
    /// <summary>Sorting order of the story canvas: over the scene and its opening fade.</summary>
    public const int Order = 105;

    private static readonly Color Ink = Color.Hex("#5a3b2e");
    private static readonly Vector3 BoardAt = new(90, -200, 0), BoardAway = new(90, -620, 0);

    /// <summary>Builds the board with the patient's face (head, eyes, hair pictures) and the story.</summary>
    public static TypeWriter Build(string head, string eyes, string hair, string story)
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

        // The patient beside the board; the cast is drawn at twice its size so that its way out leaves the screen.
        var cast = SceneObject.Ui("StoryCast", c);
        cast.Transform.LocalScale = new Vector3(2, 2, 1);
        var character = SceneObject.Ui("StoryPatient", cast.Transform);
        character.Rect!.Place(ShellUi.Centre, Vector2.Zero, new Vector2(150, 150));
        character.Transform.LocalPosition = new Vector3(-240, -100, 0);
        var size = new Vector2(150, 150);
        ShellUi.Picture(character.Transform, "Head", "Common/Patient/" + head, Vector2.Zero, size);
        ShellUi.Picture(character.Transform, "Eyes", "Common/Patient/" + eyes, Vector2.Zero, size);
        ShellUi.Picture(character.Transform, "Hair", "Common/Patient/" + hair, Vector2.Zero, size);
        var talk = new List<Image>();
        foreach (var mouth in new[] { "mouth_pain", "mouth_neutral" })
        {
            var m = ShellUi.Picture(character.Transform, "Mouth_" + mouth, "Common/Patient/" + mouth, Vector2.Zero, size);
            m.Enabled = talk.Count == 0;
            talk.Add(m);
        }
        var walk = character.AddComponent<PositionTweener>();
        walk.Enabled = false;
        var bubble = ShellUi.Picture(cast.Transform, "StoryBubble", "App/Story/chat_box", new Vector2(-160, -40), new Vector2(110, 52));
        ShellUi.Label(bubble.Transform, "Ouch", "Ouch!", new Vector2(0, 4), 22, new Vector2(100, 40), Ink, Color.Clear);
        var pop = bubble.Object.AddComponent<ScaleTweener>();
        pop.Enabled = false;

        var speaker = character.AddComponent<CharacterSpeakingAnim>();
        speaker.typewriter = writer;
        speaker.autoContinue = true;
        speaker.character = walk;
        speaker.chatBox = pop;
        speaker.expressions = talk;
        speaker.whooshSound = Sound(character, "whoosh");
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
