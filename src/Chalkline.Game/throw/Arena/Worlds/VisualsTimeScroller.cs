/// <summary>Something in a world that is animated by the world's own time.</summary>
public abstract class VisualsTimeScroller
{
    public virtual void UpdateDeltaTime(float newLocalTime) { }
}

/// <summary>Drives the clock on which the crowd hops.</summary>
public sealed class VisualsTimeScrollerAudience : VisualsTimeScroller
{
    public const string Clock = "_LocalTime_VAT";

    public override void UpdateDeltaTime(float newLocalTime) => Display.Current.ShaderValues[Clock] = newLocalTime;
}

/// <summary>The advertising boards, which stand still.</summary>
public sealed class VisualsTimeScrollerADSBanners : VisualsTimeScroller;
