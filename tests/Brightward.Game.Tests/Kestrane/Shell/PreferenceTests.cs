/*
 * Pins how MyUtils reads and writes flags and numbers in the stored preferences, and the exact key
 * names behind MyConstants. MakeCurrent comes before the static calls so that they reach this
 * driver's store.
 */
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Shell;

public class PreferenceTests
{
    /// <summary>
    /// Null leaves the key out altogether. The rows 2 and -1 show that the value is compared with
    /// exactly 1, not merely tested for being non-zero.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_flag_reads_true_only_when_stored_as_one(int? stored, bool expected)
    {
        var d = Shell.Open("Eye", p => { if (stored is int v) p.SetInt("is_played_once", v); });
        d.Host.MakeCurrent();
        Assert.Equal(expected, MyUtils.GetBool(MyConstants.IS_PLAYED_ONCE));
    }

    [Fact]
    public void A_fresh_install_has_no_level_played_and_a_cleared_flag_is_kept_as_zero()
    {
        var d = Shell.Open("Eye");
        d.Host.MakeCurrent();
        Assert.Equal(0, MyUtils.GetInt(MyConstants.GAMEPLAY_NO));
        MyUtils.SetBool(MyConstants.ALL_GP_PLAYED, false);
        Assert.True(d.Prefs.HasKey("all_gp_played"));
        Assert.Equal(0, d.Prefs.GetInt("all_gp_played"));
    }

    [Fact]
    public void The_keys_are_the_stored_names()
    {
        // The names are spelled out because values already stored are found by them; a changed
        // constant would make old progress read as missing.
        Assert.Equal(
            new[] { "keysound", "SfxKeySound", "gameplay_no", "is_played_once", "all_gp_played", "RATE_CLICKED", "isapplaunchedfirsttime" },
            new[] { MyConstants.KEY_SOUND, MyConstants.SFX_KEY_SOUND, MyConstants.GAMEPLAY_NO, MyConstants.IS_PLAYED_ONCE, MyConstants.ALL_GP_PLAYED, MyConstants.RATECLICKED, MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME });
    }
}
