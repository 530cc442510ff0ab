namespace Zorvane.Modules.GameResources;

/// <summary>What the wallet can hold. The game only deals in coins.</summary>
public enum ResourceType
{
    Coins,
    Gems,
    Placeholder,
}
