using Brightward.Engine;

namespace Brightward.Game.Tests.App;

/// <summary>Every component class of the game has a place in a real scene of the game.</summary>
public class PlacementTests
{
    /// <summary>Classes no scene of the game gives a role, each with its reason.</summary>
    private static readonly Dictionary<string, string> LeftOut = new()
    {
        // No tool list can hold these and keep the tray managers' fixed step positions.
        ["G1_D_Marker"] = "a marker step before the knife would move every later knee step one place on: the stick could no longer stay in the wound until the injection at position 9 hands it back; the knife cuts without a drawn line",
        ["G2_D_Marker"] = "a marker step before the knife would move the forceps off position 1, where the rib cage's zoom brings the next tool; the cut's line is drawn when the level opens",
        ["G2_D_Screw"] = "a screw step before the drill would move the membranes' return off position 8, after which the closing retractor brings the next tool; the screws sit loose in their holes when the level opens",
        // No screen of the game has a role for these.
        ["G1_D_NeedleCollision"] = "the other script for the knee's one stitching: the knee closes its cut with seven stitches of the tray needle, and stitching the closed cut a second time is a step no level has",
        ["AdsDemo"] = "the ad layer's demo and test bench: four buttons that show ads on demand, which no screen for children offers",
        ["MoveTool_2"] = "the mover of a cotton drawn on the interface canvas; no level's course holds such a cotton (the Kestrane cottons are sprite tools)",
        ["Cotton_2"] = "the cleaning cotton drawn on the interface canvas; no level's course holds one",
        ["CamFocus2D"] = "no ward step sets a focus to glide to, and the ward's screens are overlay canvases that a camera glide does not move",
        ["ToolRegulatorKneeSurgery"] = "no tool script calls its switch: the knee surgery's tools report to the general regulator, so a knee scene on it could not move past its first tool",
        ["TissueCollision"] = "no step of the head case offers a tissue",
        ["ArmTissueCollision"] = "the arm case hands out no tissue: its tissue hand-out is called only by the lip case's cotton",
        ["LevelPointer"] = "data only: nothing reads its two tool numbers and no screen names an object for it",
        ["SetMyReply"] = "the older stand-alone form of one phone exchange; the phone chat's own messages play every exchange",
        ["oxygenMaskDragKnee"] = "an empty component with no fields and no behaviour",
    };

    [Fact]
    public void Every_component_class_of_the_game_is_in_a_scene()
    {
        var registry = GameScenes.Registry();
        var placed = new HashSet<Type>();
        foreach (var scene in registry.BuildOrder)
        {
            var d = new Driver(GameScenes.Setup(new PrefStore())).Start(scene);
            Collect(d, placed);
            d.Seconds(3f);
            Collect(d, placed);
            if (scene != registry.BuildOrder[0]) continue;
            // The first scene goes on to the parents' question and, once answered, the welcome ad.
            d.Until(() => d.FindAny("ConsentYes") != null, 5f, "the consent question");
            Collect(d, placed);
            d.Tap(d.Find("ConsentYes")).Seconds(1.5f);
            Collect(d, placed);
        }
        var all = typeof(GameScenes).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition);
        var missing = all.Where(t => !placed.Contains(t) && !LeftOut.ContainsKey(t.Name)).Select(t => t.Name).Order().ToList();
        Assert.True(missing.Count == 0, "In no scene: " + string.Join(", ", missing));
        // A class that has found its place leaves the list.
        var stale = LeftOut.Keys.Where(name => placed.Any(t => t.Name == name)).ToList();
        Assert.True(stale.Count == 0, "Placed now, off the list: " + string.Join(", ", stale));
    }

    private static void Collect(Driver d, HashSet<Type> placed)
    {
        foreach (var c in d.FindAllComponents<Component>()) placed.Add(c.GetType());
    }
}
