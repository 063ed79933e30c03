/*
 * Checks how RemoteConfigManager fills members marked with RemoteValue. Bind gives them cached
 * values at once; the fetch, which completes within the steps that follow, then brings live
 * values, caches them in Preferences and raises OnFetchComplete. The cache key is the value's
 * name, "_remote_" and its type, as in "count_remote_int".
 */
namespace Tests;

public sealed class RemoteConfigTests : PublisherTest
{
    private readonly Tuning tuning = new();

    [Fact]
    public void Members_take_cached_values_at_once_and_live_ones_after_the_one_fetch()
    {
        Preferences.SetInt("count_remote_int", 5);
        Remote.Served = new() { ["count"] = "8", ["flag"] = "false", ["speed"] = "2.5", ["title"] = "live" };
        var completions = 0;
        RemoteConfigManager.OnFetchComplete += () => completions++;

        CreateAndBind();
        // Only count has a cached number; flag and speed have none and keep their initial values.
        Assert.Equal((5, true, 1.5f, ""), tuning.Values);

        Step(10);
        Assert.Equal((8, false, 2.5f, "live"), tuning.Values);
        // One fetch serves all the members, and listeners are called once.
        Assert.Equal((1, 1), (Remote.Fetches, completions));
        Assert.Equal(2.5f, Preferences.GetFloat("speed_remote_float"));
    }

    /// <summary>
    /// These texts fail for int, bool and float alike; 1e300, for one, is a number but too large
    /// for int and float.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("NaN")]
    [InlineData("1e300")]
    [InlineData("")]
    public void A_value_that_does_not_convert_is_cached_as_text_and_leaves_the_member_alone(string text)
    {
        Remote.Served = new() { ["count"] = text, ["flag"] = text, ["speed"] = text };
        CreateAndBind();
        Step(10);

        Assert.Equal((2, true, 1.5f, ""), tuning.Values);
        Assert.Equal(text, Preferences.GetString("count_remote_string", "none"));
        // Without a typed entry, the next launch cannot pick up a bad value from the cache.
        Assert.False(Preferences.Has("count_remote_int") || Preferences.Has("flag_remote_bool") || Preferences.Has("speed_remote_float"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_fetch_counts_as_fetched_but_a_service_that_cannot_start_does_not(bool isUsable)
    {
        Remote.IsUsable = isUsable;
        CreateAndBind();
        Step(10);

        // Nothing is served, so a usable service fails its fetch and is still marked as fetched,
        // which releases the waiting events; an unusable one leaves them held.
        Assert.Equal(isUsable, RemoteConfigManager.Ins.IsFetchedDatas);
        Assert.Equal(isUsable, Analytics.Events.Count > 0);
        Assert.Equal((2, true, 1.5f, ""), tuning.Values);
    }

    [Fact]
    public void A_listener_hears_of_the_fetch_before_it_counts_as_done_and_cannot_stop_that_by_throwing()
    {
        bool? seenAsFetched = null;
        Create();
        // Subscribed before the first step, as the fetch may complete in any of the steps below.
        RemoteConfigManager.OnFetchComplete += () =>
        {
            seenAsFetched = RemoteConfigManager.Ins.IsFetchedDatas;
            throw new InvalidOperationException();
        };
        Step(10);

        // Takes the one exception that the listener threw; the flag is set in spite of it.
        Assert.Single(TakeExceptions());
        Assert.Equal((false, true), (seenAsFetched, RemoteConfigManager.Ins.IsFetchedDatas));
    }

    private void CreateAndBind()
    {
        Create();
        RemoteConfigManager.Ins.Bind(tuning);
    }

    private sealed class Tuning
    {
        [RemoteValue("count")]
        public int Count = 2;

        [RemoteValue("flag")]
        public bool Flag = true;

        [RemoteValue("title")]
        public string Title = "initial";

        public (int, bool, float, string) Values => (Count, Flag, Speed, Title);

        /// <summary>
        /// A private property beside public fields, so binding has to reach both kinds of member
        /// and non-public ones.
        /// </summary>
        [RemoteValue("speed")]
        private float Speed { get; set; } = 1.5f;
    }
}
