/// <summary>Plays the win screen through, pays the level's rewards, and pays its coins again for a video.</summary>
public sealed class LevelWinPopUpRoute(
    UniversalRewardProcessor rewardProcessor,
    AdvertismentServiceController advertismentController,
    UniversalCurrencyDataCollectionProvider currencies) : BasicPopUpRoute<LevelWinPopUp>
{
    public const string POPUP_RESOURCE_INCOME_CONTEXT = "Level-win-resource-income";

    public const int CareerCoins = 25;
    public const int CelebritiesCoins = 200;
    private const int EnergyBonus = 25;

    /// <summary>
    /// Totals by resource. The order of first payment is kept, so coins stay ahead of energy on the
    /// plate even when they are paid a second time.
    /// </summary>
    private readonly OrderedDictionary<UniversalResourceType, int> _paid = [];
    private IReadOnlyList<IGameGoalProcessor> _gameGoalsProcessors = [];
    private ProgressionMessageData? _messageData;
    private GameplayProgressionServiceType _type;
    private bool _giveEnergyBonus;

    /// <summary>Home was pressed. The pop-up stays up until the scene changes.</summary>
    public GameEvent PopUpFinish { get; } = new();

    /// <summary>
    /// Worked out from the type on each use, so the video pays the same amount as the level did:
    /// 200 for CelebritiesMoments, 25 for anything else.
    /// </summary>
    private CurrencyAmount LevelCoins =>
        new(_type == GameplayProgressionServiceType.CelebritiesMoments ? CelebritiesCoins : CareerCoins, UniversalResourceType.Coins);

    /// <summary>
    /// Has to run before StartRoute, which hands the goals and the message to the pop-up and pays
    /// by the type.
    /// </summary>
    public void SetData(
        bool giveEnergyBonus,
        GameplayProgressionServiceType type,
        IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors,
        ProgressionMessageData? messageData) =>
        (_giveEnergyBonus, _type, _gameGoalsProcessors, _messageData) = (giveEnergyBonus, type, gameGoalsProcessors, messageData);

    public void StartRoute()
    {
        PopUp.Initialize(_gameGoalsProcessors, _messageData);
        PopUp.OnHomeButtonTriggered.Add(DetectHomeButtonClick);
        PopUp.OnDoubleRewardTriggered.Add(DetectClickDoubleReward);
        LaunchPopUpAnimation(PopUp.Showing).Forget();
    }

    protected override void ReleaseRouteSignals()
    {
        PopUp.OnHomeButtonTriggered.Remove(DetectHomeButtonClick);
        PopUp.OnDoubleRewardTriggered.Remove(DetectClickDoubleReward);
    }

    /// <summary>
    /// The order is the rule here: the celebration, the coins, the energy if it is due, and only
    /// then the buttons. As each payment is awaited, home cannot be pressed before the rewards are
    /// in.
    /// </summary>
    private async Task LaunchPopUpAnimation(CancellationToken showing)
    {
        await PopUp.AnimatePopUpShow();
        await Pay(LevelCoins, showing);
        if (_giveEnergyBonus)
            await Pay(new(EnergyBonus, UniversalResourceType.Energy), showing);
        await PopUp.AnimateNextButtonShow();
    }

    private void DetectHomeButtonClick()
    {
        PopUp.BlockButtons();
        PopUpFinish.Raise();
    }

    private void DetectClickDoubleReward()
    {
        // Holds both buttons while the video runs, so it cannot be started twice and home cannot
        // be pressed meanwhile.
        PopUp.BlockButtons();
        TryToLaunchRewardVideo(PopUp.Showing).Forget();
    }

    private async Task TryToLaunchRewardVideo(CancellationToken showing)
    {
        var result = await advertismentController.TryToShowRewarded(AdsPlacementType.DoubleReward);
        // The video call takes no token, so the showing is checked afterwards, before the pop-up
        // is touched.
        showing.ThrowIfCancellationRequested();
        if (result == ADShowResultType.Success)
        {
            // The button goes before the payment starts, so the coins can be doubled only once.
            PopUp.HideDoubleRewardButton();
            await Pay(LevelCoins, showing);
        }

        // Reached with or without a reward: after a video that did not succeed the button is still
        // there and can be tried again.
        PopUp.UnblockButtons();
    }

    private async Task Pay(CurrencyAmount reward, CancellationToken showing)
    {
        // Adds to the total before the plate is written. A career level shows 25 coins, and 50
        // after the video, while the animation below gets only the new 25.
        _paid[reward.ResourceType] = _paid.GetValueOrDefault(reward.ResourceType) + reward.Amount;
        PopUp.ShowRewards(string.Join("   ", _paid.Select(paid => $"+{currencies.GetCurrencyAmountLabel(new(paid.Value, paid.Key))}")));
        await rewardProcessor.AnimateResourceAdd(
            reward, PopUp.MoneyRewardOrigin, POPUP_RESOURCE_INCOME_CONTEXT, RewardAnimationSpeedType.Fast);
        // Stops the caller's remaining steps if the showing ended while the reward was flying.
        showing.ThrowIfCancellationRequested();
    }
}
