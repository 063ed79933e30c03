/*
 * Tests the helpers for lists, random draws, the scene tree, distances, paths and clock texts.
 * Each test builds a small input whose right answer differs from that of the nearest wrong rule,
 * such as a tie or a value exactly on a bound. Random results are sorted or counted before they
 * are compared, since their order is not fixed.
 */
namespace Tests;

public sealed class ExtensionTests : EngineTest
{
    [Fact]
    public void Draws_repeat_only_when_allowed_and_only_after_a_whole_pass()
    {
        List<int> list = [1, 2, 3];
        var repeating = list.RandomElements(5, allowRepeat: true);

        // Asking for 5 of 3 without repeats gives all three once; sorting removes the random
        // order.
        Assert.Equal(list, list.RandomElements(5).Order());
        Assert.Equal(5, repeating.Count);
        Assert.Equal(list, repeating[..3].Order());
        Assert.Empty(new List<int>().RandomElements(2, allowRepeat: true));
        Assert.Null(new List<string>().PopLastElement());
    }

    [Fact]
    public void Weighted_draws_follow_the_weights()
    {
        var randomer = new WeightRandomer<char>();
        foreach (var (item, weight) in new[] { ('a', 3), ('b', 0), ('c', 1) })
            randomer.AddItem(item, weight);
        var draws = Enumerable.Range(0, 4000).Select(_ => randomer.GetRandomItem()).ToList();

        Assert.DoesNotContain('b', draws);
        // Weights 3 to 1 give 3000 expected out of 4000. The standard deviation is about 27, so a
        // margin of 150 makes a chance failure very unlikely.
        Assert.InRange(draws.Count(draw => draw == 'a'), 2850, 3150);
    }

    [Fact]
    public void One_match_is_sought_breadth_first_and_all_matches_depth_first()
    {
        var root = new SceneObject("root");
        // The deep X sits in the first branch, so a depth-first search would meet it before the
        // shallow one.
        var (deep, shallow) = (root.Child("branch").Child("X"), root.Child("X"));
        root.Child("XB");

        Assert.Same(shallow, root.Transform.FindObjectByName("X"));
        Assert.Equal([deep, shallow], root.Transform.FindObjectsByNameContain(["X"], ["B"]));
    }

    [Fact]
    public void Ties_keep_the_earlier_element_and_range_bounds_are_strict()
    {
        List<Blank> blanks = [.. new[] { 2, 5, -5, 3 }.Select(x => Spawn(new Blank(), new(x, 0, 0)))];

        // 5 and -5 are equally far from zero, and the earlier one wins.
        Assert.Same(blanks[1], blanks.GetFurthest(Vector3.Zero));
        // The blanks at 2 and 5 lie on the bounds and drop out, which leaves only 3.
        Assert.Equal([blanks[3].Transform], blanks.ToTransforms().InRange(Vector3.Zero, 2, 5));
    }

    /// <summary>
    /// The path is 12 long and is sampled at 0, 4, 8 and 12; distance 8 is 6 along the first leg
    /// and 2 up the second. The end point then appears once more, so four points asked for give
    /// five.
    /// </summary>
    [Fact]
    public void A_split_path_steps_evenly_round_corners_and_ends_on_its_last_point() => Assert.Equal(
        [new(0, 0, 0), new(4, 0, 0), new(6, 2, 0), new(6, 6, 0), new Vector3(6, 6, 0)],
        new List<Vector3> { new(0, 0, 0), new(6, 0, 0), new(6, 6, 0) }.Split(pointCount: 4).Select(point => point.Round(3)));

    /// <summary>
    /// Minutes run past 59 in the short form: 3725 s is 62 * 60 + 5. For negative input the minus
    /// sign counts as one of the two places.
    /// </summary>
    [Theory]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(-5, "00:-5", "00:00:-5")]
    public void Clock_texts_have_two_digits_at_least(int seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (seconds.GetMinuteFormat(), seconds.GetHourFormat()));
}
