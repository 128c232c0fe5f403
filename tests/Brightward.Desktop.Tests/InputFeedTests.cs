/*
 * Replays recorded pointer and key input and compares what the game would see, frame by frame.
 * Play feeds each frame's events and polled state to a PointerFeed, then passes the feed's answer
 * to an InputState, from which the words "down", "up" and "held" are read. A press and its release
 * must land in different frames, because a frame holds a single held state and a quick tap would
 * vanish in it. KeyFeed is tested in the same spirit for the keys the window keeps to itself, and
 * ButtonHook for finding its native functions.
 */
using System.Numerics;
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop.Tests;

/// <summary>Recorded device events, frame by frame, and the pointer frames the engine sees from them.</summary>
public class InputFeedTests
{
    // A frame of a recording: "P x,y" press and "R x,y" release events in the order they arrived, then what the
    // device's polled state says at the end of the frame ("held x,y" or "up x,y"; "touch x,y" is a touch point).
    // Seen: "down", "up", "held", "-" per frame, with the position the engine got.
    public static TheoryData<string, string[], string[]> Recordings => new()
    {
        {
            "press and release in one frame",
            ["P 10,20 R 10,20 | up 10,20", "| up 10,20", "| up 10,20"],
            ["down 10,20", "up 10,20", "- 10,20"]
        },
        {
            "double tap in one frame",
            ["P 5,5 R 5,5 P 6,6 R 6,6 | up 6,6", "| up 6,6", "| up 6,6", "| up 6,6", "| up 6,6"],
            ["down 5,5", "up 5,5", "down 6,6", "up 6,6", "- 6,6"]
        },
        {
            "press, release three frames later",
            ["P 1,1 | held 1,1", "| held 2,2", "| held 3,3", "R 4,4 | up 4,4", "| up 4,4"],
            ["down 1,1", "held 2,2", "held 3,3", "up 4,4", "- 4,4"]
        },
        {
            "tap in the middle of a frame in which the pointer moved on",
            ["P 100,100 R 100,100 | up 300,200", "| up 300,200", "| up 310,200"],
            ["down 100,100", "up 100,100", "- 310,200"]
        },
        {
            "second tap arrives while the first one is still being delivered",
            ["P 1,1 R 1,1 | up 1,1", "P 2,2 R 2,2 | up 2,2", "| up 2,2", "| up 2,2"],
            ["down 1,1", "up 1,1", "down 2,2", "up 2,2"]
        },
        {
            "first touch point, which comes with no events",
            ["| up 0,0", "| touch 50,60", "| touch 55,60", "| up 55,60"],
            ["- 0,0", "down 50,60", "held 55,60", "up 55,60"]
        },
        {
            "a held button the events never announced (no hook) still counts",
            ["| held 7,7", "| held 8,8", "| up 8,8"],
            ["down 7,7", "held 8,8", "up 8,8"]
        },
    };

    [Theory]
    [MemberData(nameof(Recordings))]
    public void EveryPressAndReleaseGetsAFrameOfItsOwn(string recording, string[] frames, string[] seen)
    {
        // The name is there to label the case in the test report; the discard marks it as unused
        // on purpose.
        _ = recording;
        // In the double tap four events arrive in frame one and are handed out one per frame, each
        // at its own recorded position, so the pointer comes to rest in frame five.
        Assert.Equal(seen, Play(frames, (feed, held, at) => feed.Next(held, at)));
    }

