using System.Reflection;

namespace Zorvane.DeveloperUtilities;

/// <summary>The version that the tools show, as the build stamps it.</summary>
public static class ApplicationVersion
{
    public static string Text { get; } =
        typeof(ApplicationVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
}
