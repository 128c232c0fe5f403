/*
 * Turns the command line into checked settings. Parse walks the arguments once from left to right
 * and gives either a filled Options or null with a message for the user. Rules that join two
 * options are tested after the walk, so the order of the arguments does not matter to them. Parse
 * only records what was asked: printing the help, opening a window or ending the run is left to
 * the caller.
 */
using System.Globalization;

namespace Brightward.Desktop;

/// <summary>Command-line options of the program, for developers and tests.</summary>
public sealed class Options
{
    public const string Usage = """
        Usage: Brightward [options]
          --scene NAME       start in this scene instead of the first one
          --seconds S        quit after S seconds of game time
          --screenshot FILE  write a PNG of the last frame to FILE
          --headless         run the same frames without a window (10 s unless --seconds is given)
          --seed N           seed of the game's random numbers
          --size WxH         first size of the window in pixels (default 1280x720)
          --drawing-check    open the renderer's check scene (a developer view, not part of the game)
          --help             show this help
        """;

    public string? Scene { get; private set; }
    /// <summary>
    /// Null means that no limit was given; Parse fills it in for a headless run only.
    /// </summary>
    public double? Seconds { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Headless { get; private set; }
    public int Seed { get; private set; } = 1;
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public bool DrawingCheck { get; private set; }
    public bool Help { get; private set; }

    /// <summary>Reads the arguments; on a mistake returns null and says what is wrong.</summary>
    public static Options? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the next argument and moves the loop's i past it, so it is not read again as
            // an option. One that starts with two dashes is left alone: "--scene --headless"
            // reports a missing name, while "--seed -5" works.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (a)
            {
                // Reading goes on after this, so a mistake later in the line still ends in an
                // error instead of the help.
                case "--help" or "-h": o.Help = true; break;
                case "--headless": o.Headless = true; break;
                case "--drawing-check": o.DrawingCheck = true; break;
                case "--scene":
                    o.Scene = Value();
                    if (string.IsNullOrWhiteSpace(o.Scene)) { error = "--scene needs a scene name."; return null; }
                    break;
                case "--seconds":
                {
                    var v = Value();
                    // A missing value is null and fails to parse. Writing !(s > 0) instead of s <=
                    // 0 also refuses NaN, and the last test refuses infinity. The invariant
                    // culture reads "2.5" alike on every system.
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || double.IsInfinity(s))
                    { error = $"--seconds needs a positive number of seconds, not \"{Shown(v)}\"."; return null; }
                    o.Seconds = s;
                    break;
                }
                case "--screenshot":
                    o.Screenshot = Value();
                    if (string.IsNullOrWhiteSpace(o.Screenshot)) { error = "--screenshot needs a file name."; return null; }
                    break;
                case "--seed":
                {
                    var v = Value();
                    if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) { error = $"--seed needs a whole number, not \"{Shown(v)}\"."; return null; }
                    o.Seed = n;
                    break;
                }
                case "--size":
                {
                    var v = Value();
                    // "1280x720" splits into two parts; a missing value gives an empty array,
                    // which the length test below refuses.
                    var parts = v?.Split('x', 'X') ?? [];
                    // NumberStyles.None takes digits only, so "+800x600" and "800 x 600" are
                    // refused. Both sides must also lie between the minimum and 16384.
                    if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                        || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
                        || w < MinWidth || h < MinHeight || w > 16384 || h > 16384)
                    { error = $"--size needs WIDTHxHEIGHT of at least {MinWidth}x{MinHeight}, not \"{Shown(v)}\"."; return null; }
                    o.Width = w;
                    o.Height = h;
                    break;
                }
                default:
                    error = $"Unknown option \"{Shown(a)}\" (see --help).";
                    return null;
            }
        }
        // Tested only now, when all options are known, so either order of the two is caught.
        if (o.Headless && o.Screenshot != null) { error = "--screenshot needs a window: it cannot be used with --headless."; return null; }
        if (o.Scene != null && o.DrawingCheck) { error = "--scene and --drawing-check cannot be used together."; return null; }
        // No window can be closed in a headless run, so it gets a limit of its own; a given
        // --seconds stays.
        if (o.Headless && o.Seconds == null) o.Seconds = 10;
        return o;
    }

    private static string Shown(string? text) => Brightward.Engine.ShownText.Escape(text ?? "");

    /// <summary>Smallest window the game lays out well in.</summary>
    public const int MinWidth = 640, MinHeight = 360;
}
