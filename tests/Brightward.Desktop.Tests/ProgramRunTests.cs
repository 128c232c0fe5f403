/*
 * Starts the built program as a child process and judges it from outside, by its exit code, its
 * printed lines and the files it leaves. Start points the program's data, cache and home folders
 * into a temp folder owned by the test, and WaitUntilRunning gives the process to signal. Lines
 * from all programs of a test gather in one list, filled by reader threads. Tests therefore call
 * WaitForExit() without a timeout after the timed one before they look at the list: only that form
 * also waits for the redirected output to end. Dispose kills what is still running and then
 * deletes the folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Brightward.Desktop.Tests;

/// <summary>The program itself, started as a player's desktop would: signals, damaged files, the log on disk.</summary>
public sealed class ProgramRunTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("brightward-run").FullName;
    private string Folder => Path.Combine(home, "Brightward");
    private string PrefsFile => Path.Combine(Folder, "preferences.json");
    private string LogFile => Path.Combine(Folder, "brightward.log");

    public ProgramRunTests()
    {
        Directory.CreateDirectory(Folder);
        // Mode 755. CreateTempSubdirectory makes a folder that its owner alone may enter, which
        // would shut out the game when it runs as an unprivileged user.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(home, (UnixFileMode)0b111_101_101);
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows()) { Directory.Delete(home, recursive: true); return; }
        // Leftovers go first, since a running game could still write into the folder while it is
        // being deleted.
        EndLeftovers();
        // A test may have taken away the write permission, without which the folder's entries
        // cannot be removed.
        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_101_101);
        Directory.Delete(home, recursive: true);
    }

    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Brightward.Desktop.dll");

    /// <summary>Starts the program with its data (and its home, and its art cache) in the test's folder; windowed
    /// under a virtual display of the given size when asked; with a data home that is no UTF-8 text when asked.</summary>
    private Process Start(string args, bool windowed = false, bool asNobody = false, bool garbledDataHome = false, string screen = "1280x720")
    {
        var psi = new ProcessStartInfo
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            WorkingDirectory = home,
        };
        // through a shell that first closes every descriptor this test run inherited (a lock held by the caller
        // must not be kept by an X server that outlives us)
        var command = new List<string> { "/bin/sh", "-c", """for n in 3 4 5 6 7 8 9; do eval "exec $n>&-"; done; [ -n "$GARBLE" ] && XDG_DATA_HOME="$(printf '%s/x\377' "$XDG_DATA_HOME")"; exec "$@" """, "brightward-run" };
        // Each wrapper runs the rest of the line as its command, so the order here is the nesting:
        // shell, virtual display, change of user, dotnet. The display thus keeps the test's own
        // user and only the game gives up its rights.
        if (windowed) command.AddRange([Which("xvfb-run")!, "-a", "-s", $"-screen 0 {screen}x24"]);
        if (asNobody) command.AddRange([Which("setpriv")!, "--reuid=65534", "--regid=65534", "--clear-groups"]);
        command.AddRange([Which("dotnet") ?? "dotnet", Program]);
        // Arguments are split at spaces, so no single argument, a path included, may contain one.
        command.AddRange(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        psi.FileName = command[0];
        foreach (var a in command.Skip(1)) psi.ArgumentList.Add(a);
        psi.Environment["XDG_DATA_HOME"] = home;
        psi.Environment["XDG_CACHE_HOME"] = Path.Combine(home, "cache");
        // The home folder matters as well: the program falls back to .local/share below it when
        // XDG_DATA_HOME is unusable.
        psi.Environment["HOME"] = home;
        psi.Environment["BRIGHTWARD_ADS"] = "none";
        // The shell adds the byte \377 to XDG_DATA_HOME itself, because a .NET string cannot carry
        // a byte that is not UTF-8 into the environment.
        if (garbledDataHome) psi.Environment["GARBLE"] = "1";
        var p = Process.Start(psi)!;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        // The two streams are read on different threads, hence the lock. A null marks the end of a
        // stream and is no line.
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Add(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Add(e.Data); };
        return p;
    }

    /// <summary>
    /// Holds the lines of both streams of each program the test starts, so a test with two programs
    /// sees them mixed.
    /// </summary>
    private readonly List<string> output = new();

    /// <summary>Ends what this test started and left running (a game of a failed test, an X server whose
    /// xvfb-run went first): every process working in the test's own folder.</summary>
    private void EndLeftovers()
    {
        foreach (var dir in Directory.GetDirectories("/proc"))
        {
            // Folders in /proc named by a number are processes; the test run itself is passed
            // over.
            if (!int.TryParse(Path.GetFileName(dir), out int pid) || pid == Environment.ProcessId) continue;
            string? cwd = null;
            // The process may have ended meanwhile or belong to another user; its folder then
            // stays null and it is left alone.
            try { cwd = new DirectoryInfo(Path.Combine(dir, "cwd")).LinkTarget; }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            // The slash keeps out a sibling folder whose name merely begins with this one's.
            // Signal 9 cannot be caught, so a hanging game ends too.
            if (cwd != null && (cwd == home || cwd.StartsWith(home + "/", StringComparison.Ordinal))) kill(pid, 9);
        }
    }

    private static string? Which(string name) => Brightward.Engine.ProgramPath.Find(name);

    /// <summary>
    /// SetLastError keeps errno, so that a failed kill can be explained in the assertion's message.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    /// <summary>The game's own process: the started one, or its descendant running the program (under xvfb-run).</summary>
    private static int GameProcess(Process started)
    {
        // A breadth-first walk from the started process down through its children, with /proc read
        // again for each one.
        var todo = new Queue<int>([started.Id]);
        while (todo.Count > 0)
        {
            int pid = todo.Dequeue();
            string cmd = "";
            try { cmd = File.ReadAllText($"/proc/{pid}/cmdline"); } catch (IOException) { }
            // The wrappers' command lines contain the program's path as well, so they are ruled
            // out by name; a signal has to reach the game, not xvfb-run.
            if (cmd.Contains("Brightward.Desktop.dll") && !cmd.Contains("xvfb-run") && !cmd.Contains("setpriv")) return pid;
            foreach (var dir in Directory.GetDirectories("/proc"))
            {
                if (!int.TryParse(Path.GetFileName(dir), out int child)) continue;
                try
                {
                    var stat = File.ReadAllText(Path.Combine(dir, "stat"));
                    // The second field of stat is the process name in brackets, which may itself
                    // hold spaces and brackets, so splitting starts after the last one. "12 (a b)
                    // S 7 ..." leaves "S" and "7": the state and the parent's id.
                    var rest = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                    if (int.Parse(rest[1]) == pid) todo.Enqueue(child);
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException or ArgumentException) { }
            }
        }
        return -1;
    }

    /// <summary>Longest wait for a started program: far above what it needs, so that a busy machine (a load of 16 and
    /// more) is slow but never fails a test.</summary>
    private const int Patience = 300;

    /// <summary>Skips a test that needs the game run as an unprivileged user where that user cannot reach the program
    /// (a checkout in a private folder, run as root).</summary>
    private static void SkipUnlessNobodyCanRunTheProgram()
    {
        // Dropping to another user needs setpriv; without it the test is skipped, not failed.
        Skip.If(Which("setpriv") == null, "running as root, and setpriv is missing to run the game as an unprivileged user");
        var psi = new ProcessStartInfo(Which("setpriv")!) { UseShellExecute = false, RedirectStandardError = true };
        // With sh -c the first extra argument becomes $0 and the next $1, so this asks, as the
        // unprivileged user, whether the program can be read and dotnet can be run.
        foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "/bin/sh", "-c", "test -r \"$0\" && test -x \"$1\"", Program, Which("dotnet") ?? "/usr/bin/dotnet" })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        Skip.If(p.ExitCode != 0, $"the unprivileged user cannot reach {Program} (the checkout is in a folder only its owner may enter)");
    }

    /// <summary>
    /// Both are checked because xvfb-run is only a script that starts Xvfb.
    /// </summary>
    private static void SkipWithoutDisplay() =>
        Skip.If(Which("xvfb-run") == null || !File.Exists("/usr/bin/Xvfb"), "no virtual display: xvfb-run and Xvfb are not installed");

    private static void WaitFor(Func<bool> condition, int seconds, string what)
    {
        // The condition is tried at least once and then about every 100 ms; running out of time
        // throws with the description of what was awaited.
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException(what);
            Thread.Sleep(100);
        }
    }

    /// <summary>Waits until the started game runs its frames and its log has reached the disk; gives its process.</summary>
    private int WaitUntilRunning(Process p)
    {
        // the log reaches the disk while the game runs, not only when it ends
        WaitFor(() => LogLines().Any(l => l.Contains("Analytics initialised")) || p.HasExited, Patience, "the running game's log on disk");
        // The wait above also ends when the program exits early, so a crash at the start fails
        // here at once with its output instead of using up the whole patience.
        Assert.False(p.HasExited, string.Join("\n", output));
        int game = GameProcess(p);
        // Guards the later kill: GameProcess returns -1 when it finds nothing, and to kill an id
        // of -1 means all processes the caller may signal.
        Assert.True(game > 0);
        return game;
    }

    /// <summary>
    /// A file or folder that does not exist yet raises an IOException too, and gives no lines, so
    /// callers can poll before the log has been created.
    /// </summary>
    private string[] LogLines() { try { return File.ReadAllLines(LogFile); } catch (IOException) { return []; } }

    [SkippableTheory]
    [InlineData("SIGTERM", 15, true)]
    [InlineData("SIGINT", 2, false)]
    [InlineData("SIGHUP", 1, false)]
    public void A_quit_signal_saves_the_preferences_and_leaves_the_log_complete(string name, int signal, bool windowed)
    {
        Skip.If(OperatingSystem.IsWindows(), "no POSIX signals on Windows");
        // Without a virtual display the windowed case runs headless instead of being skipped, so
        // SIGTERM is tested either way.
        windowed &= Which("xvfb-run") != null && File.Exists("/usr/bin/Xvfb");
        // An entry from an earlier session, which has to survive the save made on quitting.
        File.WriteAllText(PrefsFile, """{"gameplay-3": {"int": 1}}""");
        // The run is far longer than the waits below, so that the signal ends it and not its own
        // time limit.
        using var p = Start(windowed ? "--seconds 600" : "--headless --seconds 100000", windowed);
        int game = WaitUntilRunning(p);
        WaitFor(() => File.ReadAllText(PrefsFile).Contains("isapplaunchedfirsttime"), Patience, "the first-launch flag saved");

        Assert.True(kill(game, signal) == 0, $"kill {game}: {Marshal.GetLastPInvokeError()}");
        Assert.True(p.WaitForExit(Patience * 1000), "the game ends after the signal");
        // A signal left to its default action would end the process with a non-zero code; 0 shows
        // that the game handled it.
        Assert.Equal(0, p.ExitCode);

        var log = LogLines();
        Assert.Contains(log, l => l.EndsWith($"{name} received: saving and quitting."));
        Assert.EndsWith("Brightward closed.", log[^1]);
        using var prefs = JsonDocument.Parse(File.ReadAllText(PrefsFile));
        Assert.Equal(1, prefs.RootElement.GetProperty("gameplay-3").GetProperty("int").GetInt32());
        // This entry was not in the file the test wrote, so the game added it while keeping the
        // old one.
        Assert.Equal(1, prefs.RootElement.GetProperty("musictoggle").GetProperty("int").GetInt32());
        Assert.Equal(1, prefs.RootElement.GetProperty("isapplaunchedfirsttime").GetProperty("int").GetInt32());
    }

    [SkippableTheory]
    [InlineData("unreadable", "cannot be read")]
    [InlineData("damaged", "could not be moved aside")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Preferences_in_a_folder_the_game_cannot_write_are_left_whole_and_the_game_runs(string kind, string warning)
    {
        Skip.If(OperatingSystem.IsWindows(), "Unix file modes");
        bool root = Environment.IsPrivilegedProcess;
        // permissions do not hold for root: the game runs as an unprivileged user, who must be able to reach it
        if (root) SkipUnlessNobodyCanRunTheProgram();
        // The damaged text breaks off in the middle of a key; the other is valid JSON that is made
        // unreadable by its mode.
        var content = kind == "damaged" ? "{\"gameplay-3\": {\"int\": 1}, \"b" : "{\"gameplay-3\": {\"int\": 1}}";
        File.WriteAllText(PrefsFile, content);
        if (kind == "unreadable") File.SetUnixFileMode(PrefsFile, UnixFileMode.None);
        // Mode 555: the folder can be listed and entered, but no file in it can be created,
        // renamed or removed, so moving the damaged file aside must fail.
        File.SetUnixFileMode(Folder, (UnixFileMode)0b101_101_101);

        using var p = Start("--headless --seconds 2", asNobody: root);
        Assert.True(p.WaitForExit(Patience * 1000));
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        // One warning and no more, however often the preferences are used during the run.
        Assert.Single(output, l => l.Contains(warning));
        Assert.DoesNotContain(output, l => l.Contains("Preferences not saved"));
        // Mode 644 lets the test read the file again to compare it.
        File.SetUnixFileMode(PrefsFile, (UnixFileMode)0b110_100_100);
        Assert.Equal(content, File.ReadAllText(PrefsFile));
        // The preferences file alone remains: no temporary file, no copy moved aside and no log.
        Assert.Single(Directory.GetFiles(Folder));
    }

    /// <summary>In a 4:3 window the 16:9 scene has bars above and below it: they go on with the scene's own ground (wall,
    /// floor, road, grass), not one fixed colour.</summary>
    [SkippableTheory]
    [InlineData("Asthma")]
    [InlineData("_SelectionScreen_Hospital")]
    [InlineData("MainMenu")]
    public void The_bars_of_a_square_window_go_on_with_the_scene_at_its_edges(string scene)
    {
        Skip.If(OperatingSystem.IsWindows(), "the program is started through a Unix shell");
        SkipWithoutDisplay();
        // the grown-ups have answered the consent question, so that no dialog stands over the scene
        File.WriteAllText(PrefsFile, """{"consent_status": {"int": 3}, "isapplaunchedfirsttime": {"int": 1}}""");
        var shot = Path.Combine(home, "bars.png");
        // The virtual screen has the window's size, so the 4:3 window fits it exactly.
        using var p = Start($"--scene {scene} --size 1024x768 --seconds 3 --screenshot {shot}", windowed: true, screen: "1024x768");
        Assert.True(p.WaitForExit(Patience * 1000));
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, string.Join("\n", output));
        using var bmp = SkiaSharp.SKBitmap.Decode(shot);
        Assert.Equal((1024, 768), (bmp.Width, bmp.Height));
        var box = Letterbox.Fit(1024, 768, 16f / 9f, 16f / 9f);
        // The box has y = 96 and height 576, so the scene's rows run from 96 to 671.
        int top = box.Y, bottom = box.Y + box.Height - 1;
        Assert.True(top > 8);
        int pixels = 0, matched = 0;
        var seen = new HashSet<SkiaSharp.SKColor>();
        // Columns 4 to 1012 in steps of 16 make 64 samples for each bar, 128 in all.
        for (int x = 4; x < 1024; x += 16)
        {
            // the bars' rows next to the scene against the scene's own first and last rows
            foreach (var (bar, edge) in new[] { (top - 2, top + 1), (bottom + 2, bottom - 1) })
            {
                pixels++;
                var b = bmp.GetPixel(x, bar);
                seen.Add(b);
                if (Near(b, bmp.GetPixel(x, edge))) matched++;
            }
        }
        // A tenth may differ, for details that touch the scene's edge: of 128 samples at least 116
        // must match.
        Assert.True(matched >= pixels * 0.9, $"{scene}: only {matched} of {pixels} bar pixels match the scene's edge");
        // Needed besides the match: a scene with a plain edge could match a bar painted in one
        // fixed colour.
        Assert.True(seen.Count >= 2, $"{scene}: the bars are one fixed colour");

        // Compares each channel by itself, with 24 of 255 as the allowed difference.
        static bool Near(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 24 && Math.Abs(a.Green - b.Green) <= 24 && Math.Abs(a.Blue - b.Blue) <= 24;
    }

    [SkippableTheory]
    [InlineData("/proc/nodir/x.png")]
    [InlineData("/dev/null/x.png")]
    [InlineData("fifo.png")]
    public void A_screenshot_that_cannot_be_written_says_so_in_one_line_and_exits_with_failure(string target)
    {
        Skip.If(OperatingSystem.IsWindows(), "Unix paths");
        SkipWithoutDisplay();
        if (target == "fifo.png")
        {
            target = Path.Combine(home, target);
            // Opening a pipe for writing normally waits until someone reads from it. Nobody does
            // here, so the game must give up on it rather than hang.
            using var mk = Process.Start("mkfifo", target);
            mk.WaitForExit();
        }
        using var p = Start($"--seconds 0.5 --screenshot {target}", windowed: true);
        Assert.True(p.WaitForExit(Patience * 1000));
        p.WaitForExit();
        Assert.NotEqual(0, p.ExitCode);
        Assert.Single(output, l => l.Contains("Screenshot could not be written to"));
        // Lines with "   at " are those of a .NET stack trace, which a player should not see.
        Assert.DoesNotContain(output, l => l.Contains("   at ") || l.Contains("Unhandled"));
    }

    [SkippableTheory]
    [InlineData("preferences.json", """{"\ud800": {"int": 1}, "gameplay-3": {"string": "\udfff"}}""", "2 damaged entries were dropped")]
    [InlineData("notices.json", """{"channels": [{"id": "\ud800", "name": "n", "description": "d", "importance": 3}], "pending": [], "shown": []}""", "1 damaged entry was dropped")]
    public void A_file_with_half_a_surrogate_pair_is_damaged_like_any_other_and_the_game_runs(string file, string content, string warning)
    {
        Skip.If(OperatingSystem.IsWindows(), "the program is started through a Unix shell");
        // The escapes name one half of a surrogate pair: valid to write in JSON, but no character.
        // In the preferences one entry has it in its key and another in its value, hence a count
        // of two.
        File.WriteAllText(Path.Combine(Folder, file), content);
        using var p = Start("--headless --seconds 3");
        Assert.True(p.WaitForExit(Patience * 1000), "the game ends");
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        Assert.Single(output, l => l.Contains(file) && l.Contains(warning));
        Assert.DoesNotContain(output, l => l.Contains("   at ") || l.Contains("Unhandled"));
    }

    [SkippableFact]
    public void A_second_copy_on_the_same_data_folder_ends_at_once_and_the_first_runs_on_untouched()
    {
        Skip.If(OperatingSystem.IsWindows(), "the program is started through a Unix shell");
        using var first = Start("--headless --seconds 100000");
        int game = WaitUntilRunning(first);
        // The second copy starts only once the first has written its files, so the checks below
        // concern a folder really in use.
        WaitFor(() => File.ReadAllText(PrefsFile).Contains("isapplaunchedfirsttime"), Patience, "the first copy's preferences saved");

        using var second = Start("--headless --seconds 2");
        Assert.True(second.WaitForExit(Patience * 1000), "the second copy ends");
        second.WaitForExit();
        // Exit code 3 sets a folder already in use apart from other failures, such as the 2 for an
        // unknown scene.
        Assert.Equal(3, second.ExitCode);
        Assert.Single(output, l => l.Contains("another copy of the game is running with the data folder"));
        // The first copy must still be running before it is signalled, or its clean end would
        // prove nothing.
        Assert.False(first.HasExited);

        Assert.Equal(0, kill(game, 15));
        Assert.True(first.WaitForExit(Patience * 1000), "the first copy ends after the signal");
        Assert.Equal(0, first.ExitCode);
        var log = LogLines();
        // one run in the log, whole: the second copy wrote nothing over it
        Assert.Single(log, l => l.EndsWith("Brightward closed."));
        Assert.EndsWith("Brightward closed.", log[^1]);
        // Two programs writing to one file would leave torn or mixed lines, which would not begin
        // with a time and a level.
        Assert.All(log, l => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d \[(Info|Warning|Error)\] ", l));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [SkippableFact]
    public void Art_cache_entries_that_are_links_to_a_pipe_hold_up_neither_the_window_nor_its_end()
    {
        Skip.If(OperatingSystem.IsWindows(), "the program is started through a Unix shell");
        SkipWithoutDisplay();
        // An ordinary run fills the cache, which gives the test entries with the very names the
        // second run will look up.
        using (var fill = Start("--seconds 1", windowed: true))
        {
            Assert.True(fill.WaitForExit(Patience * 1000), "the run that fills the art cache ends");
            Assert.Equal(0, fill.ExitCode);
        }
        var art = Path.Combine(home, "cache", "Brightward", "art");
        var entries = Directory.GetFiles(art, "*.art");
        Assert.NotEmpty(entries);
        // a target path longer than any size check on the link itself would let through
        var pipe = Path.Combine(home, new string('p', 200));
        using (var mk = Process.Start("mkfifo", pipe)) mk.WaitForExit();
        foreach (var e in entries)
        {
            // Reading from a pipe without a writer waits without end, so one entry opened
            // carelessly would stop the game from loading or from quitting.
            File.Delete(e);
            File.CreateSymbolicLink(e, pipe);
        }
        // The first run printed "Brightward closed." too; its lines must go, or the last check
        // could pass on them.
        output.Clear();
        using var p = Start("--seconds 2", windowed: true);
        Assert.True(p.WaitForExit(Patience * 1000), "the game ends after its --seconds: " + string.Join("\n", output.TakeLast(10)));
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        Assert.Contains(output, l => l.Contains("Brightward closed."));
    }

    [SkippableFact]
    public void A_data_home_that_is_no_utf8_text_is_warned_of_and_the_standard_folder_is_used()
    {
        Skip.If(!OperatingSystem.IsLinux(), "XDG_DATA_HOME is read on Linux only");
        using var p = Start("--headless --seconds 1", garbledDataHome: true);
        Assert.True(p.WaitForExit(Patience * 1000), "the game ends");
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        // The standard place for data when XDG_DATA_HOME cannot be used; HOME points to the test's
        // folder, so it lies in there.
        var standard = Path.Combine(home, ".local", "share", "Brightward");
        Assert.Single(output, l => l.Contains("XDG_DATA_HOME is not UTF-8 text") && l.Contains(standard));
        Assert.Contains(File.ReadAllLines(Path.Combine(standard, "brightward.log")), l => l.Contains("XDG_DATA_HOME is not UTF-8 text"));
        // No folder may have been made from a garbled reading of the name, which begins with x.
        Assert.Empty(Directory.GetDirectories(home, "x*"));
    }

    [SkippableFact]
    public void A_scene_name_with_control_characters_is_echoed_escaped()
    {
        Skip.If(OperatingSystem.IsWindows(), "the program is started through a Unix shell");
        // The name holds terminal sequences that would set the window title and clear the screen
        // if printed raw. It has no spaces, so Start passes it on as one argument.
        using var p = Start("--headless --scene \u001b]0;owned\u0007\u001b[2J");
        Assert.True(p.WaitForExit(Patience * 1000), "the program ends");
        p.WaitForExit();
        Assert.Equal(2, p.ExitCode);
        Assert.Single(output, l => l.Contains("there is no scene \"\\u001b]0;owned\\u0007\\u001b[2J\""));
        Assert.DoesNotContain(output, l => l.Any(char.IsControl));
    }
}
