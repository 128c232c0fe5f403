/*
 * Checks how command line arguments become Options. Parse returns either the options with a null
 * error, or null with a message to show the player. The defaults, the time limit of headless runs,
 * the refused inputs and the help text each have a test.
 */
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class OptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        // The seed -7 shows that a value may begin with a dash without being taken for an option.
        var o = Options.Parse(["--scene", "Splash", "--seconds", "2.5", "--screenshot", "shots/a.png", "--seed", "-7", "--size", "1920x1080"], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal("Splash", o.Scene);
        Assert.Equal(2.5, o.Seconds);
        Assert.Equal("shots/a.png", o.Screenshot);
        Assert.Equal(-7, o.Seed);
        Assert.Equal((1920, 1080), (o.Width, o.Height));
        Assert.False(o.Headless);
    }

    [Fact]
    public void NoOptionsStartTheGameInA1280By720Window()
    {
        var o = Options.Parse([], out _)!;
        Assert.Null(o.Scene);
        Assert.Null(o.Seconds);
        Assert.Equal((1280, 720), (o.Width, o.Height));
    }

    [Fact]
    public void HeadlessRunsStopOnTheirOwn()
    {
        // A run without a window has nothing a player could close, so it gets a limit of 10
        // seconds unless --seconds gives another.
        Assert.Equal(10, Options.Parse(["--headless"], out _)!.Seconds);
        Assert.Equal(3, Options.Parse(["--headless", "--seconds", "3"], out _)!.Seconds);
    }

    /// <summary>
    /// The cases cover an unknown option, a value left out, text that is no number, and well-formed
    /// values out of range: seconds must be above zero, the seed must be whole, and 100x100 is
    /// refused as a size. A screenshot cannot be asked for together with --headless.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--scene")]
    [InlineData("--seconds", "soon")]
    [InlineData("--seconds", "-1")]
    [InlineData("--seconds", "0")]
    [InlineData("--seed", "1.5")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "wide")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "--headless")]
    [InlineData("--headless", "--screenshot", "a.png")]
    public void AMistakeIsSaidPlainly(params string[] args)
    {
        Assert.Null(Options.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void HelpListsTheOptions()
    {
        // Asking for help is no mistake, so Parse still returns options, with Help set.
        Assert.True(Options.Parse(["--help"], out _)!.Help);
        foreach (var name in new[] { "--scene", "--seconds", "--screenshot", "--headless", "--seed" })
            Assert.Contains(name, Options.Usage);
    }
}
