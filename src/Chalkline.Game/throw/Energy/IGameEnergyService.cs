/// <summary>Charges for a throw.</summary>
public interface IGameEnergyService
{
    /// <summary>False, with nothing spent, when the throw cannot be paid for.</summary>
    bool TryToUseEnergyForThrow(bool isTutorialLevel);
}
