using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Halvecroft.Marlowick;

/// <summary>Reads save records from an MS-NRBF stream that may hold anything.</summary>
/// <remarks>
/// The type asked for decides what is built. A name in the file is only compared with the one expected at its place, so no
/// foreign type is ever loaded; and since no record can contain its own type, a cycle is met as a wrong name.
/// </remarks>
public sealed class SaveReader
{
    /// <summary>Room for the unused capacity of lists, which takes next to no bytes.</summary>
    private const int SpareValues = 100_000;

    /// <summary>A value takes at least a byte, unless a file multiplies it by references or claims a run of nulls.</summary>
    private long valuesLeft;

    private SaveReader(long length) => valuesLeft = length + SpareValues;

    /// <exception cref="InvalidDataException">The bytes are not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes) where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return (T)new SaveReader(bytes.Length).ReadValue(StoredType.Of(typeof(T)), root)!;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder fails in many ways, which all mean the same to us.
            throw new InvalidDataException($"The save file is damaged: {failure.Message}", failure);
        }
    }

    private object? ReadValue(StoredType type, object? stored)
    {
        Spend(1);
        if (stored is null)
            return type.Type.IsValueType ? RuntimeHelpers.GetUninitializedObject(type.Type) : null;
        if (type.Primitive != NrbfPrimitive.None || type.Type == typeof(string))
            return stored.GetType() == type.Type ? stored : throw Misplaced(type);
        if (stored is not ClassRecord record || !record.TypeNameMatches(type.Type))
            throw Misplaced(type);

        if (type.Type == typeof(HashSet<int>))
            return ReadSet(record);
        return type.Element is { } element ? ReadList(type, element, record) : ReadRecord(type, record);
    }

    /// <summary>Members that the file lacks or holds as null stay zero, and those that we do not know are passed over.</summary>
    private object ReadRecord(StoredType type, ClassRecord record)
    {
        var result = RuntimeHelpers.GetUninitializedObject(type.Type);
        foreach (var member in type.Members)
        {
            if (record.HasMember(member.Name))
                member.Field!.SetValue(result, ReadValue(member.Type, record.GetRawValue(member.Name)));
        }

        return result;
    }

    private IList ReadList(StoredType type, StoredType element, ClassRecord record)
    {
        var items = element.Type == typeof(int)
            ? (IList)ReadArray<int>(record, StoredMember.ListItems)
            : ReadArray<SerializationRecord>(record, StoredMember.ListItems);
        var size = record.GetInt32(StoredMember.ListSize);
        if (size < 0 || size > items.Count)
            throw new InvalidDataException($"The save file claims {size} entries for a list of {items.Count}.");

        var list = (IList)Activator.CreateInstance(type.Type)!;
        for (var index = 0; index < size; index++)
            list.Add(ReadValue(element, items[index]));
        return list;
    }

    // The platform writes no elements at all for a set that was never added to.
    private HashSet<int> ReadSet(ClassRecord record) =>
        record.HasMember(StoredMember.SetElements) ? [.. ReadArray<int>(record, StoredMember.SetElements)] : [];

    private T?[] ReadArray<T>(ClassRecord owner, string member)
    {
        if (owner.GetArrayRecord(member) is not SZArrayRecord<T> array)
            throw new InvalidDataException($"The save file has a collection without its {member}.");

        Spend(array.Length);
        return array.GetArray();
    }

    private void Spend(int values)
    {
        valuesLeft -= values;
        if (valuesLeft < 0)
            throw new InvalidDataException("The save file claims more than it can hold.");
    }

    private static InvalidDataException Misplaced(StoredType expected) =>
        new($"The save file has something else in place of a {expected.Type.Name}.");
}
