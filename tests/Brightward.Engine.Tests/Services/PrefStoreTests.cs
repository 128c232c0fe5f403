using Brightward.Engine;

namespace Brightward.Engine.Tests;

public sealed class PrefStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("prefs").FullName;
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

        var again = PrefStore.Open(File);
        Assert.Equal(1, again.GetInt("gameplay-3"));
        again.SetInt("gameplay-4", 1);
        again.Save();
        Assert.Equal(1, PrefStore.Open(File).GetInt("gameplay-4"));
    }

    [Theory]
    [InlineData("{\"a\": {\"int\": 1}, \"b\": {\"in")] // half written
    [InlineData("{\"a\": {\"int\": 1}, \"a\": {\"int\": 2}}")] // duplicate key
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": {\"int\": \"x\"}}")]
    public void An_unreadable_file_is_moved_aside_logged_and_defaults_are_used(string content)
    {
        System.IO.File.WriteAllText(File, content);
        var log = new LogBook();
        var store = PrefStore.Open(File, log);

        Assert.False(store.HasKey("a"));
        Assert.True(log.Contains("moved aside"));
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
        Assert.Equal(1, PrefStore.Open(File).GetInt("score"));

        Prefs.SetInt("score", 2);
        d.Seconds(0.5f);
        Assert.Equal(1, PrefStore.Open(File).GetInt("score"));
        d.Seconds(0.6f);
        Assert.Equal(2, PrefStore.Open(File).GetInt("score"));

        Prefs.SetInt("score", 3);
        d.Host.Shutdown();
        Assert.Equal(3, PrefStore.Open(File).GetInt("score"));
    }

    [Fact]
    public void A_value_json_cannot_hold_does_not_stop_the_rest_being_saved()
    {
        var store = PrefStore.Open(File);
        store.SetFloat("odd", float.NaN);
        store.SetInt("gameplay-2", 1);
        store.Save();
        Assert.Equal(1, PrefStore.Open(File).GetInt("gameplay-2"));
    }
}
