using System.Reflection;

/// <summary>Reads a field that a class keeps to itself, for tools and tests.</summary>
public static class EditorScriptAccessHelper
{
    public static T? GetPrivateField<T>(object obj, string fieldName) =>
        obj.GetType().GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(obj) is T value ? value : default;
}
