/// <summary>Makes routes, and remembers them until they are released.</summary>
public sealed class UniversalRouteFactory(ILifetimeScope container)
{
    private readonly List<IBasicPopUpRoute> _activeRoutes = [];

    /// <summary>A route needs no binding: its one constructor is given the application's services.</summary>
    public TRoute CreatePopUpRoute<TRoute, TPopUp>() where TRoute : BasicPopUpRoute<TPopUp> where TPopUp : PopUp
    {
        var constructor = typeof(TRoute).GetConstructors().Single();
        var services = constructor.GetParameters().Select(parameter => container.Resolve(parameter.ParameterType));
        var route = (TRoute)constructor.Invoke([.. services]);
        _activeRoutes.Add(route);
        return route;
    }

    /// <summary>Does nothing for a route that is not handed out.</summary>
    public void ReleaseRoute(IBasicPopUpRoute? route)
    {
        if (route is not null && _activeRoutes.Remove(route))
            route.Release();
    }

    public void ReleaseAllRoutes()
    {
        while (_activeRoutes.Count > 0)
            ReleaseRoute(_activeRoutes[^1]);
    }
}
