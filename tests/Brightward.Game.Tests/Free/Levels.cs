using Brightward.Engine;
using Brightward.Game.Tests.Brumwick;
using Brightward.Game.Tests.Kestrane.Asthma;
using Brightward.Game.Tests.Kestrane.BloodCount;
using Brightward.Game.Tests.Kestrane.Eye;
using Brightward.Game.Tests.Kestrane.Head;
using Brightward.Game.Tests.Kestrane.Knee;
using Brightward.Game.Tests.Kestrane.Ribcage;
using Brightward.Game.Tests.Kestrane.Stomach;
using Brightward.Game.Tests.Kestrane.Throat;
using Brightward.Game.Tests.Orvella;
using Map = Brightward.Game.Orvella_Module.selectionManager;

namespace Brightward.Game.Tests.Free;

/// <summary>A normal way out of a level: the taps that leave it, in order.</summary>
public sealed record WayOut(string Name, params string[] Taps)
{
    /// <summary>Left while the level is still being played, before this many presses of its steps.</summary>
    public int Midway { get; init; }

    public override string ToString() => Name;
}

/// <summary>A playable level as the level map opens it: its scene, its play-through's steps and its normal ways out;
/// its map number and module are the game's own, from the level catalogue.</summary>
public sealed record Level(string Scene, string[] UnlockedBefore, Action<Driver> Play, WayOut[] WaysOut)
{
    public int MapNumber => LevelCatalogue.Named(Scene)!.MapNumber;

    public override string ToString() => Scene;

    /// <summary>A new run with the level open, as the map opens it.</summary>
    public Driver Start()
    {
        var prefs = new PrefStore();
        foreach (var key in UnlockedBefore) prefs.SetInt(key, 1);
        var d = new Driver(GameScenes.Setup(prefs));
        Map.gameplayNumber = MapNumber;
        d.Start(Scene);
        return d;
    }

    /// <summary>The level opened again later in the same run.</summary>
    public void Again(Driver d)
    {
        Map.gameplayNumber = MapNumber;
        d.Host.Scenes.Load(Scene);
        d.UntilScene(Scene, 2).Frames(1);
    }

    public static readonly Level[] All = Build().ToArray();

    public static Level Named(string scene) => All.Single(l => l.Scene == scene);

    /// <summary>The scene names, for a test's cases.</summary>
    public static TheoryData<string> Scenes(string module)
    {
        var data = new TheoryData<string>();
        foreach (var l in All.Where(l => Module(l.Scene) == module)) data.Add(l.Scene);
        return data;
    }

    public static string Module(string scene) => LevelCatalogue.Named(scene)!.Module.ToString();

    private static IEnumerable<Level> Build()
    {
        // Kestrane: the completion screen's button, or the settings panel's home during play (the completion screen covers it).
        WayOut[] Kestrane(string done) => new[] { new WayOut("completion", done), new WayOut("settings home midway", "Setting", "Home") { Midway = 6 } };
        yield return new("Asthma", [], d => PlayThroughs.PlayAsthma(new AsthmaHand(d)), Kestrane("WellDone"));
        yield return new("Eye", [], d => PlayThroughs.PlayEye(new EyeHand(d)), Kestrane("WellDone"));
        yield return new("Head", [], d => PlayThroughs.PlayHead(new FaceHand(d)), Kestrane("DoneButton"));
        yield return new("Knee", [], d => PlayThroughs.PlayKnee(new KneeHand(d)), Kestrane("WellDone"));
        yield return new("Ribcage", [], d => PlayThroughs.PlayRibcage(new RibHand(d)), Kestrane("WellDone"));
        yield return new("Stomach", [], d => PlayThroughs.PlayStomach(new StomachHand(d)), Kestrane("WellDone"));
        yield return new("BloodCount", [], d => PlayThroughs.PlayBloodCount(new BloodHand(d)), Kestrane("WellDone"));
        yield return new("Throat", [], d => PlayThroughs.PlayThroat(new ThroatHand(d)), Kestrane("WellDone"));

        // The ward: the finish popup's done and home, or the settings bar's home while the case is on (at its end the
        // popup's dim covers the bar).
        WayOut[] ward =
        {
            new("popup done", "Done"), new("popup home", "Home"),
            new("settings home midway", "SettingsButton", "HomeButton") { Midway = 4 },
        };
        var cases = new (string scene, Action<WardHand> play)[]
        {
            ("HeadCase", PlayThroughs.PlayHeadCase), ("EyeCase", PlayThroughs.PlayEyeCase), ("LipCase", PlayThroughs.PlayLipCase),
            ("ShoulderCase", PlayThroughs.PlayShoulderCase), ("ArmCase", PlayThroughs.PlayArmCase), ("FingerCase", PlayThroughs.PlayFingerCase),
            ("KneeCase", PlayThroughs.PlayKneeCase), ("EarCase", PlayThroughs.PlayEarCase),
        };
        for (int i = 0; i < cases.Length; i++)
        {
            var play = cases[i].play;
            yield return new(cases[i].scene, [], d => play(new WardHand(d)), ward);
        }

        // Orvella: the final popup's map button, or the pause popup's home during play (the final popup covers it).
        WayOut[] orvella = { new("final popup", "MapButton"), new("pause home midway", "PauseButton", "HomeButton") { Midway = 6 } };
        yield return new("Scene0", ["gameplay-0"], PlayThroughs.PlayScene0, orvella);
        yield return new("Scene1", ["gameplay-0", "gameplay-1"], PlayThroughs.PlayScene1, orvella);
        yield return new("Scene2", ["gameplay-2"], PlayThroughs.PlayScene2, orvella);
        yield return new("Scene3", [], PlayThroughs.PlayScene3, orvella);
        yield return new("Scene4", ["gameplay-4"], PlayThroughs.PlayScene4, orvella);
        yield return new("Scene5", ["gameplay-0", "gameplay-1", "gameplay-2", "gameplay-3", "gameplay-4", "gameplay-5", "AvatarSelected"],
            PlayThroughs.PlayScene5, orvella);
    }
}
