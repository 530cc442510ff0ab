using System.Runtime.InteropServices;

namespace Chalkline.Desktop;

/// <summary>
/// A game needs no debugger port. The runtime opens one for every process, as a socket and two pipes in the temporary folder that
/// a killed process leaves behind, and only a variable that it reads as it starts switches them off. So, on a system where the
/// port is files, the game starts itself again in the same process with that variable set, once its first runtime's files are
/// gone.
/// </summary>
internal static partial class RuntimeDiagnostics
{
    private const string Switch = "DOTNET_EnableDiagnostics";

    /// <summary>
    /// Returns only where the variable was set already, by the start before or by a developer who wants the port, or where the
    /// port cannot be switched off; otherwise the game goes on as a new image.
    /// </summary>
    public static void SwitchOff()
    {
        if (Environment.GetEnvironmentVariable(Switch) is not null || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            || Environment.ProcessPath is not { } program)
            return;

        var arguments = StartedWith(program);
        Environment.SetEnvironmentVariable(Switch, "0");
        var environment = Environment.GetEnvironmentVariables().Cast<System.Collections.DictionaryEntry>()
            .Select(variable => $"{variable.Key}={variable.Value}").ToArray();
        RemovePortFiles();
        // On success this does not return. A failure leaves the port as it was, and the game starts as it is.
        _ = Execute(program, [.. arguments, null], [.. environment, null]);
        Environment.SetEnvironmentVariable(Switch, null);
    }

    /// <summary>The words the process was started with: the host's options, if the host was run by name, are kept.</summary>
    private static string[] StartedWith(string program)
    {
        // Each word ends in a zero, an empty last one too.
        if (File.Exists("/proc/self/cmdline") && File.ReadAllText("/proc/self/cmdline") is [.. var joined, '\0'])
            return joined.Split('\0');

        // Elsewhere, a program run through the shared host names the game's assembly after the host; one of its own does not.
        var words = Environment.GetCommandLineArgs();
        return Path.GetFileNameWithoutExtension(program) == "dotnet" ? [program, .. words] : [program, .. words[1..]];
    }

    private static void RemovePortFiles()
    {
        try
        {
            foreach (var kind in new[] { "dotnet-diagnostic", "clr-debug-pipe" })
            {
                foreach (var file in Directory.EnumerateFiles(Path.GetTempPath(), $"{kind}-{Environment.ProcessId}-*"))
                    File.Delete(file);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is left is no more than a run without the switch leaves.
        }
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);
}
