/*
 * Builds filled records by reflection and turns records into text, so that format tests can
 * compare any record type without knowing its fields. Filled walks a type recursively, with one
 * counter shared by the whole object graph to vary the values. Describe walks the same fields, so
 * both skip those marked as not serialized. Neither guards against cycles.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chalkline.Game.Tests.Core.Saving;

/// <summary>Fills any save record with values that differ from field to field, and spells a record out for comparison.</summary>
internal sealed class SampleRecords
{
    private const int ListLength = 3;

    private int _count;

    public static object Filled(Type type) => new SampleRecords().Make(type);

    public static string Describe(object? value) => value switch
    {
        null => "null",
        IConvertible => $"{value.GetType().Name} {value}",
        IList list => $"[{string.Join(", ", list.Cast<object?>().Select(Describe))}]",
        _ => $"{{{string.Join(", ", FieldsOf(value.GetType()).Select(field => $"{field.Name}: {Describe(field.GetValue(value))}"))}}}",
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));

    private object Make(Type type)
    {
        _count++;
        // Tested first, because the type code of an enum is that of its underlying number.
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(_count % Enum.GetValues(type).Length)!;

        // Every third count yields the same string instance, which makes a shared reference; the
        // other strings hold a non-ASCII letter.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => false,
            TypeCode.Int32 => _count,
            TypeCode.Int64 => 1_800_000_000_000 + _count,
            TypeCode.Single => 1f / (_count + 1),
            TypeCode.String => _count % 3 == 0 ? "shared" : $"Zoë {_count}",
            _ when type.IsAssignableTo(typeof(IList)) => MakeList(type),
            _ => MakeRecord(type),
        };
    }

    private IList MakeList(Type type)
    {
        // The capacity runs from 3 to 6 while the count is 3, so some lists have spare room.
        var list = (IList)Activator.CreateInstance(type, ListLength + _count % 4)!;
        while (list.Count < ListLength)
            list.Add(Make(type.GenericTypeArguments[0]));
        return list;
    }

    private object MakeRecord(Type type)
    {
        // Skips constructors and initialisers, so a record needs no parameterless constructor.
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
            field.SetValue(record, Make(field.FieldType));
        return record;
    }
}
