/// <summary>The templates of the pop-ups. A template is a method that takes application services and returns its pop-up.</summary>
public sealed class UniversalPopUpCollection(IReadOnlyList<Delegate?> gamePopUps)
{
    /// <summary>Every pop-up of the game, one a line.</summary>
    public static UniversalPopUpCollection OfGame => new(
    [
        CareerLevelPopUpTemplate.Build,
        CelebritiesLevelPopUpTemplate.Build,
        GameSettingsPopUpTemplate.Build,
        MainMenuSettingsPopUpTemplate.Build,
        RewindPopUpTemplate.Build,
        EnergyPopUpTemplate.Build,
        LevelWinPopUpTemplate.Build,
        SeasonStatisticsPopUpTemplate.Build,
    ]);

    private IEnumerable<Delegate> Templates => gamePopUps.OfType<Delegate>();

    /// <summary>The first template of exactly this type.</summary>
    public Delegate? GetPopUpPrefab(Type type) => Templates.FirstOrDefault(template => TypeOf(template) == type);

    /// <summary>The first template of this type or of one derived from it.</summary>
    public Delegate? GetPopUpPrefab<T>() where T : PopUp =>
        Templates.FirstOrDefault(template => TypeOf(template).IsAssignableTo(typeof(T)));

    public Dictionary<Type, Delegate> GetAllPopUpPrefabs() => Templates.DistinctBy(TypeOf).ToDictionary(TypeOf);

    private static Type TypeOf(Delegate template) => template.Method.ReturnType;
}
