namespace Zorvane.DeveloperUtilities;

/// <summary>Hands the scene's light to the graphics tester when it starts.</summary>
public sealed class PerfomanceDirectionalLight(Lighting directionalLight, PerfomanceTester perfomanceTester) : Component
{
    protected override void OnFirstActive() => perfomanceTester.SetupDirectionalLight(directionalLight);
}

/// <summary>Hands the camera's screen effects to the graphics tester when it starts.</summary>
public sealed class PerfomancePPVolume(Camera volume, PerfomanceTester perfomanceTester) : Component
{
    protected override void OnFirstActive() => perfomanceTester.SetupVolume(volume);
}
