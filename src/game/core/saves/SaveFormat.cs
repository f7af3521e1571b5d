/*
 * Turns a SteamCloudPrefs into bytes and back. Encode writes a header, a table of member names and
 * types, the values and an end mark, in that fixed order. Decode lets NrbfDecoder parse the
 * stream, checks the root's type and copies members by name into a new record. Both directions
 * work from the one Members list, so a public field added to the record is saved and loaded
 * without a change here if it is an int, a long or a string.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Quenlos.Core;

/// <summary>The save record as an MS-NRBF object graph. Reading copies plain values out, and never creates a type that a file names.</summary>
internal static class SaveFormat
{
    private const string Library = "Quenlos";
    private const string LibraryFullName = Library + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The reader refuses anything larger, so the writer never makes it.</summary>
    public const int MaxFileBytes = 1 << 20;

    private const int RootId = 1;
    private const int LibraryId = 2;

    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte Int32Primitive = 8;
    private const byte Int64Primitive = 9;

    /// <summary>
    /// Reflection promises no order for fields, so they are sorted by token. WriteClass and
    /// WriteValues both follow this order, which is what pairs the nth value with the nth name.
    /// </summary>
    private static readonly FieldInfo[] Members = [.. typeof(SteamCloudPrefs).GetFields().OrderBy(member => member.MetadataToken)];

    public static string[] MemberNames => [.. Members.Select(member => member.Name)];

    public static byte[] Encode(SteamCloudPrefs record)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteHeader(writer);
        WriteClass(writer);
        WriteValues(writer, record);
        writer.Begin(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>
    /// Null when the stream holds some other object. A member that it lacks keeps its default, and so does one stored as another kind
    /// of value, which is named to <paramref name="unreadable"/>. A damaged stream throws.
    /// </summary>
    public static SteamCloudPrefs? Decode(Stream stream, Action<string>? unreadable = null)
    {
        // Checked before parsing, so an oversized file is never decoded. Exactly 1,048,576 bytes
        // still passes.
        if (stream.Length > MaxFileBytes)
        {
            throw new InvalidDataException("The file is too large to be a save.");
        }

        // Compares the bare class name and the library's simple name, the same two that Encode
        // writes, and ignores the version. Renaming either makes existing saves decode to null.
        // The stream stays open for the caller to dispose.
        if (NrbfDecoder.Decode(stream, leaveOpen: true)
            is not ClassRecord { TypeName: { FullName: nameof(SteamCloudPrefs), AssemblyName.Name: Library } } root)
        {
            return null;
        }

        var record = new SteamCloudPrefs();
        foreach (var member in Members.Where(member => root.HasMember(member.Name)))
        {
            try
            {
                // The getter throws InvalidOperationException when the file holds another type
                // under this name, and the field then keeps its default.
                member.SetValue(record, Value(root, member));
            }
            catch (InvalidOperationException)
            {
                unreadable?.Invoke(member.Name);
            }
        }

        return record;
    }

    /// <summary>
    /// The record's own field type picks the getter, not the type that the file claims.
    /// </summary>
    private static object? Value(ClassRecord root, FieldInfo member) => Type.GetTypeCode(member.FieldType) switch
    {
        TypeCode.Int32 => root.GetInt32(member.Name),
        TypeCode.Int64 => root.GetInt64(member.Name),
        _ => root.GetString(member.Name),
    };

    private static void WriteHeader(BinaryWriter writer)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        writer.Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        writer.Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryFullName);
    }

    private static void WriteClass(BinaryWriter writer)
    {
        writer.Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(nameof(SteamCloudPrefs));
        writer.Write(Members.Length);
        Array.ForEach(Members, member => writer.Write(member.Name));

        var types = Members.Select(member => member.FieldType).ToList();
        // One type byte for each member, then one more for each primitive alone, since a string
        // needs no further detail. Members of string, int and long give 1, 0, 0 and then 8, 9.
        writer.Write([.. types.Select(type => type.IsPrimitive ? PrimitiveMember : StringMember)]);
        writer.Write([.. types.Where(type => type.IsPrimitive).Select(type => type == typeof(int) ? Int32Primitive : Int64Primitive)]);
        writer.Write(LibraryId);
    }

    private static void WriteValues(BinaryWriter writer, SteamCloudPrefs record)
    {
        // Object ids must be unique in the stream. 1 and 2 are taken by the root and the library,
        // so the first string gets 3 and the next 4. Nulls use up no id.
        var lastId = LibraryId;
        foreach (var member in Members)
        {
            switch (member.GetValue(record))
            {
                case int number:
                    // Numbers go out bare, because the type table has already declared them.
                    // Strings and nulls each need a record type in front.
                    writer.Write(number);
                    break;
                case long number:
                    writer.Write(number);
                    break;
                case string text:
                    writer.Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                    writer.Write(text);
                    break;
                default:
                    writer.Begin(SerializationRecordType.ObjectNull);
                    break;
            }
        }
    }

    /// <summary>
    /// Writes the type as one byte and each number as four. Any names or strings that belong to the
    /// record must follow from the caller.
    /// </summary>
    private static void Begin(this BinaryWriter writer, SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)type);
        foreach (var number in numbers)
        {
            writer.Write(number);
        }
    }
}
