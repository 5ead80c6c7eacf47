namespace Halvecroft.Marlowick.Engine;

/// <summary>Steps that a component takes over many frames.</summary>
public sealed class Routine
{
    // Sixty frames of a sixtieth of a second must make a second, whatever the rounding.
    private const float Tolerance = 1e-4f;

    private readonly Component owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private float waited;
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => stack.Count > 0 && epoch == owner.RoutineEpoch && !owner.IsDestroyed && owner.Node.IsActiveInScene;

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => stack.Clear();

    internal void Step(Clock time)
    {
        if (waitingSince == time.FrameCount || AwaitsEndOfFrame)
            return;

        waited += wait.Kind == WaitKind.RealSeconds ? time.RealDelta : time.Delta;
        if (waited >= wait.Duration - Tolerance)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || wait.Condition?.Invoke() == false)
                return;

            wait = AdvanceToNextWait();
            waited = 0;
            waitingSince = Host.Current.Time.FrameCount;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private Wait AdvanceToNextWait()
    {
        var hasEnteredSteps = false;
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.TryPop(out _);

                // Inner steps that began and ended just now cost a frame, or an endless loop of them would hang the game.
                if (hasEnteredSteps)
                    break;
            }
            else if (steps.Current.Steps is { } inner && IsRunning)
            {
                stack.Push(inner.GetEnumerator());
                hasEnteredSteps = true;
            }
            else
            {
                return steps.Current;
            }
        }

        return Wait.NextFrame;
    }
}
