/*
 * Steps a copy of the list, so an animator added midway waits for the next step, and one that
 * throws is logged without holding up the rest.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Advances every live animator.</summary>
public sealed class AnimatorRunner
{
    private readonly List<Animator> animators = [];
    private readonly List<Animator> stepping = [];

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    internal void Step(Clock time)
    {
        // The receiver of an event may switch animators on or off.
        stepping.AddRange(animators);
        foreach (var animator in stepping)
        {
            try
            {
                // Asked at each one's turn, because an earlier receiver may have switched this
                // animator off.
                if (animator.IsLive && time.Delta > 0)
                    animator.Step(time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        stepping.Clear();
    }
}
