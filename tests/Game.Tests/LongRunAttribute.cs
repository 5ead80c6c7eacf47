using Xunit.v3;

namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>
/// Marks tests that play for days or load thousands of cartons. A process runs one host at a time, so `test.sh` runs
/// these in a process of their own beside the rest.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongRunAttribute : Attribute, ITraitAttribute
{
    public IReadOnlyCollection<KeyValuePair<string, string>> GetTraits() => [new("Length", "Long")];
}
