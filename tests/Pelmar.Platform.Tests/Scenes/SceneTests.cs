/*
 * Checks the life of nodes and components: pooling, scene loads, look-ups, singletons and changes
 * of parent. Tests register a factory or a scene builder under a name, ask the pool or
 * SceneManager for it by that name, and call Host.Step before checking what a frame brings about.
 * Reporter writes each notice it gets to the shared Trace, which turns the order of notices into a
 * text that can be compared.
 */
namespace Pelmar.Platform.Tests.Scenes;

public class SceneTests : EngineFixture
{
    [Fact]
    public void A_component_lives_through_its_notices_in_order()
    {
        Pool.Register("thing", () => new Node("thing").Add(new Reporter(Trace)));
        var first = Pool.Spawn("thing");
        Host.Step();
        first.LocalScale = Vector3.Zero;

        Pool.Despawn(first);
        // The second call must do nothing. Otherwise the trace would hold the despawn notices
        // twice, or the pool would hand out one node for both spawns below.
        Pool.Despawn(first);
        var (second, third) = (Pool.Spawn("thing"), Pool.Spawn("thing"));

        // Spawning gives the first three notices, the step the next two, despawning two more and
        // the second spawn the last two. There is no second "create", because the node is reused.
        // The slice cuts off the notices of the third node, which is new.
        Assert.Equal(
            "create enable spawned start update despawned disable enable spawned",
            string.Join(' ', Trace[..9])
        );
        Assert.Same(first, second);
        Assert.NotSame(first, third);
        // The scale was set to zero before despawning, so a reused node must come back with its
        // scale restored.
        Assert.Equal(Vector3.One, second.LocalScale);
    }

    [Fact]
    public void A_load_replaces_all_but_what_is_kept_and_resets_the_time_scale()
    {
        SceneManager.Register("Next", root => root.Child("new"));
        var (old, kept) = (NewNode(), NewNode());
        SceneManager.KeepAcrossLoads(kept);
        Time.Scale = 0.1f;

        SceneManager.Load("Next");
        Host.Step();

        Assert.Equal(
            (true, false, 1, "Next"),
            (old.IsDestroyed, kept.IsDestroyed, Time.Scale, SceneManager.ActiveName)
        );
    }

    [Fact]
    public void A_scene_on_top_comes_and_goes_without_touching_the_one_below()
    {
        SceneManager.Register("Top", root => root.Child("guest"));
        var resident = NewNode();

        SceneManager.LoadOnTop("Top");
        Host.Step();
        // The guest is looked up while its scene is still loaded, to have a reference to check
        // after the unload.
        var guest = SceneManager.FindByName("guest");
        SceneManager.Unload("Top");
        Host.Step();

        // Had the look-up found nothing, the first value would be null and the comparison would
        // fail.
        Assert.Equal((true, false), (guest?.IsDestroyed, resident.IsDestroyed));
    }

    [Fact]
    public void Look_ups_see_active_objects_only()
    {
        var parent = NewNode();
        parent.Child("child").Tag = "tag";
        Assert.NotNull(SceneManager.FindByTag("tag"));

        // Only the parent is switched off. The child must vanish from look-ups because of its
        // parent's state.
        parent.IsActive = false;

        Assert.Null(SceneManager.FindByTag("tag"));
        Assert.Null(SceneManager.FindByName("child"));
    }

    [Fact]
    public void The_first_singleton_stays_and_a_second_removes_itself()
    {
        var (first, second) = (NewNode().Add(new Only()), NewNode().Add(new Only()));
        Host.Step();
        Assert.Same(first, Only.Instance);
        // The second is judged after a step, and its whole node goes, not just the component.
        Assert.True(second.Node.IsDestroyed);

        first.Node.Destroy();
        Host.Step();

        Assert.Null(Only.Current);
    }

    [Fact]
    public void A_node_can_change_parents_and_keep_its_place_in_the_world()
    {
        // A quarter turn about Y carries the child's Z offset onto X, and the scale of 2 doubles
        // it, so the child stands at 1 + 2 = 3.
        var node = NewNode().Place(new(1, 0, 0), new(0, 90, 0), 2).Child("child", Vector3.UnitZ);
        Assert.Equal(0, Vector3.Distance(node.Position, new(3, 0, 0)), 4);

        // The new parent is raised and tilted, so the place in the world holds only if the local
        // position, rotation and scale are all worked out anew.
        node.SetParent(NewNode().Place(new(0, 5, 0), new(30, 0, 0)), keepWorld: true);

        Assert.Equal(0, Vector3.Distance(node.Position, new(3, 0, 0)), 4);
        Assert.Equal((new Vector3(0, 90, 0), new Vector3(2)), (node.Euler, node.Scale));
    }

    private sealed class Only : Singleton<Only>;

    private sealed class Reporter(List<string> trace) : Component
    {
        protected internal override void OnCreate() => trace.Add("create");

        protected internal override void OnEnable() => trace.Add("enable");

        protected internal override void OnStart() => trace.Add("start");

        protected internal override void Update() => trace.Add("update");

        protected internal override void OnDisable() => trace.Add("disable");

        protected internal override void OnSpawned() => trace.Add("spawned");

        protected internal override void OnDespawned() => trace.Add("despawned");
    }
}
