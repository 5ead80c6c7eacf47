/*
 * Checks when nodes are created, framed and destroyed, how scenes replace each other, and how
 * poses combine. Probes record the steps, and the tests compare the journal after single frames.
 * The two factories given to the base are the scenes with build index 0 and 1; they enter only
 * when a test loads them.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class SceneTests() : TestHost(() => new Node("First").With(new Node("Child")), () => new Node("Second"))
{
    [Fact]
    public void Every_creation_step_comes_before_any_first_frame_and_an_inactive_node_waits()
    {
        List<string> journal = [];
        var asleep = new Node("c") { IsActive = false }.With(new Probe("c.", journal));
        Host.Scene.Add(new Node("a").With(new Probe("a.", journal)).With(new Node("b").With(new Probe("b.", journal)), asleep));
        Frame();
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "a.first", "b.first", "a.frame", "b.frame"], journal);

        journal.Clear();
        asleep.IsActive = true;
        Frame();
        // The woken node catches up on its creation and first frame before the others get their
        // frame, then takes its place in tree order.
        Assert.Equal(["c.create", "c.enable", "c.first", "a.frame", "b.frame", "c.frame"], journal);
    }

    [Fact]
    public void A_destroyed_node_says_so_at_once_and_leaves_at_the_end_of_the_frame()
    {
        var probe = Spawn(new Probe());
        var child = probe.Node.AddChild(new Node("Child"));

        probe.Node.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.Null(Host.Scene.Find<Probe>());
        Assert.Equal(["create", "enable"], probe.Journal);

        Frame();
        // Destroyed before its first frame, the probe gets neither "first" nor "frame", only the
        // two closing steps.
        Assert.Equal(["create", "enable", "disable", "destroy"], probe.Journal);
        Assert.Empty(Host.Scene.Roots);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Spawn(new Probe()).During = step => _ = step == "frame" ? throw new InvalidOperationException("Broken") : 0;
        // Added after the broken probe, so its frame comes only if the exception did not end the
        // round.
        var bystander = Spawn(new Probe());
        Frame();

        Assert.Contains("frame", bystander.Journal);
        // RemoveAll both counts the error and takes it out of the list, without which the base
        // class would fail the test on disposal.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Level == LogLevel.Exception && entry.Text.Contains("Broken")));
    }

    [Fact]
    public void A_held_back_load_waits_for_leave_and_spares_only_kept_nodes()
    {
        Host.Scene.Load(0);
        Frame();
        // Keeps a child whose root is not kept, so the child must outlive First and become a root
        // itself.
        Host.Scene.Keep(Host.Scene.Roots[0].Children[0]);

        var load = Host.Scene.LoadHeldBack(1);
        Play(1);
        // Sixty frames change nothing: the load stays at Ready and the old scene stays current
        // until activation is allowed.
        Assert.Equal((SceneLoad.Ready, 0), (load.Progress, Host.Scene.BuildIndex));

        load.AllowActivation = true;
        Frame();
        Assert.True(load.IsDone);
        Assert.Equal(["Child", "Second"], Host.Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_prototype_never_lives_and_a_copy_has_its_pose_when_it_is_created()
    {
        var seen = Vector3.Zero;
        var template = new Template<Probe>("Thing", () =>
        {
            var probe = new Node("").Add(new Probe());
            probe.During = step => seen = step == "create" ? probe.Node.Position : seen;
            return probe;
        });
        var parent = Host.Scene.Add(new Node("Parent").At(1, 0, 0).Turned(yaw: 90));

        Assert.Empty(template.Prototype.Journal);
        template.Instantiate(new Vector3(3, 2, 1), Quaternion.Identity, parent);
        // The position given is in world space. Taken as local to the parent, which is turned by
        // 90 and stands at x 1, it would come out as (2, 2, -3).
        AssertNear(new Vector3(3, 2, 1), seen);
    }

    [Fact]
    public void Positive_yaw_turns_right_positive_pitch_looks_down_and_reparenting_keeps_the_pose()
    {
        var parent = new Node("Parent").At(0, 1, 0).Turned(yaw: 90);
        var child = parent.AddChild(new Node("Child").At(0, 0, 2).Turned(pitch: 30));
        // The parent's yaw turns +Z into +X, so 2 ahead becomes x 2, and the parent's height adds
        // 1. Forward is then (cos 30, -sin 30, 0).
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(new Vector3(0.866f, -0.5f, 0), child.Forward);

        child.SetParent(null);
        AssertNear(new Vector3(2, 1, 0), child.LocalPosition);
        AssertNear(new Vector3(30, 90, 0), new Vector3(child.Rotation.Pitch(), child.Rotation.Yaw(), 0));
    }
}
