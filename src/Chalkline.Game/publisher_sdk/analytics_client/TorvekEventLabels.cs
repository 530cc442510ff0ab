namespace Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

/// <summary>Every event name sent to the publisher's analytics service begins with one of these names.</summary>
public enum TorvekEventLabels
{
    Torvek_App = 10,
    Torvek_Progression = 20,
    Torvek_UA = 30,
    Torvek_Monetization = 40,
    Torvek_GameEconomy = 50,
    Torvek_Custom = 60,
    Torvek_Performance = 70,
    Torvek_LiveOps = 80,
}
