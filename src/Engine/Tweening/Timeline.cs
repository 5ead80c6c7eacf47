/*
 * Plays its entries by seeking each to the timeline's own time less that entry's start. While it
 * is built, Then starts an entry at end, With starts one at lastStart, and Pause moves only end.
 * Set a tween's delay before adding it, because With reads TotalSeconds just once.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Tweens, pauses and calls, played in order as one tween.</summary>
public sealed class Timeline(Node owner) : Tween(owner, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float end;

    private protected override float Seconds => end;

    /// <summary>Plays the tween after all that came before.</summary>
    public Timeline Then(Tween tween)
    {
        lastStart = end;
        return With(tween);
    }

    /// <summary>Plays the tween alongside the one before.</summary>
    public Timeline With(Tween tween)
    {
        tween.Timeline = this;
        entries.Add((lastStart, tween));
        end = MathF.Max(end, lastStart + tween.TotalSeconds);
        return this;
    }

    public Timeline Pause(float seconds)
    {
        end += seconds;
        return this;
    }

    /// <summary>
    /// An empty timeline lasts no time, so it completes, and runs the action, at the first seek
    /// that reaches its start.
    /// </summary>
    public Timeline Call(Action action) => Then(new Timeline(Owner).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        foreach (var (start, tween) in entries)
        {
            // Asked before each entry, since a callback of the last one may have killed this
            // timeline. At the end entries are sent to float.MaxValue, so that rounding leaves
            // none short.
            if (IsPlaying)
                tween.Seek(progress >= 1 ? float.MaxValue : progress * end - start);
        }
    }
}
