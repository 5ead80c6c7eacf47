using System.Reflection;

namespace Halvecroft.Marlowick;

/// <summary>One member of a <see cref="StoredType"/>. Those of the game's own records have a field behind them.</summary>
internal sealed record StoredMember(string Name, StoredType Type, Func<object, object?> GetValue, FieldInfo? Field = null)
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string SetElements = "Elements";
}
