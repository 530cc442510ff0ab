/// <summary>Throws are free in the tool scenes.</summary>
public sealed class EditorGameEnergyService : IGameEnergyService
{
    public bool TryToUseEnergyForThrow(bool isTutorialLevel) => true;
}
