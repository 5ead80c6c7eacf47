/*
 * Puts a shopper's figure on the test host's scene, steps it in frames of 0.01 s, and reads bone
 * positions from its skeleton to judge the walk and the shelf picks.
 */
using Halvecroft.Marlowick.Engine.Tests;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class FigureTests : TestHost
{
    private const float ShortFrame = 1 / 100f;

    [Theory]
    [InlineData(0.93f)]
    [InlineData(1.05f)]
    public void A_planted_foot_does_not_slide(float height)
    {
        var figure = new Figure(Shoppers.All[0] with { Height = height });
        var person = Host.Scene.Add(figure.ToPerson());
        var foot = figure.Skeleton.RightLeg.End;
        person.Get<Animator>().SetBool("IsMoving", true);

        List<float> slides = [];
        for (var frame = 0; frame < 200; frame++)
        {
            var before = foot.Position;
            // The test itself carries the body 0.015 ahead each frame, so the foot only stays in
            // place if the animation swings it back at the same pace.
            person.Position += Vector3.UnitZ * 1.5f * ShortFrame;
            Host.Frame(ShortFrame);
            // Leaves out the first 21 frames, then takes the foot as planted while it is nearly
            // level and low, under about 0.076 at a height of 0.93.
            if (frame > 20 && foot.Rotation.AngleTo(Quaternion.Identity) < 0.5f && foot.Position.Y < 0.082f * height)
                slides.Add(Vector3.Distance(before, foot.Position) / ShortFrame);
        }

        // Without enough samples the average would say little, and on an empty list it would
        // throw.
        Assert.InRange(slides.Count, 25, 200);
        Assert.InRange(slides.Average(), 0, 0.05f);
    }

    [Theory]
    [InlineData("PickLow", 0.2f, 0.5f)]
    [InlineData("PickMedium", 0.8f, 1.3f)]
    [InlineData("PickHigh", 1.5f, 1.8f)]
    public void A_pick_grasps_at_the_shelf_and_returns_to_idle(string trigger, float lowest, float highest)
    {
        var figure = new Figure(Shoppers.All[0]);
        var animator = Host.Scene.Add(figure.ToPerson(Gestures.Picks)).Get<Animator>();
        List<Vector3> grasps = [];
        animator.On("OnPick", _ => grasps.Add(figure.Skeleton.RightArm.End.Position));

        animator.SetTrigger(trigger);
        for (var frame = 0; frame < 250; frame++)
            Host.Frame(ShortFrame);

        var hand = Assert.Single(grasps);
        Assert.InRange(hand.Y, lowest, highest);
        Assert.InRange(hand.Z, 0.65f, 0.9f);
        Assert.True(animator.IsIn("Idle"));
    }
}
