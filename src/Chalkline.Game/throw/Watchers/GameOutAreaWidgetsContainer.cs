/// <summary>The out areas around the court.</summary>
public sealed class GameOutAreaWidgetsContainer(IReadOnlyList<GameOutAreaWidget> gameOutAreaWidgets) : Component
{
    public IReadOnlyList<GameOutAreaWidget> GameOutAreaWidgets => gameOutAreaWidgets;
}
