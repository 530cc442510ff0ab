/*
 * Runs the game or prints its usage; a failure the filter finds a reason for becomes one error
 * line and exit code 1.
 */
using Chalkline.Desktop;

RuntimeDiagnostics.SwitchOff();

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.WantsHelp)
        Console.WriteLine(CommandLine.Usage);
    else
        DesktopGame.Run(commandLine);
    return 0;
}
catch (Exception error) when ((error is StartupException or ToolLaunchException or DisplayException ? error : ContentException.Within(error)) is { } reason)
{
    Console.Error.WriteLine($"chalkline: {reason.Message}");
    return 1;
}
