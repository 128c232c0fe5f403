using Brightward.Engine;
using Brightward.Game.Kestrane_Module;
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

namespace Brightward.Game.Tests;

public partial class PlayThroughs
{
    private const int MapEntries = 22;

    /// <summary>A new player from the splash: every map entry in order, each level played to its end by its own steps,
    /// back to the map, the next entry open. Nothing but taps and drags.</summary>
    [Fact]
    public void WholeGame()
    {
        var d = ShellFixture.Game(new PrefStore());
        var underBanner = App.BannerClearance.Watch(d); // the banner stays up all along: it must catch no press
        d.AtMainMenu();
        d.Tap(d.Find("PlayButton")).UntilScene("SelectionScreen", 8).Frames(3).Dismiss();
        d.Tap(d.Find("Avatar1"));

        var played = new List<string>();
        for (int n = 0; n < MapEntries; n++)
        {
            AtMap(d, n);
            d.Tap(d.Find("Level" + (n + 1)));
            d.Until(() => d.Host.Scenes.ActiveName != "SelectionScreen", 8, "map entry " + n + " opens");
            played.Add(PlayEntry(d, n));
            var music = d.FindAllComponents<AudioSource>()
                .Where(a => a.IsPlaying && a.Clip != null && a.Clip.Name.StartsWith("music", StringComparison.Ordinal)).Select(a => a.Object.Name + " " + a.Clip!.Name).ToList();
            Assert.True(music.Count <= 1, $"two kinds of music at once after {played[^1]}: " + string.Join(", ", music));
            d.UntilScene("SelectionScreen", 12);
            d.Frames(3);
            Assert.True(d.Prefs.GetInt("gameplay-" + (n + 1)) == 1, $"map entry {n} ({played[^1]}) did not unlock the next");
        }
        AtMap(d, MapEntries);
        Assert.Equal(MapEntries, played.Count);
        Assert.Equal(Scenes.Orvella.SelectionScreen.WardNames, played.Skip(6).Take(8));
        Assert.Equal(KestraneLevels.Scenes, played.Skip(14));
        var problems = underBanner.Distinct().ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>On the map with the first n + 1 entries open (all 22 once n is 22) and the rest locked.</summary>
    private static void AtMap(Driver d, int n)
    {
        d.Dismiss();
        for (int k = 0; k < MapEntries; k++)
            Assert.True(d.Find("Level" + (k + 1)).GetComponent<Button>()!.Interactable == k <= n, $"map entry {k} open: {k <= n}");
    }

    /// <summary>Plays the level behind map entry n from the scene the map opened, and leaves it for the map; its scene name.</summary>
    private static string PlayEntry(Driver d, int n)
    {
        if (n <= 5) return PlayOrvella(d, n);
        if (n <= 13) return PlayWard(d, Scenes.Orvella.SelectionScreen.WardNames[n - 6]);
        return PlayKestrane(d, KestraneLevels.Scenes[n - KestraneLevels.FirstMapNumber]);
    }

    private static string PlayOrvella(Driver d, int n)
    {
        string scene = "Scene" + n;
        d.UntilScene(scene, 1);
        d.Dismiss().Log.Clear();
        Action<Driver> steps = n switch
        {
            0 => PlayScene0, 1 => PlayScene1, 2 => PlayScene2, 3 => PlayScene3, 4 => PlayScene4, _ => PlayScene5,
        };
        steps(d);
        d.Tap(d.Find("MapButton"));
        return scene;
    }

    private static string PlayWard(Driver d, string scene)
    {
        if (d.Host.Scenes.ActiveName == Brumwick_Module.WardEntrance.StartScene)
        {
            // The first ward case of the run walks the ward's road: start, splash, and the case selection offers the case.
            d.UntilScene(Brumwick_Module.WardEntrance.SplashScene, 4).Frames(2);
            d.Tap(d.Find("PlayButton")).UntilScene(Brumwick_Module.WardEntrance.SelectionScene, 3).Frames(2);
            var sm = d.FindComponent<Brumwick_Module.SelectionManager>()!;
            d.Dismiss().Tap(sm.surgery[Array.IndexOf(sm._levelNames, scene)].Object);
        }
        d.UntilScene(scene, 1);
        d.Dismiss().Log.Clear();
        var hand = new WardHand(d);
        switch (scene)
        {
            case "HeadCase": PlayHeadCase(hand); break;
            case "EyeCase": PlayEyeCase(hand); break;
            case "LipCase": PlayLipCase(hand); break;
            case "ShoulderCase": PlayShoulderCase(hand); break;
            case "ArmCase": PlayArmCase(hand); break;
            case "FingerCase": PlayFingerCase(hand); break;
            case "KneeCase": PlayKneeCase(hand); break;
            case "EarCase": PlayEarCase(hand); break;
            default: throw new InvalidOperationException("No steps for " + scene);
        }
        d.Tap(hand.Any("Done"));
        return scene;
    }

    private static string PlayKestrane(Driver d, string scene)
    {
        d.UntilScene(KestraneEntrance.SelectionScene, 1);
        d.Until(() => d.Host.Scenes.ActiveName != KestraneEntrance.SelectionScene, 2, "the Kestrane entrance hands over");
        if (d.Host.Scenes.ActiveName == KestraneEntrance.SplashScene)
        {
            // The first Kestrane level of the run opens the module's splash; its play button leads on to the level.
            d.Until(() => d.FindAny("Play") is { ActiveInHierarchy: true }, 20, "the splash's play button");
            d.Frames(2).Tap(d.Find("Play"));
        }
        d.UntilScene(scene, 6);
        d.Dismiss().Log.Clear();
        switch (scene)
        {
            case "Asthma": PlayAsthma(new AsthmaHand(d)); break;
            case "Eye": PlayEye(new EyeHand(d)); break;
            case "Head": PlayHead(new FaceHand(d)); break;
            case "Knee": PlayKnee(new KneeHand(d)); break;
            case "Ribcage": PlayRibcage(new RibHand(d)); break;
            case "Stomach": PlayStomach(new StomachHand(d)); break;
            case "BloodCount": PlayBloodCount(new BloodHand(d)); break;
            case "Throat": PlayThroat(new ThroatHand(d)); break;
            default: throw new InvalidOperationException("No steps for " + scene);
        }
        d.Tap(d.Find(scene == "Head" ? "DoneButton" : "WellDone"));
        // The completion screen leads to the module's menu or selection; its settings panel's home leads to the map.
        d.Until(() => d.Host.Scenes.ActiveName is "MainMenu" or KestraneEntrance.SelectionScene, 4, "back in the Kestrane module");
        d.Until(() => d.FindAny("Setting") is { ActiveInHierarchy: true } s && s.GetComponent<Button>()!.Interactable, 6, "the settings button");
        d.Seconds(1f).Dismiss();
        d.Tap(d.Find("Setting")).Seconds(1.2f);
        d.Tap(d.Find("Home"));
        return scene;
    }
}
