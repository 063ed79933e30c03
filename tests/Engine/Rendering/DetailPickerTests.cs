/*
 * Checks how DetailPicker chooses a coarser form of a mesh for a given tolerance, and how long it
 * keeps such forms. Each round calls BeginFrame and then Pick, and the forms made are found again
 * on the mesh itself, in CoarserForms.
 */
namespace Tests;

public sealed class DetailPickerTests
{
    [Fact]
    public void A_coarser_form_is_kept_only_where_it_saves_triangles_and_a_finer_one_stands_in_elsewhere()
    {
        var picker = new DetailPicker();
        var sphere = Sphere();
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
            // Either the same mesh stands in again or at least a fifth of the indices is saved:
            // after 1000, at most 800 will do.
            Assert.True(coarser == finer || coarser.Indices.Length <= 0.8f * finer.Indices.Length,
                $"level {level}: {coarser.Indices.Length} after {finer.Indices.Length}");
        }
    }

    [Fact]
    public void Forms_that_no_picture_wants_for_a_while_are_let_go_and_made_again_when_wanted()
    {
        var picker = new DetailPicker();
        var (wanted, forgotten) = (Sphere(), Sphere());
        picker.BeginFrame();
        var coarse = picker.Pick(forgotten, 0.4f);
        // Makes sure that a coarser form was really made, so that there is something to let go.
        Assert.True(coarse.Indices.Length < forgotten.Indices.Length);

        // Ten seconds of play go by with only the other sphere in sight.
        for (var frame = 0; frame < 1000; frame++)
        {
            picker.BeginFrame();
            picker.Pick(wanted, 0.4f);
        }
        Assert.All(forgotten.CoarserForms!.Levels, Assert.Null);
        Assert.Contains(wanted.CoarserForms!.Levels, form => form is not null);

        picker.BeginFrame();
        // Compares contents and not objects, as the form has been built anew.
        Assert.Equal(coarse.Indices, picker.Pick(forgotten, 0.4f).Indices.ToArray());
    }

    /// <summary>
    /// Builds a new mesh at each call, so two spheres look alike but do not share their forms.
    /// </summary>
    private static Mesh Sphere() => new MeshBuilder().Sphere(default, 2, Color.Red, sides: 48).Build();
}
