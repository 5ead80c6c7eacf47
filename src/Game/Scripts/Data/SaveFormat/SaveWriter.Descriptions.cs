/*
 * Writes the parts of the stream that say how to read the values. The header comes once; after it,
 * WriteClass goes before each object's values and WriteArrayHead before each array's elements, and
 * both describe types through KindOf and WriteTypeDetails. Two tables remember which libraries and
 * classes are already described, so that later records need only an id. They belong to one writer,
 * and so to one stream.
 */
using System.Formats.Nrbf;

namespace Halvecroft.Marlowick;

// What precedes the values: the stream's header, and the descriptions of libraries, classes and arrays.
public sealed partial class SaveWriter
{
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte PlainArray = 0;
    private const int OneDimension = 1;

    private readonly Dictionary<string, int> libraryIds = [];
    private readonly Dictionary<StoredType, int> firstObjectIds = [];

    private void WriteHeader()
    {
        Begin(SerializationRecordType.SerializedStreamHeader);
        output.Write(RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
    }

    /// <summary>Describes a class with its first object; later ones point back at that one.</summary>
    private void WriteClass(int id, StoredType type)
    {
        // A second BoxData, for instance, is headed by its own id and the first one's, without
        // names or types.
        if (firstObjectIds.TryGetValue(type, out var firstId))
        {
            Begin(SerializationRecordType.ClassWithId);
            output.Write(id);
            output.Write(firstId);
            return;
        }

        firstObjectIds.Add(type, id);
        // A library is a record of its own, so those that the description mentions must be out
        // before it begins. With GameData as root, the game's library becomes 2 and the sets'
        // library 3.
        DeclareLibraryOf(type);
        foreach (var member in type.Members)
            DeclareLibraryOf(member.Type);

        Begin(type.Library is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        output.Write(id);
        output.Write(type.Name);
        output.Write(type.Members.Length);
        foreach (var member in type.Members)
            output.Write(member.Name);
        // The format wants all names, then all kinds, then all details, each in the order in which
        // WriteObject writes the values.
        foreach (var member in type.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in type.Members)
            WriteTypeDetails(member.Type);
        WriteLibraryIdOf(type);
    }

    /// <summary>
    /// An array of three ints is headed by its id, 3 and the code for int. One of records adds its
    /// shape and kind, then the class name and the id of a library that must be declared already.
    /// </summary>
    private void WriteArrayHead(int id, StoredType element, int length)
    {
        var isPrimitive = element.Primitive != NrbfPrimitive.None;
        Begin(isPrimitive ? SerializationRecordType.ArraySinglePrimitive : SerializationRecordType.BinaryArray);
        output.Write(id);
        if (!isPrimitive)
        {
            output.Write(PlainArray);
            output.Write(OneDimension);
        }

        output.Write(length);
        if (!isPrimitive)
            output.Write((byte)KindOf(element));
        WriteTypeDetails(element);
    }

    private void WriteTypeDetails(StoredType type)
    {
        switch (KindOf(type))
        {
            case NrbfMemberKind.Primitive or NrbfMemberKind.PrimitiveArray:
                output.Write((byte)(type.Element ?? type).Primitive);
                break;
            case NrbfMemberKind.Class or NrbfMemberKind.SystemClass:
                output.Write(type.Name);
                WriteLibraryIdOf(type);
                break;
        }
    }

    private void DeclareLibraryOf(StoredType type)
    {
        if (type.Library is null || libraryIds.ContainsKey(type.Library))
            return;

        libraryIds.Add(type.Library, ++lastId);
        Begin(SerializationRecordType.BinaryLibrary);
        output.Write(lastId);
        output.Write(type.Library);
    }

    private void WriteLibraryIdOf(StoredType type)
    {
        if (type.Library is not null)
            output.Write(libraryIds[type.Library]);
    }

    /// <summary>
    /// A record, an array of records and a HashSet&lt;int&gt; have a library and so count as Class;
    /// a List has none and is a SystemClass.
    /// </summary>
    private static NrbfMemberKind KindOf(StoredType type) => type switch
    {
        { Primitive: not NrbfPrimitive.None } => NrbfMemberKind.Primitive,
        { Type.IsArray: true, Element.Primitive: not NrbfPrimitive.None } => NrbfMemberKind.PrimitiveArray,
        { Library: not null } => NrbfMemberKind.Class,
        _ => type.Type == typeof(string) ? NrbfMemberKind.String : NrbfMemberKind.SystemClass,
    };
}
