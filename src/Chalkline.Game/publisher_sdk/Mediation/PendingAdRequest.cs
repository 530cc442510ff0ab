namespace Oskra.TorvekSDK.Runtime;

/// <summary>The callbacks of the one request that waits for the mediation SDK. Only the first answer reaches them.</summary>
internal sealed class PendingAdRequest
{
    private (Action OnSuccess, Action<string> OnFail)? _callbacks;

    public void Replace(Action onSuccess, Action<string> onFail) => _callbacks = (onSuccess, onFail);

    public void Clear() => _callbacks = null;

    public void Succeed() => Take()?.OnSuccess();

    public void Fail(string reason) => Take()?.OnFail(reason);

    // Cleared before the call, so that a callback may make the next request.
    private (Action OnSuccess, Action<string> OnFail)? Take()
    {
        var callbacks = _callbacks;
        Clear();
        return callbacks;
    }
}
