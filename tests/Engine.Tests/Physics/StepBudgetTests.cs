namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class StepBudgetTests
{
    private const float LongFrame = 0.1f;

    [Theory]
    [InlineData(0, 5, 10)]
    [InlineData(15, 2, 4)]
    [InlineData(60, 1, 2)]
    public void A_long_frame_runs_as_many_steps_as_fit_the_budget_and_drops_the_rest(int millisecondsAStep, int first, int second)
    {
        var folder = Directory.CreateTempSubdirectory("brennavo-");
        using (var host = new Host(new HostSettings { DataFolder = folder.FullName, Watch = new SlowWatch(millisecondsAStep) }))
        {
            host.Frame(LongFrame);
            Assert.Equal(first, host.Physics.Simulation.StepCount);
            host.Frame(LongFrame);
            Assert.Equal(second, host.Physics.Simulation.StepCount);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>A watch that moves on by the same time whenever it is read, as it would over steps that each take so long.</summary>
    private sealed class SlowWatch(int millisecondsARead) : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks += millisecondsARead * TimeSpan.TicksPerMillisecond;
    }
}
