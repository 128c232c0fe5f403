/*
 * Pins the tables that tie scenes, map numbers and free play together. Scene order matters because
 * some code loads by index, so a scene inserted in the middle shifts the ones after it. The other
 * tests compare the level catalogue with its own map order and with the free-play list.
 */
using Brightward.Game.Tests.Free;

namespace Brightward.Game.Tests.App;

public class LevelCatalogueTests
{
    [Fact]
    public void RegistryKeepsEverySceneAtItsIndex()
    {
        // Scenes are loaded by index too (the splash moves on to 1, the pause goes back to 2).
        Assert.Equal(new[]
        {
            "Splash", "Mainmenu", "SelectionScreen", "Scene0", "Scene1", "Scene2", "Scene3", "Scene4", "Scene5",
            "MainMenu", "KestraneSplash", "_SelectionScreen_Hospital",
            "Asthma", "Eye", "Head", "Knee", "Ribcage", "Stomach", "BloodCount", "Throat",
            "BrumwickStart", "BrumwickSplash", "SelectionScene",
            "HeadCase", "EarCase", "KneeCase", "FingerCase", "ArmCase", "EyeCase", "LipCase", "ShoulderCase",
        }, GameScenes.Registry().BuildOrder);
    }

    [Fact]
    public void MapNumbersRunFromZeroWithoutGapsModuleByModule()
    {
        var byMap = LevelCatalogue.All.OrderBy(l => l.MapNumber).ToArray();
        Assert.Equal(Enumerable.Range(0, LevelCatalogue.MapLength), byMap.Select(l => l.MapNumber));
        // Distinct keeps the order of first appearance, so this compares the order in which
        // modules turn up along the map.
        Assert.Equal(LevelCatalogue.MapOrder, byMap.Select(l => l.Module).Distinct());
        Assert.Equal(20, LevelCatalogue.Named("BloodCount")!.MapNumber);
    }

    [Fact]
    public void FreePlayTableHasEveryLevelOnce()
    {
        // Both sides are sorted, so order is free, but a missing or doubled level makes the
        // sequences differ.
        Assert.Equal(LevelCatalogue.All.Select(l => l.Scene).Order(), Level.All.Select(l => l.Scene).Order());
    }
}