    /// <summary>
    /// The call to the feed is passed in, so that the plain and the letterboxed form of Next run
    /// through the same replay.
    /// </summary>
    private static List<string> Play(string[] frames, Func<PointerFeed, bool, Vector2, (bool, Vector2)> next)
    {
        // The feed and the input state live through the whole recording: undelivered events wait
        // in the one, and the other needs the earlier held state to tell a press from holding.
        var feed = new PointerFeed();
        var input = new InputState();
        var got = new List<string>();
        foreach (var frame in frames)
        {
            var parts = frame.Split('|');
            var events = parts[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Events are pairs of a letter and a point. An empty left side gives no entries, so
            // the loop is skipped on a frame without events.
            for (int i = 0; i < events.Length; i += 2) feed.Add(events[i] == "P", Point(events[i + 1]));
            var polled = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A touch point counts as a held pointer; "up" is the remaining state.
            var (held, at) = next(feed, polled[0] is "held" or "touch", Point(polled[1]));
            // The new frame is begun before its state is set. Only the held flag and the position
            // are assigned; down and up come out of InputState itself.
            input.BeginFrame();
            input.PointerHeld = held;
            input.Pointer = at;
            // Down is asked before held because the pointer is also held in the frame of its
            // press; the other way round no press would show.
            string state = input.PointerDown ? "down" : input.PointerUp ? "up" : input.PointerHeld ? "held" : "-";
            got.Add($"{state} {at.X:0},{at.Y:0}");
        }
        return got;
    }

    // A 1024 x 768 window showing a 16:9 scene: bars of 96 pixels above and below; game y = 672 - window y.
    public static TheoryData<string, string[], string[]> BarRecordings => new()
    {
        {
            "tap on a bar reaches nothing",
            ["P 500,40 R 500,40 | up 500,40", "| up 500,40", "| up 500,40"],
            ["- 500,632", "- 500,632", "- 500,632"]
        },
        {
            "press on a bar, then moving onto the scene, still reaches nothing",
            ["P 500,40 | held 500,40", "| held 500,300", "R 500,300 | up 500,300", "| up 500,300"],
            ["- 500,632", "- 500,372", "- 500,372", "- 500,372"]
        },
        {
            "a drag that runs onto a bar stays at the scene's edge, and is released there",
            ["P 500,300 | held 500,300", "| held 500,700", "| held 500,760", "R 500,760 | up 500,760", "| up 500,300"],
            ["down 500,372", "held 500,1", "held 500,1", "up 500,1", "- 500,372"]
        },
        {
            "taps after a tap on a bar work",
            ["P 500,40 R 500,40 P 500,300 R 500,300 | up 500,300", "| up 500,300", "| up 500,300", "| up 500,300"],
            ["- 500,632", "- 500,632", "down 500,372", "up 500,372"]
        },
    };

    [Theory]
    [MemberData(nameof(BarRecordings))]
    public void TheBarsOfALetterboxAreNotPartOfTheScene(string recording, string[] frames, string[] seen)
    {
        _ = recording;
        // At 16:9 a width of 1024 gives a height of 576, which leaves (768 - 576) / 2 = 96 for
        // each bar.
        var box = Letterbox.Fit(1024, 768, 16f / 9f, 16f / 9f);
        // Window y 40 becomes 672 - 40 = 632, above the scene's 576, so a press there is swallowed
        // though its position is still reported. In a drag begun on the scene, window y 700 would
        // be 672 - 700 = -28 and is held at 1 instead.
        Assert.Equal(seen, Play(frames, (feed, held, at) => feed.Next(box, held, at)));
    }

    [Fact]
    public void AFlurryOfEventsDoesNotPileUpBehindTheDevice()
    {
        var feed = new PointerFeed();
        // Even indexes are presses and odd ones releases: 250 clicks before the first frame is
        // read.
        for (int i = 0; i < 500; i++) feed.Add(i % 2 == 0, Vector2.Zero);
        int frames = 0;
        while (frames < 1000 && feed.Next(false, Vector2.Zero).held) frames++;
        // Were each event given a frame, one held and one released answer would end the loop
        // above, these calls would use up a hundred more, and the check below would meet event
        // 102, a press, and fail.
        for (int i = 0; i < 100; i++) feed.Next(false, Vector2.Zero);
        Assert.False(feed.Next(false, Vector2.One).held);
    }

    /// <summary>
    /// Each row gives the keys queued in the frame in order, whether Alt is polled as held, the
    /// keys the game gets, and whether full screen is to be switched. Order matters: Alt queued
    /// before Enter switches, Alt after it does not. Two F11 presses in one frame cancel out.
    /// </summary>
    public static TheoryData<KeyboardKey[], bool, Key[], bool> KeyFrames => new()
    {
        // A quick Escape: pressed and released before the frame, still in raylib's queue.
        { [KeyboardKey.Escape], false, [Key.Escape], false },
        { [KeyboardKey.Space, KeyboardKey.Left, KeyboardKey.A], false, [Key.Space, Key.Left], false },
        { [KeyboardKey.R], false, [Key.R], false },
        { [KeyboardKey.F11], false, [], true },
        { [KeyboardKey.Enter], true, [], true },
        { [KeyboardKey.KpEnter], true, [], true },
        { [KeyboardKey.Enter], false, [Key.Enter], false },
        // Alt+Enter typed so fast that Alt is already up again when the frame reads it.
        { [KeyboardKey.LeftAlt, KeyboardKey.Enter], false, [], true },
        { [KeyboardKey.Enter, KeyboardKey.LeftAlt], false, [Key.Enter], false },
        { [KeyboardKey.F11, KeyboardKey.F11], false, [], false },
    };

    [Theory]
    [MemberData(nameof(KeyFrames))]
    public void KeysComeFromTheQueueAndTheWindowKeepsItsOwn(KeyboardKey[] queued, bool alt, Key[] game, bool fullScreen)
    {
        var pressed = new HashSet<Key>();
        // A new KeyFeed for each case keeps an Alt remembered from another case out of this one.
        Assert.Equal(fullScreen, new KeyFeed().Read(queued, alt, pressed));
        // A HashSet promises no order, so both sides are sorted before they are compared.
        Assert.Equal(game.OrderBy(k => k), pressed.OrderBy(k => k));
    }

    [Fact]
    public void AltPressedInTheFrameBeforeEnterStillMakesAltEnter()
    {
        // As recorded under X: Alt's press polled in one frame, Enter's press and both releases in the next.
        var keys = new KeyFeed();
        var pressed = new HashSet<Key>();
        Assert.False(keys.Read([KeyboardKey.LeftAlt], true, pressed));
        Assert.True(keys.Read([KeyboardKey.Enter], false, pressed));
        // Alt's press is remembered for the very next frame and no longer: this second Enter, with
        // Alt up, is an ordinary key for the game.
        Assert.False(keys.Read([KeyboardKey.Enter], false, pressed));
        Assert.Equal([Key.Enter], pressed);
    }

    [Fact]
    public void GlfwInsideRaylibIsFoundWhereTheLibraryDoesNotExportIt()
    {
        // On other systems the test returns early and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        Assert.True(ButtonHook.Resolve(out var getContext, out var setCallback, out var why), why);
        Assert.NotEqual(IntPtr.Zero, getContext);
        // Two different functions cannot share an address; equal ones would mean that the lookup
        // found the same place twice.
        Assert.NotEqual(getContext, setCallback);
    }

    /// <summary>
    /// Reads "10,20" as (10, 20). The comma parts the coordinates, so the recordings use whole
    /// numbers.
    /// </summary>
    private static Vector2 Point(string xy)
    {
        var p = xy.Split(',');
        return new Vector2(float.Parse(p[0]), float.Parse(p[1]));
    }
}
