using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The three modules, in the order the level map shows them.</summary>
public enum GameModule
{
    Orvella,
    Brumwick,
    Kestrane,
}

/// <summary>One playable level: where it sits, what it is called, how it is built and what its end opens.</summary>
public sealed record LevelEntry
{
    /// <summary>The scene name, as the registry and the stored progress know it.</summary>
    public required string Scene { get; init; }
    public required GameModule Module { get; init; }
    /// <summary>The level's number in its module's own order, from 1: the ward's case number, the hospital's stored level number.</summary>
    public required int Number { get; init; }
    /// <summary>The name a selection screen shows for it.</summary>
    public required string Title { get; init; }
    public required Action Build { get; init; }
    /// <summary>The module's own unlock flag that the level's end sets, where the module keeps one.</summary>
    public string? ModuleUnlockKey { get; init; }

    /// <summary>The level's number on the game's level map; the modules follow one another in map order.</summary>
    public int MapNumber => LevelCatalogue.FirstMapNumber(Module) + Number - 1;

    /// <summary>The map flag the level's end sets: the map's next entry.</summary>
    public string UnlockKey => GameProgress.GameplayKey(MapNumber + 1);

    /// <summary>Folder of the level's own pictures under the art root.</summary>
    public string ArtFolder => Module + "/" + Scene + "/";

    public override string ToString() => Scene;
}

/// <summary>Every level of the game, in build order; the registry, the map, the modules' selection screens and the tests read it.</summary>
public static class LevelCatalogue
{
    public static readonly IReadOnlyList<LevelEntry> All = new LevelEntry[]
    {
        Orvella("Scene0", 1, "Chin Surgery", Scenes.Orvella.Scene0.Build),
        Orvella("Scene1", 2, "Nose Surgery", Scenes.Orvella.Scene1.Build),
        Orvella("Scene2", 3, "Skin Surgery", Scenes.Orvella.Scene2.Build),
        Orvella("Scene3", 4, "Knee Surgery", Scenes.Orvella.Scene3.Build),
        Orvella("Scene4", 5, "Brain Surgery", Scenes.Orvella.Scene4.Build),
        Orvella("Scene5", 6, "Finger Surgery", Scenes.Orvella.Scene5.Build),
        Kestrane("Asthma", 1, "Asthma", Scenes.Kestrane.Asthma.Build),
        Kestrane("Eye", 2, "Eye Care", Scenes.Kestrane.Eye.Build),
        Kestrane("Head", 3, "Face Surgery", Scenes.Kestrane.Head.Build),
        Kestrane("Knee", 4, "Knee Surgery", Scenes.Kestrane.Knee.Build),
        Kestrane("Ribcage", 5, "Rib Surgery", Scenes.Kestrane.Ribcage.Build),
        Kestrane("Stomach", 6, "Tummy Surgery", Scenes.Kestrane.Stomach.Build),
        Kestrane("BloodCount", 7, "Blood Test", Scenes.Kestrane.BloodCount.Build),
        Kestrane("Throat", 8, "Throat Care", Scenes.Kestrane.Throat.Build),
        // The ward's cases are built in another order than their case numbers.
        Ward("HeadCase", 1, "Head", Scenes.Brumwick.HeadCase.Build, MyConstants_Brum.LEVEL_2_UNLOCK),
        Ward("EarCase", 8, "Ear", Scenes.Brumwick.EarCase.Build, null),
        Ward("KneeCase", 7, "Knee", Scenes.Brumwick.KneeCase.Build, MyConstants_Brum.LEVEL_8_UNLOCK),
        Ward("FingerCase", 6, "Finger", Scenes.Brumwick.FingerCase.Build, MyConstants_Brum.LEVEL_7_UNLOCK),
        Ward("ArmCase", 5, "Arm", Scenes.Brumwick.ArmCase.Build, MyConstants_Brum.LEVEL_6_UNLOCK),
        Ward("EyeCase", 2, "Eye", Scenes.Brumwick.EyeCase.Build, MyConstants_Brum.LEVEL_3_UNLOCK),
        Ward("LipCase", 3, "Lip", Scenes.Brumwick.LipCase.Build, MyConstants_Brum.LEVEL_4_UNLOCK),
        Ward("ShoulderCase", 4, "Shoulder", Scenes.Brumwick.ShoulderCase.Build, MyConstants_Brum.LEVEL_5_UNLOCK),
    };

    /// <summary>The modules in map order: each one's map numbers follow on from the one before.</summary>
    public static readonly IReadOnlyList<GameModule> MapOrder = new[] { GameModule.Orvella, GameModule.Brumwick, GameModule.Kestrane };

    private static readonly Dictionary<string, LevelEntry> byScene = All.ToDictionary(l => l.Scene, StringComparer.Ordinal);

    /// <summary>A module's levels in its own order (case numbers, stored level numbers).</summary>
    public static IReadOnlyList<LevelEntry> Of(GameModule module) => All.Where(l => l.Module == module).OrderBy(l => l.Number).ToArray();

    /// <summary>The scene names of a module's levels in its own order.</summary>
    public static string[] ScenesOf(GameModule module) => Of(module).Select(l => l.Scene).ToArray();

    /// <summary>The number of levels a module has.</summary>
    public static int Count(GameModule module) => All.Count(l => l.Module == module);

    /// <summary>The map number of a module's first level.</summary>
    public static int FirstMapNumber(GameModule module)
    {
        int n = 0;
        foreach (var m in MapOrder)
        {
            if (m == module) return n;
            n += Count(m);
        }
        throw new ArgumentOutOfRangeException(nameof(module));
    }

    /// <summary>The level of that scene name, or null for other scenes.</summary>
    public static LevelEntry? Named(string scene) => byScene.GetValueOrDefault(scene);

    /// <summary>The level at that map number, or null past either end of the map.</summary>
    public static LevelEntry? OnMap(int mapNumber) => All.FirstOrDefault(l => l.MapNumber == mapNumber);

    /// <summary>The number of entries on the level map.</summary>
    public static int MapLength => All.Count;

    /// <summary>Adds a module's levels to the registry, in build order.</summary>
    public static void AddTo(SceneRegistry registry, GameModule module)
    {
        foreach (var l in All.Where(l => l.Module == module)) registry.Add(l.Scene, l.Build);
    }

    private static LevelEntry Orvella(string scene, int number, string title, Action build) =>
        new() { Scene = scene, Module = GameModule.Orvella, Number = number, Title = title, Build = build };

    private static LevelEntry Kestrane(string scene, int number, string title, Action build) =>
        new() { Scene = scene, Module = GameModule.Kestrane, Number = number, Title = title, Build = build };

    private static LevelEntry Ward(string scene, int number, string title, Action build, string? unlocks) =>
        new() { Scene = scene, Module = GameModule.Brumwick, Number = number, Title = title, Build = build, ModuleUnlockKey = unlocks };
}
