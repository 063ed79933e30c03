/*
 * Pins down how values are stored in preferences and how they are read back, then how owning a
 * feature spreads to the features linked to it. The encoding tests write raw text through
 * Preferences and read it through PlayerPrefsExtension, or the reverse, so a change of format
 * shows on either side. Data that players have already stored depends on these formats.
 */
namespace Tests;

public sealed class RecordTests : EngineTest
{
    [Fact]
    public void Stored_encodings_are_the_fixed_ones()
    {
        PlayerPrefsExtension.SetColor("colour", Color.Red);
        PlayerPrefsExtension.SetDateTime("date", DateTime.MinValue);
        // A stored 2 reads as false even with a default of true, so the default serves only for a
        // value that is not there.
        Preferences.SetInt("flag", 2);

        Assert.Equal("#FF0000FF", Preferences.GetString("colour"));
        Assert.Equal("{\"value\":0}", Preferences.GetString("date"));
        Assert.False(PlayerPrefsExtension.GetBool("flag", true));
    }

    [Theory]
    [InlineData("")]
    [InlineData("#nothex")]
    [InlineData("#12345")]
    [InlineData("rouge")]
    [InlineData("{\"value\":\"soon\"}")]
    [InlineData("{\"value\":4611686018427387903}")]
    public void Stored_text_that_does_not_parse_yields_the_default(string text)
    {
        // Each text goes through both readers, and neither may throw. The last one is a valid
        // long, but it lies above DateTime.MaxValue.Ticks.
        Preferences.SetString("key", text);

        Assert.Equal(DateTime.UnixEpoch, PlayerPrefsExtension.GetDateTime("key", DateTime.UnixEpoch));
        Assert.Equal(Color.Cyan, PlayerPrefsExtension.GetColor("key", Color.Cyan));
    }

    [Theory]
    [InlineData("#F80", "#FF8800FF")]
    [InlineData("#f808", "#FF880088")]
    [InlineData("#FF8800", "#FF8800FF")]
    [InlineData("#FF880080", "#FF880080")]
    [InlineData("red", "#FF0000FF")]
    [InlineData("Navy", "#000080FF")]
    [InlineData("grey", "#808080FF")]
    public void A_colour_reads_back_from_any_html_colour_code(string text, string stored)
    {
        // Short codes double each digit, so #F80 becomes FF 88 00, and a code without alpha gets
        // FF. Names are matched in any case.
        Preferences.SetString("key", text);

        Assert.Equal(stored, PlayerPrefsExtension.GetColor("key", Color.Cyan).ToHexaCode());
    }

    [Fact]
    public void Owning_reaches_the_dependants_first_and_a_loop_among_them_ends()
    {
        // The links are a to b, b back to a and to itself, and b to c by unlocking only. Each
        // feature unlocks on the way in and reports being owned on the way out, so b is owned
        // before a; the links back to a and b add no second event.
        var (a, b, c) = (new LockedFeatureData { ID = "a" }, new LockedFeatureData { ID = "b" }, new LockedFeatureData { ID = "c" });
        (a.FeaturesToOwn, b.FeaturesToOwn, b.FeaturesToUnlock) = ([b], [a, b], [c]);
        List<string> events = [];
        LockedFeatureData.OnUnlocked += id => events.Add("unlock " + id);
        LockedFeatureData.OnOwned += id => events.Add("own " + id);

        a.Own("");

        Assert.Equal(["unlock a", "unlock b", "unlock c", "own b", "own a"], events);
        Assert.Equal((1, 1), (Preferences.GetInt("FEATURE_OWNED_a"), Preferences.GetInt("FEATURE_UNLOCKED_c")));
    }
}
