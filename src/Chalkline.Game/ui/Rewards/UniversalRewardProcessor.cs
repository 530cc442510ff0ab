/// <summary>Grants rewards, and shows one at a time flying into the currency bar. The grant never depends on the show.</summary>
public sealed class UniversalRewardProcessor(UniversalCurrenciesProcessor currenciesProcessor, UniversalRewardAnimator rewardAnimator)
{
    private bool _isBlocked;

    /// <summary>Ends with the animation, also with one that is cut short, or at once when there is none.</summary>
    public async Task AnimateResourceAdd(
        CurrencyAmount rewardToGive, Node fromWidget, string context, RewardAnimationSpeedType animationSpeedType)
    {
        if (_isBlocked || FindCurrencyBar()?.GetTargetResourceWidget(rewardToGive.ResourceType) is not { } widget)
        {
            GiveResourceToPlayerUnderHood(rewardToGive, context);
            return;
        }

        _isBlocked = true;
        try
        {
            widget.BlockAutoUpdate();
            GiveResourceToPlayerUnderHood(rewardToGive, context);
            await rewardAnimator.LaunchAnimation(widget, rewardToGive, fromWidget, animationSpeedType);
        }
        finally
        {
            _isBlocked = false;
            if (!widget.IsDestroyed)
                widget.UnblockAutoUpdate();
        }
    }

    public void GiveResourceToPlayerUnderHood(CurrencyAmount reward, string context) =>
        currenciesProcessor.GiveResourceToPlayer(reward, context);

    private static ICurrencyWidgetsContainer? FindCurrencyBar() =>
        GameEngine.Current.Root.GetAllBelow<ICurrencyWidgetsContainer>().FirstOrDefault(bar => bar is Component { IsLive: true });
}
