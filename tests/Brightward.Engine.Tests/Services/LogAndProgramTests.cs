/*
 * Checks the log file and the search for outside programs against real files in a temporary
 * folder. The log tests open a LogBook on a path, write through it and read the file back,
 * covering rotation, two writers on one file and a symbolic link in the file's place. The program
 * test lays out folders with and without an executable and asks ProgramPath.Find to choose among
 * them. The link and program tests return early on Windows, as they rely on Unix links and file
 * modes.
 */
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public sealed class LogAndProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets its own folder and Dispose
    /// removes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("logs").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_log_file_rotates_at_its_limit_and_a_warning_reaches_the_disk_at_once()
    {
        var path = Path.Combine(folder, "game.log");
        var log = new LogBook();
        log.OpenFile(path, limit: 4096);
        // Each line has at least 47 characters, so 200 of them pass 9400 and must overrun the 4096
        // limit.
        for (int i = 0; i < 200; i++) log.Info($"line {i} " + new string('.', 40));
        log.Warning("last words");

        Assert.InRange(new FileInfo(path).Length, 1, 4096);
        // The set-aside file has reached the limit, which shows that rotation does not come early.
        Assert.True(new FileInfo(path + ".1").Length >= 4096);
        // The log still holds the file open for writing, so the reader has to share write access.
        // No Flush comes before this, so the warning must have reached the disk by itself.
        using var read = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.EndsWith("[Warning] last words", new StreamReader(read).ReadToEnd().TrimEnd());
    }

    [Fact]
    public void Two_logs_on_one_file_append_and_neither_writes_over_the_other()
    {
        // what two copies of the game on one data folder do
        var path = Path.Combine(folder, "game.log");
        var a = new LogBook();
        var b = new LogBook();
        a.OpenFile(path);
        b.OpenFile(path);
        for (int i = 0; i < 100; i++)
        {
            a.Info($"a {i}");
            // Flushing on every turn makes the two logs alternate on disk; a log writing at its
            // own remembered offset would overwrite the other's lines.
            a.Flush();
            b.Info($"b {i}");
            b.Flush();
        }
        var lines = File.ReadAllLines(path);
        Assert.Equal(200, lines.Length);
        Assert.Equal(100, lines.Count(l => l.Contains("[Info] b ")));
        // The pattern spans the whole line, so a torn or merged line fails even when the count is
        // right.
        Assert.All(lines, l => Assert.Matches(@"^\S+ \S+ \[Info\] [ab] \d+$", l));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("nothing")]
    [InlineData("a folder")]
    public void A_log_that_is_a_link_is_replaced_never_written_through(string target)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = Path.Combine(folder, "game.log");
        var elsewhere = Path.Combine(folder, "elsewhere");
        if (target == "a file") File.WriteAllText(elsewhere, "someone else's\n");
        if (target == "a folder") Directory.CreateDirectory(elsewhere);
        // For "nothing" no target was made, so the link dangles.
        File.CreateSymbolicLink(path, elsewhere);
        var log = new LogBook();
        log.OpenFile(path);
        log.Warning("written here");

        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.EndsWith("[Warning] written here", File.ReadAllText(path).TrimEnd());
        // File.Exists is false for a folder as well as for a missing target, so both cases expect
        // null here; the first also shows that nothing was created through the dangling link.
        Assert.Equal(target == "a file" ? "someone else's\n" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        Assert.Equal(target == "a folder", Directory.Exists(elsewhere) && !Directory.EnumerateFileSystemEntries(elsewhere).Any());
    }

    [Fact]
    public void An_outside_program_is_found_only_by_absolute_path_never_in_the_current_folder()
    {
        if (OperatingSystem.IsWindows()) return;
        string Tool(string dir, bool executable)
        {
            Directory.CreateDirectory(dir);
            var file = Path.Combine(dir, "fc-match");
            File.WriteAllText(file, "#!/bin/sh\n");
            // The modes are rwxr-xr-x and rw-r--r--, so the second file has the right name but
            // cannot be run.
            File.SetUnixFileMode(file, executable ? (UnixFileMode)0b111_101_101 : (UnixFileMode)0b110_100_100);
            return file;
        }
        var planted = Tool(Path.Combine(folder, "here"), true);
        Tool(Path.Combine(folder, "plain"), false);
        var real = Tool(Path.Combine(folder, "bin"), true);
        var before = Directory.GetCurrentDirectory();
        // Makes the current folder the one with the planted tool, so a "." or empty search entry
        // would find it. The setting belongs to the whole process, hence the restore in finally.
        Directory.SetCurrentDirectory(Path.GetDirectoryName(planted)!);
        try
        {
            var sep = Path.PathSeparator;
            // The relative and empty entries are passed over, "plain" holds a file without execute
            // permission, and the search goes on to "bin".
            Assert.Equal(real, ProgramPath.Find("fc-match", $".{sep}{sep}here{sep}{Path.Combine(folder, "plain")}{sep}{Path.Combine(folder, "bin")}"));
            Assert.Null(ProgramPath.Find("fc-match", $".{sep}here"));
            // A name that carries a path is refused even though the listed folder does hold the
            // tool.
            Assert.Null(ProgramPath.Find("./fc-match", Path.Combine(folder, "bin")));
        }
        finally { Directory.SetCurrentDirectory(before); }
    }
}
