/*
 * Serializes a save record and all it refers to into one byte array. WriteGraph writes the header,
 * then empties the _pending queue: each object or array is written in full, and what it refers to
 * is only given an id and queued by Schedule, so the graph comes out breadth first. Strings, enums
 * and structs are the exception and are written where they are met. Ids, libraries and class
 * declarations are remembered for the whole stream, so an instance writes a single graph.
 */
using System.Reflection;

namespace Zorvane.Modules.SaveLoadSystem.Nrbf;

/// <summary>Writes a graph of records, lists, enums, strings and primitives as MS-NRBF, byte for byte as the standard formatter does.</summary>
internal sealed class NrbfWriter
{
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimensional = 0;

    private readonly BinaryWriter _output;
    private readonly ObjectIds _ids = new();
    private readonly Queue<(object Value, int Id)> _pending = [];
    /// <summary>
    /// Library name to the id of its record.
    /// </summary>
    private readonly Dictionary<string, int> _libraries = [];
    /// <summary>
    /// The first object written of each type, whose record carries the declaration that later ones
    /// point to.
    /// </summary>
    private readonly Dictionary<Type, (int FirstId, FieldInfo[] Members)> _classes = [];

    private NrbfWriter(BinaryWriter output) => _output = output;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        // The root is the first object to ask for an id, and the header must name that id.
        Begin(RecordCode.Header, Schedule(root));
        _output.Write(NoHeaders);
        _output.Write(MajorVersion);
        _output.Write(MinorVersion);

        while (_pending.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(array, next.Id);
            else
                WriteObject(next.Value, next.Id);
        }

