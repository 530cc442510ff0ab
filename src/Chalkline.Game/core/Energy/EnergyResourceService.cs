/// <summary>Energy was granted or spent. Refills are not announced; readers poll.</summary>
public readonly record struct EnergyUpdateSignal(int ChangeAmount, int TotalAfterChange);

/// <summary>The energy that throws cost. Below the cap it refills with the wall clock, also while the game is closed.</summary>
public sealed class EnergyResourceService(ISaveLoadSystem saveLoadSystem, SignalBus signalBus)
{
    private int _energyAmount;
    private DateTimeOffset _nextRefillTime = EachSecondManager.EmptyTime;

    private EnergySaveData Record => saveLoadSystem.Require<EnergySaveData>(SaveDataIds.ENERGY);

    private bool IsRefillPending => !DateTimeUtilities.IsDateEmpty(_nextRefillTime);

    public void Initialize()
    {
        _energyAmount = Record.CurrentEnergy;
        _nextRefillTime = DueRefill(DateTimeOffset.FromUnixTimeMilliseconds(Record.NextRefillTime));
        TryToAddEnergyWhileEpsent();
        Save();
        EachSecondManager.Instance.OnEachSecond.Add(TryToGiveEnergyEachSecond);
    }

    public int GetEnergyAmount() => _energyAmount;

    /// <summary><see cref="EachSecondManager.EmptyTime"/> when no refill is pending.</summary>
    public DateTimeOffset GetNextRefillTime() => _nextRefillTime;

    public bool IsEnoughEnergy(int amount) => _energyAmount >= amount;

    /// <summary>A grant may go above the cap.</summary>
    public void AddResource(int count)
    {
        _energyAmount += count;
        Commit(count);
    }

    public void RemoveResource(int count)
    {
        _energyAmount = Math.Max(0, _energyAmount - count);
        if (!IsRefillPending)
            _nextRefillTime = EachSecondManager.Instance.Now().AddSeconds(EnergySaveData.RefillSeconds);
        Commit(count);
    }

    private void Commit(int count)
    {
        if (_energyAmount >= EnergySaveData.MaxEnergy)
            _nextRefillTime = EachSecondManager.EmptyTime;
        Save();
        signalBus.Fire(new EnergyUpdateSignal(count, _energyAmount));
    }

    // Below the cap a refill is always on its way, and never further off than one period: a time further ahead comes of a
    // clock that was set wrong, then right. At the cap or above, from a grant, none is.
    private DateTimeOffset DueRefill(DateTimeOffset stored)
    {
        if (_energyAmount >= EnergySaveData.MaxEnergy)
            return EachSecondManager.EmptyTime;

        var latest = EachSecondManager.Instance.Now().AddSeconds(EnergySaveData.RefillSeconds);
        return DateTimeUtilities.IsDateEmpty(stored) || stored > latest ? latest : stored;
    }

    private void TryToGiveEnergyEachSecond()
    {
        if (TryToAddEnergyWhileEpsent())
            Save();
    }

    // Each refill is due a period after the one before, not after the moment it was noticed.
    private bool TryToAddEnergyWhileEpsent()
    {
        var now = EachSecondManager.Instance.Now();
        var hasRefilled = false;
        while (IsRefillPending && now >= _nextRefillTime)
        {
            hasRefilled = true;
            _energyAmount = Math.Min(_energyAmount, EnergySaveData.MaxEnergy - EnergySaveData.RefillAmount) + EnergySaveData.RefillAmount;
            _nextRefillTime = _energyAmount < EnergySaveData.MaxEnergy
                ? _nextRefillTime.AddSeconds(EnergySaveData.RefillSeconds)
                : EachSecondManager.EmptyTime;
        }

        return hasRefilled;
    }

    private void Save()
    {
        Record.CurrentEnergy = _energyAmount;
        Record.NextRefillTime = _nextRefillTime.ToUnixTimeMilliseconds();
        saveLoadSystem.Save<EnergySaveData>(SaveDataIds.ENERGY);
    }
}
