/// <summary>Whose home a hall is dressed as.</summary>
public enum WorldSettingType
{
    TrainingArena,
    Dragons,
    Irons,
    Phantoms,
    Shokers,
    Strikers,
    Rivers,
}
