/*
 * Plays a story board built in code and checks the timing between the typed text, the board and
 * the speaking character. Board wires a TypeWriter and a CharacterSpeakingAnim that watches it,
 * and leaves both in static fields for the tests. The board arrives, the text is typed letter by
 * letter, and completion sends the board away. With autoContinue on, completion also makes the
 * character leave.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.App;

public class StoryBoardTests
{
    private static TypeWriter writer = null!;
    private static CharacterSpeakingAnim speaker = null!;

    private static Action Board(string story, bool autoContinue) => () =>
    {
        var canvas = Canvas.Make("StoryCanvas");
        var board = SceneObject.Ui("StoryBoard", canvas.Transform);
        board.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(150, 80), new Vector2(900, 420));
        var panel = board.AddComponent<Image>().Show("App/Story/story_board");
        var leave = board.AddComponent<PositionTweener>();
        leave.From = board.Transform.LocalPosition;
        leave.To = board.Transform.LocalPosition + new Vector3(0, 800, 0);
        leave.Duration = 0.6f;
        // Starts switched off; the writer enables it on completion, and the board then moves 800
        // units up from its resting place.
        leave.Enabled = false;
        var text = SceneObject.Ui("StoryText", board.Transform);
        text.AddComponent<Text>();
        writer = text.AddComponent<TypeWriter>();
        writer.stories = new[] { story };
        writer.storyBoard = board;
        writer.storyPanel = panel;
        writer.writingSound = Fixture.Sound(text, "typewriter");
        writer.writingSound.Loop = true;
        writer.boardComingSound = Fixture.Sound(text, "whoosh");
        writer.boardGoingSound = Fixture.Sound(text, "whoosh");

        var character = SceneObject.Ui("Character", canvas.Transform);
        character.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(-450, -100), new Vector2(300, 400));
        var chat = SceneObject.Ui("ChatBox", canvas.Transform);
        chat.AddComponent<Image>().Show("App/Story/chat_box");
        var faces = new List<Image>();
        foreach (var mouth in new[] { "mouth_happy", "mouth_neutral", "mouth_pain" })
        {
            var f = SceneObject.Ui(mouth, character.Transform);
            var img = f.AddComponent<Image>().Show("Common/Patient/" + mouth);
            // All faces start hidden, so any face a test sees was switched on by the speaker.
            img.Enabled = false;
            faces.Add(img);
        }
        speaker = character.AddComponent<CharacterSpeakingAnim>();
        speaker.typewriter = writer;
        speaker.autoContinue = autoContinue;
        speaker.whooshSound = Fixture.Sound(character, "whoosh");
        speaker.character = character.AddComponent<PositionTweener>();
        speaker.character.Enabled = false;
        speaker.chatBox = chat.AddComponent<ScaleTweener>();
        speaker.chatBox.Enabled = false;
        speaker.expressions = faces;
    };

    [Fact]
    public void TheStoryIsTypedAfterTheBoardArrivesAndTheBoardThenLeaves()
    {
        var d = Fixture.Run(Board("Hello, Doctor!", false));
        // Fourteen letters, so the range below runs from 1.56 to about 1.79 seconds.
        int n = "Hello, Doctor!".Length;
        // Stops just short of the 1.3 seconds at which typing begins; the three frames after it,
        // 0.05 seconds, carry the clock past that point.
        d.Seconds(1.28f);
        Assert.Equal("", writer.textField.Value);
        d.Frames(3);
        Assert.True(writer.writingSound.IsPlaying);
        d.Until(() => writer.IsCompleted, 2f);
        // Each 0.02 s wait lasts whole frames: at least n x 0.02 s, at most two 60 Hz frames per letter.
        Assert.InRange(Time.GameTime, 1.3f + (n - 1) * 0.02f, 1.3f + n * 2f / 60f + 0.02f);
        Assert.Equal("Hello, Doctor!", writer.textField.Value);
        Assert.False(writer.writingSound.IsPlaying);
        Assert.False(writer.storyPanel.RaycastTarget);
        Assert.True(writer.storyBoard.GetComponent<PositionTweener>()!.Enabled);
        Assert.Equal(0, writer.boardGoingSound.PlayCount);
        // The leaving sound lags behind completion: still silent after 0.45 seconds, it has played
        // once by 0.55.
        d.Seconds(0.45f);
        Assert.Equal(0, writer.boardGoingSound.PlayCount);
        d.Seconds(0.1f);
        Assert.Equal(1, writer.boardGoingSound.PlayCount);
    }

    [Fact]
    public void AnEmptyStoryKeepsTheCharacterTalkingUntilCompleted()
    {
        var d = Fixture.Run(Board("", true));
        // An empty story has no last letter to complete it, so even five seconds leave it open,
        // with one face showing at a time.
        d.Seconds(5f);
        Assert.False(writer.IsCompleted);
        int shown = speaker.expressions.Count(e => e.Enabled);
        Assert.Equal(1, shown);
        // Completing by hand starts the exit: the chat box shrinks to nothing and the character
        // moves off its starting place, with two whooshes by the end.
        writer.Complete();
        d.Seconds(2f);
        Assert.Equal(Vector3.Zero, speaker.chatBox.Transform.LocalScale);
        Assert.Equal(new Vector3(-640, -332, -1), speaker.character.Transform.LocalPosition);
        Assert.Equal(2, speaker.whooshSound.PlayCount);
    }

    [Fact]
    public void WithoutAutoContinueTheCharacterStaysOnItsFirstFace()
    {
        var d = Fixture.Run(Board("Hi", false));
        // Ample time for two letters, which are done well before 1.5 seconds, so a character that
        // meant to leave would have begun to move.
        d.Seconds(3f);
        Assert.True(writer.IsCompleted);
        Assert.True(speaker.expressions[0].Enabled);
        Assert.DoesNotContain(speaker.expressions.Skip(1), e => e.Enabled);
        // Exactly the place Board gave it, so it has not moved at all.
        Assert.Equal(new Vector3(-450, -100, 0), speaker.character.Transform.LocalPosition);
    }
}
