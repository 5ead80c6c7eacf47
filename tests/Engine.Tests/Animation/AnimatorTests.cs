/*
 * Checks an Animator on a single joint whose three clips lie on different axes, so that the
 * joint's position tells which states play and how strongly. Wave climbs Y once, Work holds Z
 * while IsBusy is set, and Idle holds X. Tests set parameters, play frames and read the joint or
 * the recorded weights of the Beat event. The arm test builds an Animator of its own.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class AnimatorTests : TestHost
{
    private readonly Node joint = new("Joint");
    private readonly Animator animator;
    private readonly List<float> eventWeights = [];

    public AnimatorTests()
    {
        animator = Spawn(new Animator
        {
            Joints = [joint],
            States =
            [
                AnimatorState.Once("Wave", Slide(Vector3.Zero, Vector3.UnitY, new ClipEvent("Beat", 0.5f))),
                AnimatorState.While("IsBusy", "Work", Slide(Vector3.UnitZ, Vector3.UnitZ, new ClipEvent("Beat", 0.1f))),
                AnimatorState.Resting("Idle", Slide(Vector3.UnitX, Vector3.UnitX)),
            ],
        });
        animator.On("Beat", raised => eventWeights.Add(raised.Weight));
    }

    [Fact]
    public void A_bool_cross_fades_to_its_state_and_back()
    {
        animator.SetBool("IsBusy", true);
        Play(0.1f);
        // After 0.1 s the joint is half-way from X to Z, so the fade takes 0.2 s.
        AssertNear(new Vector3(0.5f, 0, 0.5f), joint.LocalPosition);

        Play(3);
        AssertNear(Vector3.UnitZ, joint.LocalPosition);

        animator.SetBool("IsBusy", false);
        Play(0.25f);
        Assert.True(animator.IsIn("Idle"));
        AssertNear(Vector3.UnitX, joint.LocalPosition);
    }

    [Fact]
    public void A_trigger_plays_its_clip_through_once_whatever_else_is_asked_for()
    {
        animator.SetTrigger("Wave");
        Frame();
        animator.SetBool("IsBusy", true);
        // Together with the frame above this makes 0.75 s of a clip of 1 s, so Wave is still
        // playing when IsBusy is cleared.
        Play(0.75f - FrameSeconds);
        AssertNear(0.75f * Vector3.UnitY, joint.LocalPosition);

        animator.SetBool("IsBusy", false);
        Play(3);
        Assert.True(animator.IsIn("Idle"));
        // The one event is Wave's own. Had Work been entered, its Beat would be here too.
        Assert.Equal([1f], eventWeights);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.07f)]
    public void A_loop_raises_its_event_once_a_pass_with_the_weight_it_then_has(float frameSeconds)
    {
        animator.SetBool("IsBusy", true);
        Play(3.5f, frameSeconds);

        // The first Beat, at 0.1 s, falls inside the fade of 0.2 s: frames of 0.07 s reach it at
        // 0.14 s, with a weight of 0.7. The other three fall at 1.1, 2.1 and 3.1 s.
        Assert.InRange(eventWeights[0], 0.45f, 0.75f);
        Assert.Equal([1f, 1f, 1f], eventWeights[1..]);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(5, 0.6f)]
    public void A_hand_follows_its_goal_as_far_as_the_arm_reaches_until_it_is_let_go(float distance, float reached)
    {
        var body = Host.Scene.Add(new Node("Body").At(2, 1, 0).Turned(yaw: 70));
        var upper = body.AddChild(new Node("Upper"));
        var lower = upper.AddChild(new Node("Lower").At(0, -0.3f, 0));
        var hand = lower.AddChild(new Node("Hand").At(0, -0.3f, 0));
        var goal = body.AddChild(new Node("Goal").At(0, 0, distance).Turned(roll: 40));
        var reaching = body.Add(new Animator
        {
            Joints = [upper, lower, hand],
            States = [AnimatorState.Resting("Idle", Clip.Record([upper, lower, hand], 1, _ => { }))],
            RightArm = new Limb(upper, lower, hand, new Vector3(0, -1, -1)),
        });

        reaching.SetHandGoal(Hand.Right, goal, 1);
        Play(0.5f);
        // Two bones of 0.3 reach 0.6, so a goal at 5 leaves the hand stretched towards it at 0.6.
        AssertNear(body.ToWorld(Vector3.UnitZ * reached), hand.Position, 0.005f);
        Assert.Equal(0, hand.Rotation.AngleTo(goal.Rotation));
        Assert.True(lower.Position.Y < upper.Position.Y, "The elbow points down.");

        reaching.SetHandGoal(Hand.Right, goal, 0);
        Frame();
        // The rest pose again: the body's height of 1 less the arm's 0.6.
        AssertNear(new Vector3(2, 0.4f, 0), hand.Position);
    }

    private Clip Slide(Vector3 from, Vector3 to, ClipEvent? raised = null) =>
        Clip.Record([joint], 1, moment => joint.At(Vector3.Lerp(from, to, moment)), raised);
}