        _output.Write((byte)RecordCode.End);
    }

    private int Schedule(object value)
    {
        // An object gets its id before its own record is written, so references can point forward.
        // Queuing only new ones also makes cycles end.
        var id = _ids.Of(value, out var isNew);
        if (isNew)
            _pending.Enqueue((value, id));
        return id;
    }

    private void WriteObject(object value, int id)
    {
        var type = value.GetType();
        if (_classes.TryGetValue(type, out var known))
        {
            // The names and types of the members are already in the stream, so this record gives
            // only the id of the object that declared them, then the values. For an enum or struct
            // that id is negative.
            Begin(RecordCode.ClassWithId, id);
            _output.Write(known.FirstId);
        }
        else
        {
            _classes[type] = known = (id, StoredTypes.MembersOf(type));
            WriteClass(type, id, known.Members);
        }

        // Values carry no names, so they must follow the exact order in which WriteClass listed
        // the members.
        foreach (var member in known.Members)
            WriteValue(member.GetValue(value));
    }

    private void WriteClass(Type type, int id, FieldInfo[] members)
    {
        // Libraries are records of their own and must be out before the class record begins.
        // Declared later, they would land in the middle of it, and WriteTypeDetail would not find
        // their ids.
        var library = DeclareLibrary(type);
        foreach (var member in members)
            DeclareLibrary(member.FieldType);

        Begin(library is null ? RecordCode.SystemClass : RecordCode.Class, id);
        _output.Write(StoredTypes.NameOf(type));
        _output.Write(members.Length);
        foreach (var member in members)
            _output.Write(member.Name);
        // The format wants all names, then all codes, then all details, so these loops cannot be
        // merged.
        foreach (var member in members)
            _output.Write((byte)MemberCodeOf(member.FieldType));
        foreach (var member in members)
            WriteTypeDetail(member.FieldType);
        if (library is { } libraryId)
            _output.Write(libraryId);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive || element == typeof(string))
        {
            Begin(element.IsPrimitive ? RecordCode.PrimitiveArray : RecordCode.StringArray, id);
            _output.Write(array.Length);
        }
        else
        {
            DeclareLibrary(element);
            Begin(RecordCode.Array, id);
            _output.Write(SingleDimensional);
            _output.Write(array.Rank);
            _output.Write(array.Length);
            _output.Write((byte)MemberCodeOf(element));
        }

        WriteTypeDetail(element);

        // Nulls are counted and written as one run before the next real item. A list of 5 objects
        // with a capacity of 8 gives five references and one FewNulls record with the count 3.
        var nulls = 0;
        foreach (var item in array)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }

            WriteNulls(nulls);
            nulls = 0;
            WriteValue(item);
        }

        // Spare capacity leaves nulls at the end, with no item after them to write the run.
        WriteNulls(nulls);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: WriteNulls(1); break;
            case bool flag: _output.Write(flag); break;
            case byte number: _output.Write(number); break;
            case int number: _output.Write(number); break;
            case long number: _output.Write(number); break;
            case float number: _output.Write(number); break;
            case double number: _output.Write(number); break;
            case string text: WriteString(text); break;
            // The primitives above are value types too, so this case must stay below them. An enum
            // or struct is written whole in place, not queued.
            case ValueType: WriteObject(value, _ids.ForInlineValue()); break;
            default: Begin(RecordCode.Reference, Schedule(value)); break;
        }
    }

    private void WriteString(string text)
    {
        // Strings are matched by instance, not by text: two equal strings that are separate
        // objects are both written out.
        var id = _ids.Of(text, out var isNew);
        Begin(isNew ? RecordCode.String : RecordCode.Reference, id);
        if (isNew)
            _output.Write(text);
    }

    private void WriteNulls(int count)
    {
        // FewNulls holds its count in one byte, so 255 nulls still fit and 256 need ManyNulls,
        // where the number after the code is a count and not an id.
        if (count > byte.MaxValue)
            Begin(RecordCode.ManyNulls, count);
        else if (count > 1)
            _output.Write([(byte)RecordCode.FewNulls, (byte)count]);
        else if (count == 1)
            _output.Write((byte)RecordCode.Null);
    }

    /// <summary>
    /// Strings, string arrays and primitive arrays belong to the system library as well, so they
    /// must be matched before the last arm, which would call them SystemClass.
    /// </summary>
    private static MemberCode MemberCodeOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberCode.Primitive,
        { IsArray: true } when type.GetElementType()!.IsPrimitive => MemberCode.PrimitiveArray,
        _ when type == typeof(string) => MemberCode.String,
        _ when type == typeof(string[]) => MemberCode.StringArray,
        _ => StoredTypes.LibraryOf(type) == StoredTypes.SystemLibrary ? MemberCode.SystemClass : MemberCode.Class,
    };

    private void WriteTypeDetail(Type type)
    {
        switch (MemberCodeOf(type))
        {
            case MemberCode.Primitive or MemberCode.PrimitiveArray:
                // A primitive has no element type and stands for itself. Strings and string arrays
                // match no case here, as their code says everything.
                _output.Write((byte)StoredTypes.PrimitiveCodeOf(type.GetElementType() ?? type)!);
                break;
            case MemberCode.SystemClass:
                _output.Write(StoredTypes.NameOf(type));
                break;
            case MemberCode.Class:
                _output.Write(StoredTypes.NameOf(type));
                _output.Write(_libraries[StoredTypes.LibraryOf(type)]);
                break;
        }
    }

    /// <summary>The id of the type's library, whose record is written on first use; null for the standard library, which has none.</summary>
    private int? DeclareLibrary(Type type)
    {
        var name = StoredTypes.LibraryOf(type);
        if (name == StoredTypes.SystemLibrary)
            return null;

        if (!_libraries.TryGetValue(name, out var id))
        {
            // The new object is only a key that takes the next number from the ids shared with the
            // objects.
            _libraries[name] = id = _ids.Of(new object(), out _);
            Begin(RecordCode.Library, id);
            _output.Write(name);
        }

        return id;
    }

    private void Begin(RecordCode code, int number)
    {
        _output.Write((byte)code);
        _output.Write(number);
    }
}
