namespace Tests;

/// <summary>
/// Pins down the order in which objects and components get their hooks. Place puts a Probe on a new
/// object; the probe writes its object's name and the hook into the shared calls list, and Take
/// returns that log as one line and empties it. A test acts on the objects, steps the engine and
/// compares the whole line, so a missing, extra or misplaced hook fails it.
/// </summary>
public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    private Probe Place(string name, Transform? parent = null, int order = 0) => new SceneObject(name, parent).Add(new Probe(calls, order));

    /// <summary>
    /// Clearing the list means that the next Take shows only what happened since this one.
    /// </summary>
    private string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    [Fact]
    public void A_scene_is_created_whole_then_the_start_up_hook_runs_then_everything_starts()
    {
        Catalog.AddScene("First", () =>
        {
            Place("a", order: 5);
            Place("b");
            calls.Add("built");
        });
        Catalog.StartUp = () => calls.Add("hook");

        Runtime.Launch();
        Step();

        // No hook runs until the scene's builder has returned, hence built comes first. Creation
        // and start follow the order of placing, but updates go by UpdateOrder, so b with 0
        // precedes a with 5.
        Assert.Equal("built a:create a:enable b:create b:enable hook a:start b:start b:update a:update", Take());
    }

    [Fact]
    public void A_component_is_created_when_first_active_and_follows_its_ancestors_switches()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = Place("c", parent.Transform);
        Step();
        Assert.Equal("", Take());

        parent.SetActive(true);
        Step();
        parent.SetActive(false);
        Step();
        // Leaving the parent that is switched off makes the child active again. It gets enable but
        // no second create or start, as those come once in a component's life.
        child.Transform.SetParent(null);
        Step();
        Assert.Equal("c:create c:enable c:start c:update c:disable c:enable c:update", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = Place("p");
        var child = Place("c", parent.Transform);
        Step();
        Take();

        parent.SceneObject.Destroy();
        // Destroy only marks the tree: the child still exists and gets one more update before the
        // frame ends.
        Assert.True(child.Exists());
        Step();

        // The whole tree is disabled before any of it is destroyed, so an OnDisable can still
        // reach its parent or child.
        Assert.Equal("p:update c:update p:disable c:disable p:destroy c:destroy", Take());
        Assert.False(child.Exists() || child.Transform.Exists() || parent.SceneObject.Exists());
    }

    [Fact]
    public void Loading_a_scene_spares_only_kept_trees_and_templates()
    {
        var template = Template.Of("Thing", () => Place("ignored"));
        var (kept, lost) = (Place("kept"), Template.Copy(template));
        kept.SceneObject.KeepAcrossScenes();
        Catalog.AddScene("Next", () => Place("new"));

        // An unknown name gives a load that ends with false instead of throwing. A known scene is
        // not loaded within the call but in the next step.
        var (missing, next) = (Scene.LoadAsync("Nowhere"), Scene.LoadAsync("Next"));
        Assert.False(next.IsDone);
        Step();

        Assert.Equal((true, false, true), (missing.IsDone, missing.Result, next.Result));
        Assert.Equal((true, true, false), (kept.Exists(), template.Exists(), lost.Exists()));
        Assert.DoesNotContain("Thing:create", calls);
        // The template still exists, yet it is not listed among the roots of the scene.
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Ending_a_run_says_farewell_to_every_object_so_that_none_outlives_it()
    {
        var kept = Place("kept");
        kept.SceneObject.KeepAcrossScenes();
        Place("child", Place("parent").Transform);
        Step();
        calls.Clear();

        Runtime.Dispose();

        // Trees are ended one after the other, the kept one included, with all disables of a tree
        // before its destroys.
        Assert.Equal("kept:disable kept:destroy parent:disable child:disable parent:destroy child:destroy", Take());
        Assert.Empty(Runtime.Scenes.Roots);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        // Set before the first step, so the very first update throws. The log entry has to name
        // the object at fault.
        Place("bad").Fails = true;
        Place("good");
        Step();

        Assert.Contains("good:update", calls);
        Assert.Contains("bad", Assert.Single(TakeExceptions()).Text);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(1, 2, 3), Angles = new(0, 90, 0), LocalScale = new(2) } }.Transform;
        var child = new SceneObject("child") { Transform = { Position = new(5, 2, 3) } }.Transform;

        child.SetParent(parent);
        // The child is 4 along +X, which is forward for a parent turned by 90 degrees, and the
        // parent's scale of 2 halves that to 2.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        parent.Angles = Vector3.Zero;
        // With the turn undone, the local 2 scales back to 4 along +Z: 3 + 4 = 7.
        AssertNear(new(1, 2, 7), child.Position);
        AssertNear(Vector3.Left, child.Forward);
    }

    private sealed class Probe(List<string> calls, int order) : Component
    {
        public bool Fails { get; set; }

        protected internal override int UpdateOrder => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a failing update leaves no
        /// note.
        /// </summary>
        protected override void OnUpdate() => Note(Fails ? throw new InvalidOperationException() : "update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{SceneObject.Name}:{hook}");
    }
}
