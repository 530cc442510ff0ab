/// <summary>The activator areas of both nets.</summary>
public sealed class HoopNetAreaActivatorContainer(IReadOnlyList<HoopNetAreaActivator> hoopNetActivatorAreas)
    : BallAreasContainer(hoopNetActivatorAreas);
