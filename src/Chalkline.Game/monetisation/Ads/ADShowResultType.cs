/// <summary>How a request for an ad ended. Only <see cref="Success"/> earns a reward.</summary>
public enum ADShowResultType
{
    None,
    Success,

    /// <summary>Another ad is running, or this one failed to show, or it was closed before its reward.</summary>
    FailShow,
    FailLoad,
    NoInternet,
}
