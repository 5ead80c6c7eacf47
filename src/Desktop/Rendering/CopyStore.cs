using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The graphics card's copies of engine objects. Each is made when first drawn, and freed after its source.</summary>
internal abstract class CopyStore<TSource, TCopy>
    where TSource : class
    where TCopy : class
{
    private const int ChecksPerFrame = 16;

    private readonly ConditionalWeakTable<TSource, TCopy> bySource = [];
    private readonly List<(WeakReference Source, TCopy Copy)> copies = [];
    private int next;

    public void Sweep()
    {
        for (var checks = 0; checks < ChecksPerFrame && copies.Count > 0; checks++)
        {
            next = (next + 1) % copies.Count;
            if (copies[next].Source.IsAlive)
                continue;

            Free(copies[next].Copy);
            copies.RemoveAt(next);
        }
    }

    protected TCopy CopyOf(TSource source)
    {
        if (bySource.TryGetValue(source, out var copy))
            return copy;

        copy = Create(source);
        bySource.Add(source, copy);
        copies.Add((new WeakReference(source), copy));
        return copy;
    }

    /// <summary>Makes no copy, and so no graphics calls: any thread may ask while the copies are made on another.</summary>
    protected bool TryGetCopy(TSource source, [MaybeNullWhen(false)] out TCopy copy) => bySource.TryGetValue(source, out copy);

    protected abstract TCopy Create(TSource source);

    protected abstract void Free(TCopy copy);
}
