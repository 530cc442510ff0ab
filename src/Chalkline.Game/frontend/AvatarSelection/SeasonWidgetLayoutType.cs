/// <summary>Whether a card or a character on offer is chosen, passed over, or neither yet.</summary>
public enum SeasonWidgetLayoutType
{
    Idle,
    Selected,
    NotSelected,
}
