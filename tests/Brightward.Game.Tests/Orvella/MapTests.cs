/*
 * Drives the level selection scene with taps, drags and scrolling, and checks what the player sees
 * and hears. Most tests open the scene directly through Map, which prepares the saved preferences;
 * the banner test starts from the main menu, as it has to travel through several scenes and come
 * back. BoxOf turns scene objects into screen rectangles for the layout checks, and Wrapped turns
 * angles into signed ones for the wiggle checks.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Tests.Orvella;

/// <summary>The level map as a player meets it: the avatar, the buttons over the scrolling map, locked entries.</summary>
public class MapTests
{
    /// <summary>
    /// Writes the base preferences first and then calls more, so a test can add to them or override
    /// them. The keys count from 0 and the entries from 1: "gameplay-1" belongs to Level2. Three
    /// frames pass before the test gets the driver.
    /// </summary>
    private static Driver Map(Action<PrefStore>? more = null, int width = 1280, int height = 720)
    {
        var prefs = new PrefStore();
        prefs.SetInt("gameplay-0", 1);
        prefs.SetInt("AvatarSelected", 1);
        more?.Invoke(prefs);
        return new Driver(GameScenes.Setup(prefs), width, height).Start("SelectionScreen").Frames(3);
    }

    private static string? ButtonFace(Driver d) => d.Find("AvatarButton").GetComponent<Image>()!.Sprite?.Path;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_doctor_picked_on_the_map_shows_on_the_avatar_button_at_once(int pick)
    {
        var d = Map();
        Assert.Equal("Orvella/SelectionScreen/avatar_1", ButtonFace(d));
        d.Tap(d.Find("AvatarButton")).Seconds(0.5f);
        // The entry and its picture share a number one above the theory value: 2 taps Avatar3 and
        // expects avatar_3. A single frame is allowed for the button to change.
        d.Tap(d.Find("Avatar" + (pick + 1))).Frames(1);
        Assert.Equal($"Orvella/SelectionScreen/avatar_{pick + 1}", ButtonFace(d));
        Assert.False(d.FindAny("SelectYourAvatar")!.ActiveSelf);
    }

    private readonly record struct Box(string Name, float X0, float Y0, float X1, float Y1)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that only share an edge do not overlap: one ending
        /// at x = 100 and one starting there are apart.
        /// </summary>
        public bool Overlaps(Box o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;
    }

    private static Box BoxOf(Driver d, SceneObject o)
    {
        var corners = new Vector3[4];
        ((RectTransform)o.Transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, which is enough for the whole box. Min and Max
        // keep X0 below X1 and Y0 below Y1 whichever way the screen's axes run.
        var a = d.ScreenOf(corners[0]);
        var b = d.ScreenOf(corners[2]);
        return new Box(o.Name, Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void Wherever_the_map_is_scrolled_one_module_title_shows_over_its_own_entries_and_no_fixed_button_covers_it(int width, int height)
    {
        var d = Map(width: width, height: height);
        var content = d.Find("MapContent").Rect!;
        var scroll = d.FindComponent<ScrollView>()!;
        var fixedButtons = new[] { "BackButton", "AvatarButton", "SettingsButton", "ScrollLeft", "ScrollRight" }
            .Select(n => BoxOf(d, d.Find(n))).ToList();
        // The width of map in view, in canvas units: the height is fixed at the reference height,
        // so the width follows the window's shape.
        float view = Canvas.ReferenceHeight * width / height;
        // Runs from the leftmost possible middle towards the rightmost, half a view in from each
        // end. The + 1 keeps a step that lands on the right end from being lost to rounding.
        for (float middle = view / 2; middle <= content.SizeDelta.X - view / 2 + 1; middle += 160)
        {
            scroll.Show(middle);
            d.Seconds(0.3f);
            // Each module is 1600 units wide and the last one takes whatever follows: 1500 gives
            // 0, 1600 gives 1, and 4900 would give 3 but is held to 2.
            int module = Math.Min(2, (int)(middle / 1600));
            for (int s = 0; s < 3; s++)
            {
                var header = d.Find("Header" + s);
                float alpha = header.GetComponent<CanvasGroup>()!.Alpha;
                // Exact values, not near ones: the 0.3 s wait must be enough for a fade to finish.
                Assert.True(s == module ? alpha == 1f : alpha == 0f, $"title {s} at alpha {alpha} with the middle at {middle}");
            }
            var shown = BoxOf(d, d.Find("Header" + module));
            Assert.True(shown.X0 >= 0 && shown.X1 <= width, $"title {module} leaves the window with the middle at {middle}");
            // over its own module's hills, never over the last entries of the module before it
            var hills = BoxOf(d, d.Find("Hills" + module));
            Assert.True(shown.X0 >= hills.X0 && shown.X1 <= hills.X1, $"title {module} rides over a neighbour's entries with the middle at {middle}");
            foreach (var b in fixedButtons)
                Assert.False(shown.Overlaps(b), $"{b.Name} covers title {module} with the middle at {middle}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_tap_on_a_locked_entry_wiggles_it_with_a_soft_sound_and_opens_nothing(int sound)
    {
        // The theory value is both the sound setting and the number of plays expected for one tap,
        // so 0 expects silence.
        var d = Map(p => p.SetInt("soundtoggle", sound));
        var locked = d.Find("Level3");
        var tap = locked.GetComponent<LockedLevelTap>()!;
        d.Tap(locked.Transform.Find("Plate")!.Object);
        float most = 0;
        // Keeps the largest turn of ten frames, because a wiggle passes through upright and a
        // single frame could catch it there.
        for (int i = 0; i < 10; i++) { d.Frames(1); most = Math.Max(most, Math.Abs(Wrapped(locked.Transform.LocalEulerAngles.Z))); }
        Assert.True(most > 3, $"the locked button turned at most {most} degrees");
        Assert.Equal(sound, tap.sound.PlayCount);
        // A second tap mid-wiggle starts it afresh; at rest the button stands straight again.
        d.Tap(locked.Transform.Find("Plate")!.Object).Seconds(1f);
        Assert.Equal(0, Wrapped(locked.Transform.LocalEulerAngles.Z), 3);
        Assert.Equal(2 * sound, tap.sound.PlayCount);
        Assert.Equal("SelectionScreen", d.Host.Scenes.ActiveName);
        // Passes both when there is no Loading object and when there is one that is not active.
        Assert.False(d.FindAny("Loading") is { ActiveInHierarchy: true });

        // An open entry only opens its level.
        var open = d.Find("Level1");
        d.Tap(open.Transform.Find("Plate")!.Object).Frames(5);
        // The open entry must neither turn nor add to the locked entry's sound count.
        Assert.Equal(0, Wrapped(open.Transform.LocalEulerAngles.Z), 3);
        Assert.Equal(2 * sound, tap.sound.PlayCount);
        d.UntilScene("Scene0", 7f);
    }

    /// <summary>
    /// Maps an angle to the range from -180 up to 180, so a small turn to either side reads as
    /// small: 350 gives 890 % 360 - 180 = -10, and 0 stays 0.
    /// </summary>
    private static float Wrapped(float degrees) => (degrees + 540f) % 360f - 180f;

    [Fact]
    public void The_top_banner_is_back_on_the_map_after_a_round_through_the_kestrane_hospital()
    {
        var prefs = new PrefStore();
        prefs.SetInt("AvatarSelected", 1);
        prefs.SetInt("gameplay-14", 1);
        var d = ShellFixture.Game(prefs).AtMainMenu();
        // A local function, so the banner is looked up afresh before and after the round.
        bool Banner() => AdsWrapper.Instance!.bannerViewController.IsShowing;
        d.Tap(d.Find("PlayButton")).UntilScene("SelectionScreen", 8).Seconds(2).Dismiss();
        Assert.True(Banner());
        // The third module starts at 2 * 1600 = 3200; going 260 further brings Level15 into view
        // before it is tapped.
        d.FindComponent<ScrollView>()!.Show(3200 + 260);
        d.Tap(d.Find("Level15")).UntilScene("KestraneSplash", 8).Dismiss();
        Kestrane_Module.KestraneEntrance.Continue();
        d.UntilScene("Asthma", 2).Seconds(2).Dismiss();
        // As after a finished level: the Kestrane menu, its play button, the hospital, its home button.
        Brightward.Engine.Scenes.Load("MainMenu");
        d.Seconds(2).Dismiss().Tap(d.Find("Play")).UntilScene("_SelectionScreen_Hospital", 8).Seconds(2).Dismiss();
        d.Tap(d.Find("Setting")).Seconds(1).Tap(d.Find("Home")).UntilScene("SelectionScreen", 2).Seconds(2).Dismiss();
        Assert.True(Banner());
    }

    [Theory]
    [InlineData("Level2", 5f, false)]
    [InlineData("Level3", 5f, false)]
    [InlineData("Level2", 0.05f, true)]
    [InlineData("Level3", 0.05f, true)]
    public void A_drag_of_the_map_that_begins_on_an_entry_scrolls_without_tapping_it_while_a_wobbly_tap_still_counts(string entry, float distance, bool tap)
    {
        // Opens Level2 and leaves Level3 locked, so the theory covers both kinds of entry.
        var d = Map(p => p.SetInt("gameplay-1", 1));
        var button = d.Find(entry);
        var at = d.CentreOf(button);
        d.PressAt(at);
        // Ten equal steps to the left in world units: a distance of 5 moves 0.5 a step, a distance
        // of 0.05 only 0.005.
        for (int i = 1; i <= 10; i++) d.MoveTo(at + new Vector3(-distance * i / 10, 0, 0));
        d.Release().Frames(2);
        bool locked = !button.GetComponent<Button>()!.Interactable;
        bool loading = selectionManager.gameplayNumber == 1;
        bool wiggled = Math.Abs(Wrapped(button.Transform.LocalEulerAngles.Z)) > 0.5f;
        // A tap shows differently on each kind: a locked entry wiggles, while an open Level2 sets
        // gameplayNumber to 1. Each entry is judged by its own sign.
        Assert.Equal(tap, locked ? wiggled : loading);
        Assert.False(locked && loading);
    }
}
