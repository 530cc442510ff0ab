/*
 * Serialises an object graph to base64 text with the platform's BinaryFormatter and reads such
 * text back. Both directions use one binder: on writing it swaps the running assemblies' names for
 * fixed stored ones, and on reading it maps stored names to the assemblies loaded now. The two
 * mappings must stay in step, or text written here no longer reads back.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;

#pragma warning disable SYSLIB0011 // Only ever given streams that the tests made.

namespace Chalkline.Game.Tests.Core.Saving;

/// <summary>The class library's own binary formatter, told only the module names that save files use.</summary>
internal static class StandardFormatter
{
    private const string Unversioned = ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string Main = "Chalkline.Game" + Unversioned;
    private const string Extensions = "PellwinHelpers.Extensions.Runtime" + Unversioned;
    private const string Standard = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static string Write(object record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new ModuleNames() }.Serialize(stream, record);
        return Convert.ToBase64String(stream.ToArray());
    }

    public static object Read(string text) =>
        new BinaryFormatter { Binder = new ModuleNames() }.Deserialize(new MemoryStream(Convert.FromBase64String(text)));

    private sealed class ModuleNames : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName)
        {
            assemblyName = type.Name.StartsWith("SerializableDictionary") ? Extensions : Stored(type.Assembly.FullName!);
            typeName = Stored(type.FullName!);
        }

        /// <summary>
        /// Type.GetType runs these resolvers for generic arguments as well. Every module but the
        /// standard one resolves to RootSaveData's assembly, and a type missing there is looked up
        /// among the tests' own.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName}, {assemblyName}",
            module => module.FullName == Standard ? typeof(object).Assembly : typeof(RootSaveData).Assembly,
            (module, name, _) => module!.GetType(name) ?? typeof(StandardFormatter).Assembly.GetType(name),
            throwOnError: true);

        /// <summary>
        /// The pattern stops before "]", so a type nested in a generic argument keeps its closing
        /// bracket while its version, culture and key are replaced.
        /// </summary>
        private static string Stored(string name) =>
            Regex.Replace(name.Replace(typeof(object).Assembly.FullName!, Standard), @"Chalkline\.Game[\w.]*, Version=[^\]]*", Main);
    }
}
