/*
 * Turns the bytes of a save file back into a record object. Read decodes them into loose records,
 * which ReadObject walks: for each stored member it finds the field of that name and asks
 * ReadValue, which goes by the field's type to a plain value, ReadEnum, ReadList or ReadObject
 * again. One reader serves one stream, since the budget in _valuesLeft and the cache in _members
 * last as long as it does. A value that does not fit its declared type ends the read with a
 * SaveFileException.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Zorvane.Modules.SaveLoadSystem.Nrbf;

/// <summary>Reads an untrusted MS-NRBF stream. The record's own declaration decides what is built; the stream only fills it in.</summary>
internal sealed class NrbfReader
{
    /// <summary>
    /// The root is at depth 0 and each object inside another adds one, so a chain of references
    /// that loops back on itself stops here instead of overflowing the stack. A list adds no depth
    /// of its own.
    /// </summary>
    private const int MaxDepth = 32;

    // A few bytes can claim a huge array, or refer to one list thousands of times, so the work is bounded apart from the file's size.
    private const int MaxValues = 2_000_000;

    private readonly NullabilityInfoContext _nullability = new();
    private readonly Dictionary<Type, Dictionary<string, (FieldInfo Field, NullabilityInfo Nullability)>> _members = [];
    private long _valuesLeft = MaxValues;

    private NrbfReader()
    {
    }

    /// <exception cref="SaveFileException">The stream is damaged or holds something other than a <paramref name="type"/>.</exception>
    public static object Read(byte[] stream, Type type)
    {
        try
        {
            return new NrbfReader().ReadObject(NrbfDecoder.Decode(new MemoryStream(stream)), type, depth: 0);
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or ArgumentException
                                          or InvalidOperationException or InvalidCastException)
        {
            // A SaveFileException from further in is not in the filter above, so it passes through
            // with its own message.
            throw new SaveFileException($"The stream is damaged: {error.Message}");
        }
    }

    private object? ReadValue(object? stored, NullabilityInfo declared, int depth)
    {
        Spend(1);
        var type = declared.Type;
        // Only a declaration known to be non-nullable refuses null; one without nullability
        // information lets it through.
        if (stored is null)
            return declared.ReadState != NullabilityState.NotNull ? null : throw new SaveFileException($"A {type.Name} is missing.");
        // The types must be identical, with no widening: an int stored for a long field is
        // refused.
        if (type.IsPrimitive || type == typeof(string))
            return stored.GetType() == type ? stored : throw Mismatch(type);
        if (type.IsEnum)
            return ReadEnum(ClassOf(stored, type), type);
        if (StoredTypes.Is(type, typeof(List<>)))
            return ReadList(ClassOf(stored, type), declared, depth);
        return ReadObject(stored, type, depth + 1);
    }

    /// <summary>A member that the stream lacks keeps its default. One that the type lacks is refused: saving again would lose it.</summary>
    private object ReadObject(object stored, Type type, int depth)
    {
        if (depth > MaxDepth)
            throw new SaveFileException("The records are nested too deeply.");

        var record = ClassOf(stored, type);
        var members = MembersOf(type);
        // Running the constructor first is what leaves the defaults in fields that the stream
        // lacks. A type without a public parameterless constructor starts with zeros and nulls
        // instead. Each reference builds a new object, so two references to one stored object give
        // two copies.
        var value = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var name in record.MemberNames)
        {
            if (!members.TryGetValue(name, out var member))
                throw new SaveFileException($"A {type.Name} has an unknown member.");
            member.Field.SetValue(value, ReadValue(record.GetRawValue(name), member.Nullability, depth));
        }

        return value;
    }

    private static object ReadEnum(ClassRecord record, Type type)
    {
        // An enum is stored as a class with one member, value__, and only an int is accepted in
        // it.
        if (MemberOf(record, "value__") is not int number)
            throw Mismatch(type);

        var value = Enum.ToObject(type, number);
        return Enum.IsDefined(type, value) ? value : throw new SaveFileException($"{number} is not a {type.Name}.");
    }

    private IList ReadList(ClassRecord record, NullabilityInfo declared, int depth)
    {
        if (MemberOf(record, "_items") is not ArrayRecord { Rank: 1 } items || MemberOf(record, "_size") is not int size)
            throw Mismatch(declared.Type);
        // The array is the list's capacity and may be longer than the list: with 4 items and a
        // size of 3 the last item is ignored, while a size of 5 is refused.
        if (size < 0 || size > items.Lengths[0])
            throw new SaveFileException("A list is longer than its items.");

        var element = declared.GenericTypeArguments[0];
        var arrayType = element.Type.MakeArrayType();
        if (!items.TypeNameMatches(arrayType))
            throw Mismatch(declared.Type);

        // This must come before GetArray, which allocates the full claimed length. A list of 3
        // ints in an array of 4 costs 8 in all: 1 for the list, 4 here and 1 for each int read.
        Spend(items.Lengths[0]);
        var stored = items.GetArray(arrayType);
        var list = (IList)Activator.CreateInstance(declared.Type, size)!;
        for (var i = 0; i < size; i++)
            list.Add(ReadValue(stored.GetValue(i), element, depth));
        return list;
    }

    private Dictionary<string, (FieldInfo Field, NullabilityInfo Nullability)> MembersOf(Type type)
    {
        if (!_members.TryGetValue(type, out var members))
            _members[type] = members = StoredTypes.MembersOf(type).ToDictionary(f => f.Name, f => (f, _nullability.Create(f)));
        return members;
    }

    private void Spend(int values)
    {
        if ((_valuesLeft -= values) < 0)
            throw new SaveFileException("The record is too large.");
    }

    private static ClassRecord ClassOf(object stored, Type type) =>
        stored is ClassRecord record && record.TypeNameMatches(type) ? record : throw Mismatch(type);

    /// <summary>
    /// GetRawValue throws for a name the record lacks; null instead makes the callers' type
    /// patterns fail, and they report a mismatch.
    /// </summary>
    private static object? MemberOf(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;

    private static SaveFileException Mismatch(Type type) => new($"Something else is stored in place of a {type.Name}.");
}
