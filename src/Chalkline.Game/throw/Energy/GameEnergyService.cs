/// <summary>A throw costs one energy, except in a tutorial.</summary>
public sealed class GameEnergyService(EnergyResourceService energyResourceService) : IGameEnergyService
{
    private const int ThrowCost = 1;

    public bool TryToUseEnergyForThrow(bool isTutorialLevel)
    {
        // Leaves before the balance is read, so tutorial throws work without energy.
        if (isTutorialLevel)
            return true;
        // Checked before anything is removed, so a refused throw costs nothing.
        if (!energyResourceService.IsEnoughEnergy(ThrowCost))
            return false;

        energyResourceService.RemoveResource(ThrowCost);
        return true;
    }
}
