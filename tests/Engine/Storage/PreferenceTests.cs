namespace Tests;

/// <summary>
/// Tests saved preferences and settings by launching headless runs one after another on the same
/// temporary folder. Disposing of a run saves what was set in it, so a test ends one run and
/// launches the next to see what reached the disk. Preferences is static and speaks for the run
/// launched last, which is why runs are held in using blocks.
/// </summary>
public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private HeadlessRun Launch(string? path = null) => new(host: new HeadlessHost { DataFolder = path ?? folder.Path });

    /// <summary>
    /// The run ends with the method, and that writes the file which the next launch reads.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var run = Launch();
        Preferences.SetInt("coin", coins);
    }

    [Fact]
    public void Values_survive_a_relaunch_each_under_its_latest_type()
    {
        using (Launch())
        {
            Preferences.SetInt("changed", 1);
            // The string replaces the number under the same key, so the later GetInt must fall
            // back to -1. NaN is worth a case because JSON has no number for it.
            Preferences.SetString("changed", "text");
            Preferences.SetFloat("odd", float.NaN);
        }

        using var second = Launch();
        Assert.Equal((-1, "text", float.NaN), (Preferences.GetInt("changed", -1), Preferences.GetString("changed"), Preferences.GetFloat("odd")));
    }

    [Fact]
    public void A_change_reaches_the_disk_without_quitting()
    {
        using var run = Launch();
        Preferences.SetInt("coin", 5);
        run.Pass(1);

        // The file may appear only after Pass has returned, so the test polls; the minute is a
        // limit, not an expected time.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["preferences.json"]), TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// Some cases are not JSON at all, while null, {} and those with a null or text in the wrong
    /// place parse well but lack the expected shape. Both kinds count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coin\":")]
    [InlineData("\0\u0001garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":{\"coin\":\"many\"},\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"a\":null}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        SaveCoins(42);
        File.WriteAllText(folder["preferences.json"], damage);

        using var run = Launch();

        Assert.Equal(42, Preferences.GetInt("coin"));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Contains(run.Lines, line => line.Text.Contains("set aside"));
    }

    [Fact]
    public void A_second_copy_plays_from_the_save_but_never_writes_it()
    {
        SaveCoins(42);
        using (Launch())
        using (Launch())
        {
            // This reads through the inner run, the second copy. Its DeleteAll must not reach the
            // file when either run ends.
            Assert.Equal(42, Preferences.GetInt("coin"));
            Preferences.DeleteAll();
        }

        using var later = Launch();
        Assert.Equal(42, Preferences.GetInt("coin"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_line_and_the_game_plays_on()
    {
        File.WriteAllText(folder["file"], "");
        // The data folder would lie below an ordinary file, so it cannot be created. Three seconds
        // leave time for repeated tries, which must still log only one line.
        using var run = Launch(Path.Combine(folder["file"], "below"));
        Preferences.SetInt("coin", 5);
        run.Pass(3);

        Assert.Equal(5, Preferences.GetInt("coin"));
        Assert.Contains("will not be saved", Assert.Single(run.Lines).Text);
    }

    [Fact]
    public void A_failing_save_is_told_once_and_made_up_for_when_the_disk_recovers()
    {
        SaveCoins(1);
        // A folder with the name of the temporary file blocks the save until it is deleted.
        Directory.CreateDirectory(folder["preferences.tmp"]);
        using (var run = Launch())
        {
            Preferences.SetInt("coin", 2);
            // Losing the focus prompts a save, so the second call fails as well but must stay
            // silent.
            run.Runtime.SetFocused(false);
            run.Runtime.SetFocused(false);
            Assert.Contains("cannot be saved", Assert.Single(run.Lines).Text);
            Directory.Delete(folder["preferences.tmp"]);
        }

        using var later = Launch();
        Assert.Equal(2, Preferences.GetInt("coin"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"SdkKey\": secret")]
    public void Broken_settings_are_named_in_the_log_and_give_the_defaults(string text)
    {
        File.WriteAllText(folder["settings.json"], text);
        using var run = Launch();

        Assert.Equal("none", Settings.Text("SdkKey", "none"));
        Assert.StartsWith("settings.json", Assert.Single(run.Lines).Text);
    }
}
