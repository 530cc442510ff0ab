/*
 * Translates runtime types into the names, library strings, members and primitive codes of the
 * save format. NrbfWriter takes all of these from here, while NrbfReader uses only MembersOf and
 * Is, so both sides agree on which fields a type has. LibraryOf and NameOf call themselves for
 * array elements, and NameOf also for generic arguments.
 */
using System.Reflection;

namespace Zorvane.Modules.SaveLoadSystem.Nrbf;

/// <summary>The names and members under which types appear in save files. Changing any of them orphans existing saves.</summary>
internal static class StoredTypes
{
    /// <summary>
    /// Stands in the stream for the runtime's core assembly, whatever that assembly is really
    /// called.
    /// </summary>
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private const string Unversioned = ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string MainLibrary = "Chalkline.Game" + Unversioned;
    private const string ExtensionsLibrary = "PellwinHelpers.Extensions.Runtime" + Unversioned;

    /// <summary>
    /// A list counts as a system type whatever it holds; the library of its element appears only
    /// inside the name. A type that no arm matches is put under MainLibrary without a look at its
    /// assembly.
    /// </summary>
    public static string LibraryOf(Type type) => type switch
    {
        { IsArray: true } => LibraryOf(type.GetElementType()!),
        _ when type.Assembly == typeof(object).Assembly => SystemLibrary,
        _ when Is(type, typeof(SerializableDictionary<,>)) => ExtensionsLibrary,
        _ => MainLibrary,
    };

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;

        // FullName would put the runtime's own assembly names into the arguments. List<int>
        // becomes System.Collections.Generic.List`1[[System.Int32, followed by SystemLibrary and
        // ]].
        var arguments = type.GetGenericArguments().Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    /// <summary>The stored fields in declaration order. Those of a list are its private ones, which the runtime keeps stable.</summary>
    public static FieldInfo[] MembersOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ];

    /// <summary>
    /// Null means not a primitive. A primitive outside the list, such as short, makes the write
    /// fail.
    /// </summary>
    public static PrimitiveCode? PrimitiveCodeOf(Type type) => !type.IsPrimitive ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => PrimitiveCode.Boolean,
        TypeCode.Byte => PrimitiveCode.Byte,
        TypeCode.Double => PrimitiveCode.Double,
        TypeCode.Int32 => PrimitiveCode.Int32,
        TypeCode.Int64 => PrimitiveCode.Int64,
        TypeCode.Single => PrimitiveCode.Single,
        _ => throw new NotSupportedException($"A save record cannot hold a {type.Name}."),
    };

    public static bool Is(Type type, Type genericDefinition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;
}
