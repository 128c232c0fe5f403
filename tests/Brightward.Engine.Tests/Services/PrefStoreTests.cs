/*
 * Checks that preferences survive being saved and reopened, whatever the file or the disk does in
 * between. Most tests prepare a file in a temporary folder, open a PrefStore on it, and judge the
 * result by values, log warnings and the files left in the folder. Damage is handled at two
 * levels: a file that cannot be parsed as a whole is moved aside, while a single bad entry is
 * dropped and the rest kept. Other tests drive the host's timed saving through a Driver, or call
 * SafeFile.WriteAtomically directly. Saved values are checked through a freshly opened store, so
 * they come from disk and not from memory.
 */
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public sealed class PrefStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("prefs").FullName;
    /// <summary>
    /// Hides System.IO.File inside this class, which is why the tests spell out the full name to
    /// reach the file methods.
    /// </summary>
    private string File => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("gameplay-1", "")]
    [InlineData("ключ \"с\" кавычками\n", "значение\t\\ 🙂")]
    [InlineData("", "{\"int\": 3}")]
    public void Any_key_and_text_round_trip_exactly(string key, string text)
    {
        var store = PrefStore.Open(File);
        store.SetString(key, text);
        // The suffixes give the three values separate keys, so no setter replaces another's value,
        // even when the key is empty.
        store.SetInt(key + "#i", int.MinValue);
        store.SetFloat(key + "#f", 0.1f);
        store.Save();

        var again = PrefStore.Open(File);
        Assert.Equal(text, again.GetString(key));
        Assert.Equal(int.MinValue, again.GetInt(key + "#i"));
        Assert.Equal(0.1f, again.GetFloat(key + "#f"));
        Assert.Equal(0, again.GetInt("missing"));
        Assert.Equal("", again.GetString("missing"));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_whole()
    {
        var store = PrefStore.Open(File);
        store.SetInt("gameplay-3", 1);
        store.Save();
        // what a crash leaves: a half-written temporary file beside the real one
        System.IO.File.WriteAllText(File + ".tmp", "{\"gameplay-4\": {\"in");

        // The half-written temporary file must not be taken for the real one when opening.
        var again = PrefStore.Open(File);
        Assert.Equal(1, again.GetInt("gameplay-3"));
        again.SetInt("gameplay-4", 1);
        // The leftover must not block the next save either.
        again.Save();
        Assert.Equal(1, PrefStore.Open(File).GetInt("gameplay-4"));
    }

    [Theory]
    [InlineData("{\"a\": {\"int\": 1}, \"b\": {\"in")] // half written
    [InlineData("{\"a\": {\"int\": 1}, \"a\": {\"int\": 2}}")] // duplicate key
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": {\"int\": 1}} trailing")]
    [InlineData("\u00ff\u00fe not text")]
    public void An_unreadable_file_is_moved_aside_logged_and_defaults_are_used(string content)
    {
        System.IO.File.WriteAllBytes(File, content.Select(c => (byte)c).ToArray());
        var log = new LogBook();
        var store = PrefStore.Open(File, log);

        // Several of these contents hold a readable "a" entry, yet nothing is salvaged from a file
        // that fails as a whole.
        Assert.False(store.HasKey("a"));
        Assert.True(log.Contains("moved aside"));
        // The file was moved, not copied, and opening does not write a new one in its place.
        Assert.False(System.IO.File.Exists(File));
        Assert.Single(Directory.GetFiles(folder, "prefs.json.unreadable-*"));
    }

    [Fact]
    public void The_host_writes_a_dirty_store_at_most_once_a_second_and_at_shutdown()
    {
        var d = new Driver(new GameSetup
        {
            Scenes = new SceneRegistry().Add("Test", () => { }),
            Prefs = PrefStore.Open(File),
        }).Start("Test");
        d.Frames(1);
        Prefs.SetInt("score", 1);
        d.Frames(1);
        // The first change after a quiet spell is on disk within a single frame.
        Assert.Equal(1, PrefStore.Open(File).GetInt("score"));

        Prefs.SetInt("score", 2);
        d.Seconds(0.5f);
        // Half a second after that write the new value is still waiting in memory.
        Assert.Equal(1, PrefStore.Open(File).GetInt("score"));
        // Brings the time since the last write to about 1.1 s, past the one-second gap.
        d.Seconds(0.6f);
        Assert.Equal(2, PrefStore.Open(File).GetInt("score"));

        Prefs.SetInt("score", 3);
        // Shutdown must write at once, without waiting for the second to pass.
        d.Host.Shutdown();
        Assert.Equal(3, PrefStore.Open(File).GetInt("score"));
    }

    [Fact]
    public void A_value_json_cannot_hold_does_not_stop_the_rest_being_saved()
    {
        var store = PrefStore.Open(File);
        // JSON has no number for NaN; the test asks just that the entry beside it is still saved.
        store.SetFloat("odd", float.NaN);
        store.SetInt("gameplay-2", 1);
        store.Save();
        Assert.Equal(1, PrefStore.Open(File).GetInt("gameplay-2"));
    }

    [Theory]
    [InlineData("{\"int\": \"0\"}")]
    [InlineData("{\"int\": 4294967296}")]
    [InlineData("{\"int\": 1.5}")]
    [InlineData("null")]
    [InlineData("{\"float\": 1e39}")]
    [InlineData("{\"string\": null}")]
    [InlineData("{\"int\": 1, \"string\": \"x\"}")]
    [InlineData("{}")]
    [InlineData("{\"bool\": true}")]
    [InlineData("[1]")]
    [InlineData("{\"string\": \"\\ud800\"}")] // half a surrogate pair: no text at all
    [InlineData("{\"\\udc00\": 1}")]
    public void One_bad_entry_is_dropped_with_one_warning_and_every_good_value_is_kept(string bad)
    {
        // With three dollar signs, only triple braces insert a value, so the JSON's own braces
        // stay literal. The bad entry sits between good ones to show that reading goes on after
        // it.
        System.IO.File.WriteAllText(File, $$$"""
            {"gameplay-3": {"int": 1}, "bad": {{{bad}}}, "music": {"string": "off"}, "volume": {"float": 0.5}}
            """);
        var log = new LogBook();
        var store = PrefStore.Open(File, log);

        Assert.Equal((1, "off", 0.5f), (store.GetInt("gameplay-3"), store.GetString("music"), store.GetFloat("volume")));
        Assert.False(store.HasKey("bad"));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("1 damaged entry was dropped"));
        // One bad entry is no reason to move the file aside.
        Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));

        store.Save(); // written back whole, without the bad entry
        var again = new LogBook();
        Assert.Equal(1, PrefStore.Open(File, again).GetInt("gameplay-3"));
        // A second opening without warnings shows that the save removed the damage from disk.
        Assert.DoesNotContain(again.Lines, l => l.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("zero")]
    [InlineData("huge")]
    [InlineData("folder")]
    public async Task A_pipe_a_device_a_huge_file_or_a_folder_in_its_place_is_never_read_and_saving_still_works(string what)
    {
        if (OperatingSystem.IsWindows()) return;
        switch (what)
        {
            // Opening a pipe for reading normally waits for a writer, and none ever comes here.
            case "fifo": Run("mkfifo", File); break;
            // The device never ends, so reading it to the end would not finish.
            case "zero": System.IO.File.CreateSymbolicLink(File, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(File); break;
            default:
                // One byte over the limit is enough to be refused; SetLength gives the size
                // without writing the content.
                using (var fs = System.IO.File.Create(File)) fs.SetLength(PrefStore.MaxFileBytes + 1L);
                break;
        }
        var log = new LogBook();
        // Runs on another thread with a time limit, so an open that blocks fails the test with a
        // timeout and does not hang the run.
        var store = await Task.Run(() => PrefStore.Open(File, log)).WaitAsync(TimeSpan.FromSeconds(20)); // opening must not block
        var warning = Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains("moved aside", warning.Text);

        // Moving the obstacle aside has freed the path, so this save can put a normal file there.
        store.SetInt("gameplay-1", 1);
        store.Save();
        Assert.Equal(1, PrefStore.Open(File).GetInt("gameplay-1"));
    }

    [Fact]
    public void Two_damaged_files_moved_aside_within_one_second_keep_both_copies()
    {
        for (int i = 0; i < 3; i++)
        {
            System.IO.File.WriteAllText(File, "{ damaged " + i);
            // The rounds normally fall within the same second, so a name built from the time alone
            // would collide and lose a copy.
            PrefStore.Open(File, new LogBook());
        }
        // Sorted by content, because the order in which the folder lists its files is not fixed.
        var copies = Directory.GetFiles(folder, "prefs.json.unreadable-*").Select(System.IO.File.ReadAllText).OrderBy(t => t);
        Assert.Equal(new[] { "{ damaged 0", "{ damaged 1", "{ damaged 2" }, copies);
    }

    [Fact]
    public void A_save_that_keeps_failing_is_reported_once_not_every_second()
    {
        var log = new LogBook();
        var d = new Driver(new GameSetup { Scenes = new SceneRegistry().Add("Test", () => { }), Prefs = PrefStore.Open(File, log), Log = log }).Start("Test");
        // Must come after the store was opened; a folder already there would be moved aside on
        // opening and the save would succeed.
        Directory.CreateDirectory(File); // the new file cannot be renamed into place
        Prefs.SetInt("score", 1);
        // Long enough for several attempts, of which one may be logged.
        d.Seconds(5);
        Assert.Single(log.Lines, l => l.Text.StartsWith("Preferences not saved"));
        Directory.Delete(File);
        // The failed value is still pending, so the next attempt writes it without another SetInt.
        d.Seconds(1.1f);
        Assert.Equal(1, PrefStore.Open(File).GetInt("score"));
    }

    [Theory]
    [InlineData("{\"\\ud800\": {\"int\": 1}, \"gameplay-3\": {\"int\": 1}}")]
    [InlineData("{\"gameplay-3\": {\"int\": 1}, \"x\\udfff\": {\"string\": \"\\udfff\"}}")]
    public void A_key_with_half_a_surrogate_pair_is_a_damaged_entry_never_a_stop(string content)
    {
        // The file itself is plain ASCII with a JSON escape; the lone surrogate appears only when
        // the escape is decoded.
        System.IO.File.WriteAllText(File, content);
        var log = new LogBook();
        var store = PrefStore.Open(File, log);
        Assert.Equal(1, store.GetInt("gameplay-3"));
        Assert.Contains("1 damaged entry was dropped", Assert.Single(log.Lines, l => l.Level == LogLevel.Warning).Text);
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read()
    {
        // EF BB BF is the UTF-8 byte order mark, which some editors put before the text.
        System.IO.File.WriteAllBytes(File, [0xEF, 0xBB, 0xBF, .. "{\"gameplay-3\": {\"int\": 1}}"u8]);
        var log = new LogBook();
        Assert.Equal(1, PrefStore.Open(File, log).GetInt("gameplay-3"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void What_is_written_always_fits_what_the_next_start_reads()
    {
        // about 3 MB written compact; indented it would pass the reader's limit
        var store = PrefStore.Open(File);
        // Compact, an entry such as "k000000":{"int":1} takes 19 bytes plus a comma, so 150,000
        // entries make about 3,000,000 bytes.
        for (int i = 0; i < 150_000; i++) store.SetInt($"k{i:d6}", 1);
        store.Save();
        Assert.InRange(new FileInfo(File).Length, 1, PrefStore.MaxFileBytes);
        Assert.Equal(1, PrefStore.Open(File).GetInt("k149999"));

        // past the limit even compact: the last file that fits is kept, with a warning
        var log = new LogBook();
        // Attached after the first save, so the log holds messages from the failing save alone.
        store.Log = log;
        // The text alone is as long as the limit, so its key and quotes push the file past it.
        store.SetString("huge", new string('x', PrefStore.MaxFileBytes));
        store.Save();
        Assert.Contains("Preferences not saved", Assert.Single(log.Lines).Text);
        var again = PrefStore.Open(File);
        Assert.Equal(1, again.GetInt("k149999"));
        Assert.False(again.HasKey("huge"));
    }

    [Fact]
    public void A_write_cut_short_by_a_full_disk_leaves_no_temporary_file_and_the_old_file_whole()
    {
        System.IO.File.WriteAllText(File, "old");
        // The create hook supplies the stream for the temporary file, here one that fails partway
        // through 10,000 characters.
        Assert.Throws<IOException>(() => SafeFile.WriteAtomically(File, new string('n', 10_000), create: tmp => new FullDisk(tmp)));
        Assert.Equal("old", System.IO.File.ReadAllText(File));
        // The target is the one file left, so the partial temporary file was deleted on failure.
        Assert.Equal(new[] { File }, Directory.GetFiles(folder));
    }

    [Fact]
    public async Task Two_writers_of_one_file_never_share_a_temporary_file()
    {
        // two copies of the game saving at the same moment: each write must land whole
        var writers = Enumerable.Range(0, 2).Select(w => Task.Run(() =>
        {
            // Doubled braces print as single ones, giving for example {"w0": {"int": 5}}.
            for (int i = 0; i < 300; i++) SafeFile.WriteAtomically(File, $"{{\"w{w}\": {{\"int\": {i}}}}}");
        })).ToArray();
        await Task.WhenAll(writers);
        var last = PrefStore.Open(File);
        // Each write replaces the whole file, so one writer's key remains. The last write to land
        // is some writer's final one, 299, and the missing key reads as 0.
        Assert.Equal(299, last.GetInt("w0") + last.GetInt("w1"));
        Assert.Equal(new[] { File }, Directory.GetFiles(folder));
    }

    /// <summary>A file that takes the first few bytes and then reports the disk full.</summary>
    private sealed class FullDisk(string path) : FileStream(path, FileMode.CreateNew)
    {
        /// <summary>
        /// Nonzero once the first Write has run, which makes later writes fail at once.
        /// </summary>
        private int written;
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (written > 0) throw new IOException("No space left on device");
            // Lets through up to 100 bytes before the error, so a partial file really exists and
            // has to be cleaned up.
            base.Write(buffer[..Math.Min(100, buffer.Length)]);
            written += 100;
            throw new IOException("No space left on device");
        }
    }

    private static void Run(string program, params string[] args)
    {
        var psi = new System.Diagnostics.ProcessStartInfo(program);
        // ArgumentList passes each argument as it is, so a path with spaces needs no quoting.
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(psi)!;
        p.WaitForExit();
        // Stops the test here if the tool failed, before a case runs without its pipe.
        Assert.Equal(0, p.ExitCode);
    }
}
