/// <summary>Drives one showing of one pop-up: gives it its data, starts it and turns its clicks into results. Never reused.</summary>
public abstract class BasicPopUpRoute<TPopUp> : IBasicPopUpRoute where TPopUp : PopUp
{
    private TPopUp? _popUp;

    /// <summary>Known from <see cref="SetPopUp"/> until <see cref="Release"/>.</summary>
    protected TPopUp PopUp => _popUp ?? throw new InvalidOperationException($"The {GetType().Name} holds no pop-up.");

    public void SetPopUp(TPopUp popUp, int targetCanvasOrder)
    {
        _popUp = popUp;
        popUp.SetCanvasOrder(targetCanvasOrder);
    }

    public virtual void Release()
    {
        if (_popUp is not null)
            ReleaseRouteSignals();
        _popUp = null;
    }

    /// <summary>Removes the listeners that the route added to the pop-up's events.</summary>
    protected abstract void ReleaseRouteSignals();
}
