/// <summary>A developer's view of a player's role and current command, over his head.</summary>
public sealed class TestingLabelsHandler(Label idLabel, Label stateNameLabel) : Component
{
    public void SetPlayerID(ModularPlayerID id) => idLabel.Text = $"{id}  ID: {(int)id}";

    public void UpdateStateLabel(string stateName) => stateNameLabel.Text = stateName;
}
