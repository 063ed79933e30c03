namespace Tests;

/// <summary>
/// Checks what the stage puts into a DrawList for a camera: which queue a thing lands in, in what
/// order, and merged with what. The constructor spawns the camera ten units behind the origin,
/// looking along +Z, and the tests spawn things around it. Draw then steps the engine and collects
/// into the one shared list, so assertions see the last frame drawn. Tests about merged chunks draw
/// ten frames first, since still things are not expected to be merged from the start.
/// </summary>
public sealed class StageTests : EngineTest
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White, bevel: 0).Build();

    /// <summary>
    /// Refilled by every Draw, so a value needed for comparison with a later frame must be copied
    /// out first.
    /// </summary>
    private readonly DrawList list = new();
    private readonly Camera camera;

    public StageTests() => camera = Spawn(new Camera(), at: new(0, 0, -10));

    /// <summary>
    /// The columns give the opaque items, the cubes those items hold together, and the blended
    /// items expected one frame after the change. A fading cube leaves one opaque cube and one
    /// blended item, while a moved one stays opaque as a second item.
    /// </summary>
    [Theory]
    [InlineData("moves", 2, 2, 0)]
    [InlineData("is switched off", 1, 1, 0)]
    [InlineData("is destroyed", 1, 1, 0)]
    [InlineData("fades", 1, 1, 1)]
    public void A_merged_mesh_leaves_its_chunk_in_the_frame_that_it(string change, int items, int cubes, int blended)
    {
        var parent = new SceneObject("Parent");
        var changing = parent.Child("Changing", new(2, 0, 0)).Show(Cube);
        Spawn(new MeshRenderer { Mesh = Cube });
        Draw(frames: 10);
        // Proves that the two cubes really were merged into one item; otherwise the checks after
        // the change would pass without testing anything.
        Assert.Equal(2 * Cube.Indices.Length, Assert.Single(Items(list.Opaque)).Mesh.Indices.Length);

        switch (change)
        {
            case "moves": parent.Transform.Position = Vector3.Up; break;
            case "is switched off": parent.SetActive(false); break;
            case "is destroyed": parent.Destroy(); break;
            case "fades": changing.OwnMaterial.SetInt("_DstBlend", 10); break;
        }
        Draw();

        Assert.Equal((items, blended), (list.Opaque.Count, list.Blended.Count));
        Assert.Equal(cubes * Cube.Indices.Length, Items(list.Opaque).Sum(item => item.Mesh.Indices.Length));
        // The fade went through OwnMaterial, so the shared plain material must still be opaque.
        Assert.Equal(Blend.Opaque, Material.Plain.Blend);
    }

    /// <summary>
    /// Both places lie behind the camera at z = -10, one 50 units off and the other 10. The near
    /// pair casts no shadow because a near thing out of sight may still be queued as a caster,
    /// which would spoil the check for empty queues.
    /// </summary>
    [Theory]
    [InlineData(true, -60f)]
    [InlineData(false, -20f)]
    public void A_chunk_that_forms_out_of_sight_is_drawn_whole_once_it_comes_into_view(bool castsShadow, float z)
    {
        foreach (var x in new[] { 0, 2 })
            Spawn(new MeshRenderer { Mesh = Cube, CastsShadow = castsShadow }, at: new(x, 0, z));
        Draw(frames: 10);
        Assert.Equal(0, list.Opaque.Count + list.Distant.Count + list.ShadowCasters.Count);

        // Half a turn brings the chunk into view, and a single frame must then show both cubes,
        // not just one.
        camera.Transform.Angles = new(0, 180, 0);
        Draw();

        // Far things go to the distant queue, near ones to the opaque.
        Assert.Equal(2 * Cube.Indices.Length, Assert.Single(Items(z < -30 ? list.Distant : list.Opaque)).Mesh.Indices.Length);
    }

    [Fact]
    public void The_materials_include_those_of_things_switched_off_that_may_come_into_play()
    {
        var (shown, waiting) = (new Material { Pattern = Pattern.Tiles }, new Material { Pattern = Pattern.Arrows });
        Spawn(new MeshRenderer { Mesh = Cube, Material = shown });
        // The parent is switched off before the first frame, so its line has not been drawn when
        // its material is asked for.
        var parent = new SceneObject("Parent");
        parent.Child("Waiting").Add(new LineRenderer { Material = waiting });
        parent.SetActive(false);
        Draw();

        Assert.Contains(shown, Runtime.Stage.Materials);
        Assert.Contains(waiting, Runtime.Stage.Materials);
    }

    /// <summary>
    /// The first cube is near but high above the view, the second is 80 units behind the camera,
    /// and the third stands straight ahead on layer 3, which a mask of 1 leaves out as it holds
    /// only bit 0. None may be drawn, and only one of the three may cast a shadow.
    /// </summary>
    [Fact]
    public void What_is_out_of_sight_is_not_drawn_but_may_still_cast_a_shadow()
    {
        Spawn(new MeshRenderer { Mesh = Cube }, at: new(0, 12, -5));
        Spawn(new MeshRenderer { Mesh = Cube }, at: new(0, 0, -90));
        Spawn(new MeshRenderer { Mesh = Cube }).SceneObject.Layer = 3;
        camera.CullingMask = 1;

        Draw();

        Assert.Equal((0, 1), (list.Opaque.Count + list.Distant.Count, list.ShadowCasters.Count));
    }

    [Fact]
    public void The_shadows_of_still_things_hold_until_the_sun_map_moves_on_or_one_of_them_moves()
    {
        var still = Spawn(new MeshRenderer { Mesh = Cube }, at: new(0, 0, 5));
        var moving = Spawn(new MeshRenderer { Mesh = Cube }, at: new(3, 0, 5));
        moving.SceneObject.IsStatic = false;
        Draw(frames: 10);
        // StillShadows serves as a stamp: equal values mean that the shadows of still things can
        // be kept, and a new value that they have changed.
        var drawn = list.StillShadows;
        Assert.Equal((1, 1), (list.StillShadowCasters.Count, list.ShadowCasters.Count));

        // Within a step of the map, nothing about the still shadows changes.
        camera.Transform.Position += new Vector3(0.4f, 0, 0.4f);
        Draw();
        Assert.Equal(drawn, list.StillShadows);

        // A shift of 8 is more than the map can absorb in place, so the stamp has to change
        // although no caster moved.
        camera.Transform.Position += new Vector3(0, 0, 8);
        Draw();
        Assert.NotEqual(drawn, list.StillShadows);

        drawn = list.StillShadows;
        still.Transform.Position += Vector3.Up;
        Draw();
        Assert.NotEqual(drawn, list.StillShadows);
        // Having moved, the still cube counts among the moving casters, which leaves none in the
        // still queue.
        Assert.Equal((0, 2), (list.StillShadowCasters.Count, list.ShadowCasters.Count));
    }

    [Fact]
    public void Solid_things_are_drawn_nearest_first_and_clear_ones_farthest_first()
    {
        // Spawned in neither of the expected orders, so that only sorting can give them. After a
        // single frame the cubes are still separate items, which the checks on single centres
        // depend on.
        foreach (var z in new[] { 5, 0, 9 })
        {
            Spawn(new MeshRenderer { Mesh = Cube }, at: new(0, 0, z));
            Spawn(new MeshRenderer { Mesh = Cube, Material = Material.Plain.Faded(0.5f) }, at: new(0, 0, z));
        }

        Draw();

        Assert.Equal([0, 5, 9], Items(list.Opaque).Select(item => item.Bounds.Center.Z));
        Assert.Equal([9, 5, 0], Items(list.Blended).Select(item => item.Bounds.Center.Z));
    }

    [Fact]
    public void Small_moving_things_drawn_alike_go_out_as_one_mesh_that_looks_as_they_did()
    {
        // With its 48 sides the ball has too many triangles to count as small, so it is expected
        // to stay an item of its own.
        var ball = new MeshBuilder().Sphere(default, 1, Color.White, sides: 48).Build();
        var red = new Material { Color = Color.Red };
        // The turn of 30 degrees and the uneven scale make the merge transform positions and
        // normals properly, not just shift them.
        MeshRenderer Moving(Mesh mesh, Vector3 at, Material material, Vector3 scale)
        {
            var renderer = Spawn(new MeshRenderer { Mesh = mesh, Material = material }, at);
            (renderer.SceneObject.IsStatic, renderer.Transform.LocalScale, renderer.Transform.Angles) = (false, scale, new(0, 30, 0));
            return renderer;
        }
        Moving(Cube, new(2, 0, 0), Material.Plain, Vector3.One);
        Moving(Cube, new(-2, 0, 0), Material.Plain, new(-1, 2, 1));
        Moving(Cube, new(0, 2, 0), red, Vector3.One);
        Moving(ball, new(0, -2, 0), Material.Plain, Vector3.One);

        Draw(frames: 10, merging: true);

        var items = Items(list.Opaque);
        // Only the two plain cubes share a material, so they form the batch, and the red cube and
        // the ball stay apart.
        var batch = Assert.Single(items, item => item.Mesh.Indices.Length == 2 * Cube.Indices.Length);
        Assert.Equal([Cube.Indices.Length, ball.Indices.Length],
            items.Where(item => item != batch).Select(item => item.Mesh.Indices.Length).Order());
        // The corners of a batch are already in world space, so its matrix must be the identity or
        // they would be moved twice.
        Assert.Equal(Matrix4x4.Identity, batch.World);
        // The volumes are 1 for the first cube and 1 * 2 * 1 for the mirrored one. Had the
        // mirrored one kept its winding, the sum would be 1 - 2 = -1.
        Assert.Equal(3, MeshTests.VolumeOf(batch.Mesh), 0.01f);
        Assert.All(batch.Mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
        Assert.True(batch.Mesh.Vertices.ToArray().All(vertex => batch.Bounds.Grown(0.001f).Contains(vertex.Position)));

        // The shadow pass has always drawn a mirrored thing's back faces, and goes on doing so.
        var shadows = Assert.Single(Items(list.ShadowCasters), item => item.Mesh.Indices.Length == 3 * Cube.Indices.Length);
        // Colour does not matter to a shadow, so the red cube joins the two plain ones here.
        Assert.Equal(1 - 2 + 1, MeshTests.VolumeOf(shadows.Mesh), 0.01f);
    }

    [Fact]
    public void A_thinned_out_thing_is_drawn_apart_from_whole_ones_and_one_that_is_gone_only_casts_its_shadow()
    {
        // The expected groups show the steps: 0.45 is drawn as 0.5 and so shares an item with the
        // cube at 0.5, while 0.9 counts as gone and is left out of the opaque queue. All four
        // cubes still cast shadows.
        foreach (var (x, faded) in new[] { (-3f, 0f), (-1f, 0.45f), (1f, 0.5f), (3f, 0.9f) })
        {
            var renderer = Spawn(new MeshRenderer { Mesh = Cube, Faded = faded }, at: new(x, 0, 0));
            renderer.SceneObject.IsStatic = false;
        }

        Draw(frames: 10, merging: true);

        Assert.Equal([(0f, 1), (0.5f, 2)], Items(list.Opaque).Select(item => (item.Faded, item.Mesh.Indices.Length / Cube.Indices.Length))
            .Order());
        Assert.Equal(4 * Cube.Indices.Length, Items(list.ShadowCasters).Sum(item => item.Mesh.Indices.Length));
    }

    /// <summary>
    /// The near face of the cube is 4.5 units along the ray, so only the fading can decide the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1f, false)]
    public void A_moving_mesh_stands_on_a_ray_unless_it_has_faded_away(float faded, bool isOn)
    {
        var renderer = Spawn(new MeshRenderer { Mesh = Cube, Faded = faded }, at: new(0, 0, -5));
        renderer.SceneObject.IsStatic = false;
        Step();

        Assert.Equal(isOn, Runtime.Stage.IsMovingMeshOn(new Ray(new(0, 0, -10), Vector3.Forward), 10, ~0));
    }

    [Fact]
    public void A_screen_point_agrees_with_the_picture_and_with_its_ray()
    {
        camera.Transform.Angles = new(20, 30, 0);
        var point = new Vector3(7, -1, -2);
        // Fills in the list's ViewProjection for the camera's new angles; before this it would not
        // match.
        Draw();

        var pixel = camera.WorldToScreen(point);
        var projected = Vector4.Transform(point, list.ViewProjection);

        // Dividing by W gives -1 to 1 across the screen, which is then mapped to pixels: 0 becomes
        // half the size. Z is the depth in front of the camera, equal to W, and is therefore
        // negative for a point behind it.
        AssertNear(new((projected.AsVector2() / projected.W + Vector2.One) / 2 * Screen.Size, projected.W), pixel, 0.05f);
        AssertNear(point, camera.ScreenRay(pixel.XY).At(Vector3.Distance(point, camera.Transform.Position)));
        Assert.True(camera.WorldToScreen(new(0, 0, -20)).Z < 0);
    }

    /// <summary>
    /// At 50 a second and a life of one second, about 50 particles are alive once the stream is
    /// steady. After the stop and a pause that must age nothing, half a second leaves about 25, and
    /// 0.6 more takes the last past its life.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_stream_keeps_its_rate_stands_still_in_a_pause_and_dies_out_when_stopped(int framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var parent = Spawn(new ParticleEmitter { Effect = new() });
        parent.SceneObject.Emitter(new(new ParticleStyle { Rate = 50, Life = (1, 1) }));
        int CountAfter(float seconds)
        {
            Draw((int)(seconds * framesPerSecond));
            // A particle is drawn as one quad of four vertices.
            return list.Particles.Vertices.Length / 4;
        }

        parent.Play();
        Assert.InRange(CountAfter(3), 48, 51);
        parent.Stop();
        Time.Scale = 0;
        Assert.InRange(CountAfter(2), 48, 51);
        Time.Scale = 1;
        Assert.InRange(CountAfter(0.5f), 23, 26);
        Assert.Equal(0, CountAfter(0.6f));
    }

    [Fact]
    public void Steady_drawing_allocates_nothing()
    {
        var mover = Spawn(new TrailRenderer());
        mover.SceneObject.Show(Cube);
        mover.SceneObject.Add(new Light());
        mover.SceneObject.Emitter(Content.Effects.Exhaust, playing: true);
        Spawn(new MeshRenderer { Mesh = Cube });
        Stepped += () => mover.Transform.Position = new(Maths.Sin(Time.Now * 360) * 3, 0, 0);
        // Lets buffers and caches grow to their full size, so that the second run measures only
        // what a steady frame costs. The mover changes place in every step, so its trail, light
        // and exhaust have work to do.
        Draw(frames: 200, merging: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(frames: 200, merging: true);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<DrawItem> Items(DrawQueue queue) => [.. Enumerable.Range(0, queue.Count).Select(i => queue[i])];

    /// <summary>
    /// Steps before collecting, so that the list shows the scene after its updates. Merging is a
    /// separate pass over the filled queues and runs only when asked for, which leaves the other
    /// tests the items as collected.
    /// </summary>
    private void Draw(int frames = 1, bool merging = false)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            Runtime.Stage.Collect(camera, list);
            if (!merging)
                continue;
            list.MergeSmallThings(list.ShadowCasters);
            list.MergeSmallThings(list.Opaque);
            list.MergeSmallThings(list.Distant);
        }
    }
}
