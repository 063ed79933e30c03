namespace Tests;

public sealed class DetailPickerTests
{
    [Fact]
    public void A_coarser_form_is_kept_only_where_it_saves_triangles_and_a_finer_one_stands_in_elsewhere()
    {
        var picker = new DetailPicker();
        var sphere = new MeshBuilder().Sphere(default, 2, Color.Red, sides: 48).Build();
        var picked = new[] { 0.05f, 0.1f, 0.2f, 0.4f, 0.8f, 1.6f }.Select(tolerance =>
        {
            picker.BeginFrame();
            return picker.Pick(sphere, tolerance);
        }).ToList();

        // Its second level would keep nine triangles in ten, so the whole sphere stands in for it.
        Assert.Same(sphere, picked[1]);
        Assert.True(picked[2].Indices.Length < sphere.Indices.Length);
        for (var level = 1; level < picked.Count; level++)
        {
            var (finer, coarser) = (picked[level - 1], picked[level]);
            Assert.True(coarser == finer || coarser.Indices.Length <= 0.8f * finer.Indices.Length,
                $"level {level}: {coarser.Indices.Length} after {finer.Indices.Length}");
        }
    }
}
