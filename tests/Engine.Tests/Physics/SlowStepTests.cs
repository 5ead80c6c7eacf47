namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class SlowStepTests : Yard
{
    private const int StepsInALongFrame = 5;

    [Fact]
    public void A_test_runs_every_step_that_falls_due_however_long_each_takes()
    {
        // Each step has a change to report, and the listener takes longer than the budget of a whole frame's steps.
        var gate = Block(Vector3.Zero, Vector3.One);
        gate.IsTrigger = true;
        var reports = 0;
        void Report(Vector3 shift)
        {
            Thread.Sleep(25);
            gate.Node.Position += shift;
            reports++;
        }

        gate.Entered += _ => Report(Vector3.UnitY * 5);
        gate.Exited += _ => Report(-Vector3.UnitY * 5);
        Host.Frame(0.001f);
        reports = 0;

        Host.Frame(StepsInALongFrame * PhysicsWorld.StepSeconds);

        Assert.Equal(StepsInALongFrame, reports);
    }
}
