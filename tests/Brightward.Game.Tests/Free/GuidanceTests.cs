namespace Brightward.Game.Tests.Free;

/// <summary>Every level leads a child right all the way through: its play-through watched frame by frame.</summary>
public class GuidanceTests
{
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var l in LevelCatalogue.All) data.Add(l.Scene);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_pointer_points_where_the_tool_works_and_nothing_covers_the_way(string scene) => Check(scene);

    /// <summary>The check sees what the finger surgery's ward once had: the dish under the pause button and a pointer beside its place.</summary>
    [Fact]
    public void The_check_sees_a_target_under_the_pause_button_and_a_pointer_pointing_at_nothing()
    {
        var d = Level.Named("Scene5").Start().Seconds(3);
        d.FindAny("HolderPlate")!.Transform.LocalPosition = new System.Numerics.Vector3(460, 200, 0);
        var hint = d.FindAny("FaceHint")!;
        hint.GetComponent<Engine.Image>()!.Enabled = true;
        hint.Transform.LocalPosition += new System.Numerics.Vector3(0, 300, 0);
        var problems = Guidance.Frame(d, null, new(), new());
        Assert.Contains(problems, p => p.StartsWith("WardView/HolderPlate (a target) lies under PauseButton"));
        Assert.Contains(problems, p => p.StartsWith("WardView/PatientStage/WardHints/FaceHint points at") && p.Contains("where nothing works"));
    }

    /// <summary>And a pointer whose fingertip is just inside the window but whose hand reaches past its edge.</summary>
    [Fact]
    public void The_check_sees_a_pointer_reaching_past_the_scene()
    {
        var d = Level.Named("Scene5").Start().Seconds(3);
        var hint = d.FindAny("FaceHint")!;
        hint.GetComponent<Engine.Image>()!.Enabled = true;
        float inside = d.WorldOf(new System.Numerics.Vector2(d.Platform.Width - 2, 0)).X;
        hint.Transform.Position += new System.Numerics.Vector3(inside - Guidance.Fingertip(hint).X, 0, 0);
        var problems = Guidance.Frame(d, null, new(), new());
        Assert.Contains(problems, p => p.StartsWith("WardView/PatientStage/WardHints/FaceHint lies past the scene's edge"));
    }

    /// <summary>And a tap pointer whose fingertip lies on a region that only waits for a tool's trigger: with no tool waiting
    /// to be brought there, a press does nothing, and the check sees it; while a tool waits in the tray it is a "bring it here".</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_check_sees_a_tap_pointer_beside_what_takes_the_press(bool toolWaits)
    {
        var d = Level.Named("Scene5").Start().Seconds(3);
        if (!toolWaits)
            foreach (var b in d.ActiveComponents<Engine.Body2D>())
                foreach (var c in b.Object.GetComponents<Engine.Collider2D>()) c.Enabled = false;
        var hint = d.FindAny("FaceHint")!;
        hint.GetComponent<Engine.Image>()!.Enabled = true;
        var chest = d.FindAny("ChestRegion")!;
        Assert.True(chest.GetComponent<Engine.Collider2D>()!.IsTrigger);
        hint.Transform.Position += d.CentreOf(chest) - Guidance.Fingertip(hint);
        var problems = Guidance.Frame(d, null, new(), new());
        Assert.Equal(!toolWaits, problems.Any(p => p.StartsWith("WardView/PatientStage/WardHints/FaceHint points at") && p.Contains("where nothing works")));
    }

    /// <summary>And a chest low enough that the first tool's trigger, resting on the tray, lies over it.</summary>
    [Fact]
    public void The_check_sees_a_resting_tool_over_a_target()
    {
        var d = Level.Named("Scene5").Start();
        var chest = d.FindAny("ChestRegion")!;
        chest.Transform.LocalPosition = new System.Numerics.Vector3(-110, -250, 0);
        chest.GetComponent<Engine.BoxCollider2D>()!.Size = new System.Numerics.Vector2(220, 180);
        var watch = Guidance.Watch(d);
        d.Seconds(5);
        Assert.Contains(watch.Problems, p => p.StartsWith("Scene5: WardView/Tray/OxygenMask rests with its trigger over WardView/PatientStage/ChestRegion"));
    }

    private static void Check(string scene)
    {
        var level = Level.Named(scene);
        var d = level.Start();
        var watch = Guidance.Watch(d);
        level.Play(d);
        Assert.True(watch.Problems.Count == 0, string.Join("\n", watch.Problems.Take(25)));
    }
}
