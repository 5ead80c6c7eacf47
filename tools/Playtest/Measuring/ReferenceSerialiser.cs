/*
 * Turns an object graph into BinaryFormatter bytes and back, optionally writing the game's types
 * under another assembly name; the benchmark times the save writer against it.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>The platform's own writer and reader of the save format.</summary>
public static class ReferenceSerialiser
{
    public static byte[] Write(object root, string? library = null)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new LibraryRenamer(library) }.Serialize(stream, root);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) => new BinaryFormatter().Deserialize(new MemoryStream(bytes));

    private sealed class LibraryRenamer(string? library) : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => null;

        /// <summary>
        /// A null name leaves the formatter's own in place, so without a library nothing is
        /// renamed.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            var ours = typeof(GameData).Assembly;
            assemblyName = serializedType.Assembly == ours ? library : null;
            // A List of a game type belongs to the platform's assembly, but its full name spells
            // out the assembly of its type argument, so the replacement happens inside the type
            // name.
            typeName = library is not null && serializedType.GenericTypeArguments.FirstOrDefault()?.Assembly == ours
                ? serializedType.FullName!.Replace(ours.FullName!, library)
                : null;
        }
    }
}
