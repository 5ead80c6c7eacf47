/*
 * Works out by reflection how a type appears in the stream, for SaveWriter to follow and
 * SaveReader to check against. Of keeps one description per type; the constructor calls it again
 * for the element and the members, so asking for GameData describes everything below it. Records
 * are laid out by their fields, lists and sets by a fixed choice of members. A description is
 * stored only once complete, so a type that contained itself would recurse without end.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Halvecroft.Marlowick;

/// <summary>How one type is laid out in a save file: its name there, and its members in order.</summary>
internal sealed class StoredType
{
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string SetLibrary = "System.Core, Version=3.5.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string GameLibrary = "Halvecroft.Marlowick.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();

    private static readonly Dictionary<Type, NrbfPrimitive> Primitives = new()
    {
        [typeof(bool)] = NrbfPrimitive.Boolean,
        [typeof(decimal)] = NrbfPrimitive.Decimal,
        [typeof(int)] = NrbfPrimitive.Int32,
        [typeof(long)] = NrbfPrimitive.Int64,
        [typeof(float)] = NrbfPrimitive.Single,
        [typeof(TimeSpan)] = NrbfPrimitive.TimeSpan,
        [typeof(DateTime)] = NrbfPrimitive.DateTime,
    };

    private StoredType(Type type)
    {
        Type = type;
        // A type outside the table gets the enum's zero, None.
        Primitive = Primitives.GetValueOrDefault(type);
        Element = (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is { } element ? Of(element) : null;

        var isOurs = type.Assembly == typeof(StoredType).Assembly;
        Library = isOurs ? GameLibrary : type == typeof(HashSet<int>) ? SetLibrary : null;
        // Built by hand because FullName would name the running platform's assembly; a List<int>
        // has System.Int32 and CoreLibrary between its brackets.
        Name = type.IsGenericType
            ? $"{type.Namespace}.{type.Name}[[{Element!.Name}, {Element.Library ?? CoreLibrary}]]"
            : type.FullName!;
        // An array's assembly is its element's, so an array of records has the game's library but
        // no members.
        Members = isOurs && !type.IsArray ? FieldsOf(type) : CollectionMembersOf(type);
    }

    public Type Type { get; }
    public string Name { get; }

    /// <summary>None for a type of the platform's core library, which the format leaves unnamed.</summary>
    public string? Library { get; }

    public NrbfPrimitive Primitive { get; }

    /// <summary>What an array, a list or a set holds.</summary>
    public StoredType? Element { get; }

    public StoredMember[] Members { get; }

    /// <summary>
    /// Threads that race here still get the same instance back, which matters because SaveWriter
    /// looks classes up by instance.
    /// </summary>
    public static StoredType Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// A property is stored through its backing field, whose name contains the property's.
    /// GetFields promises no order, so the metadata token supplies one.
    /// </summary>
    private static StoredMember[] FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new StoredMember(field.Name, Of(field.FieldType), field.GetValue, field)),
    ];

    // These are the members that the platform's serialiser has always written, whatever the collections hold inside today.
    private static StoredMember[] CollectionMembersOf(Type type)
    {
        if (type == typeof(HashSet<int>))
        {
            var comparer = EqualityComparer<int>.Default;
            return
            [
                new("Version", Of(typeof(int)), _ => 0),
                new("Comparer", Of(comparer.GetType()), _ => comparer),
                new("Capacity", Of(typeof(int)), set => ((HashSet<int>)set).Count),
                new(StoredMember.SetElements, Of(typeof(int[])), set => set),
            ];
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            // With three entries, both the written array and the size say 3, which meets
            // SaveReader's check that the size is not above the array's length.
            return
            [
                new(StoredMember.ListItems, Of(type.GenericTypeArguments[0].MakeArrayType()), list => list),
                new(StoredMember.ListSize, Of(typeof(int)), list => ((IList)list).Count),
                new("_version", Of(typeof(int)), _ => 0),
            ];
        }

        return [];
    }
}
