/// <summary>The parent of the live players and the free ball, which a cutscene hides while it plays.</summary>
public sealed class GameActionContentHolder : Component
{
    public Node GameActContentHolder => Node;

    public void TurnContentContainerOff() => Node.Active = false;

    public void TurnContentContainerOn() => Node.Active = true;
}
