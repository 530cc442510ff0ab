/// <summary>Shows the energy counter against its cap, and the time to the next refill. It looks once a second.</summary>
public sealed class EnergyWidget(
    CurrencyPill pill, Image energySlider, Element timerTable, Label timerLabel, EnergyResourceService energyService)
    : BasicCurrenctWidget(pill, UniversalResourceType.Energy)
{
    private const int Cap = EnergySaveData.MaxEnergy;
    private const float SlideSeconds = 1f;

    /// <summary>
    /// Holds the very event that was subscribed to, so that removal addresses the same one. It is
    /// null before the first connection, when there is nothing to remove.
    /// </summary>
    private GameEvent? _eachSecond;
    private int _energyAmount;
    private bool _initialized;

    public override void ConnectToUpdateSignal()
    {
        base.ConnectToUpdateSignal();
        _eachSecond = EachSecondManager.Instance.OnEachSecond;
        _eachSecond.Add(RefreshCurrencyAmount);
    }

    public override void RemoveFromUpdateSignal()
    {
        base.RemoveFromUpdateSignal();
        _eachSecond?.Remove(RefreshCurrencyAmount);
    }

    public override void RefreshCurrencyAmount()
    {
        // Blocking also holds the refill timer still, as both are drawn below this check.
        if (!IsAutoUpdate)
            return;

        Show(energyService.GetEnergyAmount());
        ShowTimer(energyService.GetNextRefillTime());
    }

    public override void BlockAutoUpdate()
    {
        base.BlockAutoUpdate();
        // The base for the portions to come. Show stores each new sum, so from 10, two portions of
        // 5 give 15 and then 20.
        _energyAmount = energyService.GetEnergyAmount();
    }

    public override void AddCurrencyPortion(int incomeAmount) => Show(_energyAmount + incomeAmount);

    private void Show(int amount)
    {
        _energyAmount = amount;
        AmountLabel.Text = amount > Cap ? $"<color=green>{amount}</color>/{Cap}" : $"{amount}/{Cap}";

        // The text may run past the cap, but the bar stops at full. The cast keeps the division
        // from being done in whole numbers, which would give 0 for anything under the cap.
        var share = Math.Min(amount, Cap) / (float)Cap;
        // Refreshes come every second and a slide lasts as long, so the previous one may still be
        // running and would compete with the new fill.
        energySlider.StopTweens();
        if (_initialized)
            energySlider.FillTo(share, SlideSeconds);
        else
            energySlider.Fill = share;
        // The first amount is set at once; only later ones slide from the fill before them.
        _initialized = true;
    }

    private void ShowTimer(DateTimeOffset nextRefill)
    {
        // An empty date means no refill is due, so the table is hidden and no time left is worked
        // out from it.
        timerTable.Active = !DateTimeUtilities.IsDateEmpty(nextRefill);
        if (!timerTable.Active)
            return;

        var left = DateTimeUtilities.TimeSpanToStringLabels(nextRefill - EachSecondManager.Instance.Now());
        timerLabel.Text = $"+{EnergySaveData.RefillAmount} ready in: {left}";
    }
}
