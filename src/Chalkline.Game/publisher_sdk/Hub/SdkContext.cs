namespace Oskra.TorvekSDK.Runtime;

public delegate void SdkInitializer(SdkContext context);

public delegate Task AsyncSdkInitializer(SdkContext context, CancellationToken cancellation);

/// <summary>Whether the player has consented to a service. <paramref name="isGvl"/>: the id is one of the global vendor list.</summary>
public delegate bool ConsentProvider(string? templateIdOrName, bool isGvl);

/// <summary>What an adapter is given as it starts: the player's privacy answers, and a parent that outlives the scenes.</summary>
public sealed record SdkContext(
    Func<string> GetUserId,
    ConsentProvider GetConsent,
    Func<bool> GetCcpaFlag,
    Func<bool> GetCoppaFlag,
    Func<bool> GetAttFlag,
    Node TorvekTransform);

/// <summary>An adapter to an outside service.</summary>
public interface ITorvekThirdPartySdk
{
    /// <summary>The id under which the consent source answers for the service.</summary>
    string DpsTemplateIdOrName();
}

/// <summary>An adapter whose start the sequence waits for.</summary>
public interface ITorvekThirdPartySdkAsyncInitialization : ITorvekThirdPartySdk
{
    Task InitializeAsync(SdkContext context, CancellationToken cancellation);
}
