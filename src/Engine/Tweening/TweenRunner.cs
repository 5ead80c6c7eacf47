/*
 * Keeps the tweens, which join by themselves when constructed, and moves them on at each Step.
 * Those in a Timeline are passed over there, because the timeline seeks them itself, and they are
 * dropped once it stops playing. The list stays in order of creation, on which TakeOver relies.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Advances every tween, in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void KillAll() => tweens.ForEach(tween => tween.Kill());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void KillOwnedBy(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    internal void TakeOver(Motion later)
    {
        foreach (var tween in tweens)
        {
            // Stops at the motion itself, so only older ones yield to it. An old motion that
            // begins late, after a long delay, does not displace a newer one.
            if (tween == later)
                return;
            if (tween is Motion earlier && earlier.Owner == later.Owner && earlier.Key.Equals(later.Key))
                earlier.IsOvertaken = true;
        }
    }

    internal void Step(Clock time)
    {
        // Tweens made by a callback wait for the next Step, and removal comes after the loop so
        // that the indexes hold.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Timeline is null)
                Advance(tweens[i], tweens[i].IsOnRealTime ? time.RealDelta : time.Delta);
        }

        tweens.RemoveAll(tween => !tween.IsPlaying || tween.Timeline is { IsPlaying: false });
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (seconds > 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // Killed so that it does not throw again at every step; the other tweens go on.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
