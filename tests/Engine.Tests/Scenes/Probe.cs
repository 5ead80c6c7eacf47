/*
 * Passes each life cycle step through Note, which writes it to the journal before it calls During,
 * so a step is on record even when During throws. Probes that share a journal show their order
 * among each other; the name tells them apart.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>Writes down the steps it is given, and lets a test act within them.</summary>
internal sealed class Probe(string name = "", List<string>? journal = null) : Component
{
    public List<string> Journal { get; } = journal ?? [];
    public Action<string>? During { get; set; }

    public Routine Start(IEnumerable<Wait> steps) => Run(steps);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        Journal.Add(name + step);
        During?.Invoke(step);
    }
}
