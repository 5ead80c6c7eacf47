/*
 * Turns a record and what it holds into bytes, using the names and members that StoredType gives.
 * WriteStream writes the header and the root, then works through the queue until it is empty, and
 * closes with the end mark. WriteValue puts primitives, texts and structs in place, but for
 * another object writes only a reference and queues the object to follow. Nothing notes which
 * objects have been met: one held twice is written twice, and a cycle would never end.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;

namespace Halvecroft.Marlowick;

/// <summary>Writes a tree of save records as one MS-NRBF stream.</summary>
public sealed partial class SaveWriter
{
    private const int RootId = 1;
    private const int DateKindShift = 62;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, StoredType Type, object Value)> referenced = new();
    /// <summary>
    /// Libraries, texts, structs and queued objects draw on this one counter, so that no two share
    /// a number.
    /// </summary>
    private int lastId = RootId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new SaveWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        WriteHeader();
        WriteObject(RootId, StoredType.Of(root.GetType()), root);
        while (referenced.TryDequeue(out var next))
        {
            // The type decides, not the value: for a list's items, the value queued is the list
            // itself, written by its Count without spare capacity.
            if (next.Type.Type.IsArray)
                WriteArray(next.Id, next.Type.Element!, next.Value);
            else
                WriteObject(next.Id, next.Type, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, StoredType type, object value)
    {
        WriteClass(id, type);
        foreach (var member in type.Members)
            WriteValue(member.Type, member.GetValue(value));
    }

    private void WriteArray(int id, StoredType element, object collection)
    {
        var items = collection as IList ?? ((HashSet<int>)collection).ToArray();
        WriteArrayHead(id, element, items.Count);
        foreach (var item in items)
            WriteValue(element, item);
    }

    private void WriteValue(StoredType type, object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (type.Primitive != NrbfPrimitive.None)
        {
            WritePrimitive(value);
        }
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString);
            output.Write(++lastId);
            output.Write(text);
        }
        else if (type.Type.IsValueType)
        {
            // A negative id marks a value that nothing refers to.
            WriteObject(-++lastId, type, value);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference);
            output.Write(++lastId);
            referenced.Enqueue((lastId, type, value));
        }
    }

    /// <summary>
    /// Each type in StoredType's table of primitives needs an arm here, since one without would
    /// write nothing and shift whatever follows.
    /// </summary>
    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case decimal amount:
                // The amount goes out as text, and the player's culture could turn 12.5 into
                // "12,5".
                output.Write(amount.ToString(CultureInfo.InvariantCulture));
                break;
            case TimeSpan span:
                output.Write(span.Ticks);
                break;
            case DateTime date:
                // Ticks stay below 2^62, which leaves the top two bits for the kind: Utc, 1, sets
                // bit 62 and Local, 2, sets bit 63.
                output.Write(date.Ticks | (long)date.Kind << DateKindShift);
                break;
        }
    }

    private void Begin(SerializationRecordType record) => output.Write((byte)record);
}
