namespace Oskra.TorvekSDK.Runtime._Torvek;

/// <summary>The platform's observer of store purchases. Each report is the text of a JSON object.</summary>
public interface IPurchasePlugin
{
    void InitializePlugin(Action<string> onPurchaseSuccess, Action<string> onPurchaseFailure);
}
