/// <summary>The five characters of the stage, dressed in the looks on offer.</summary>
public sealed class AvatarSelectionCharactersContainer(
    IReadOnlyList<AvatarSelectionCharacter> avatarSelectionCharactersCollection,
    GameCharacterMaterialsConstructor characterVisualsDataConstructor) : Component
{
    private AvatarSelectionCharacter? _currentSelectedAvatar;

    public GameEvent<AvatarSelectionCharacter> OnVariantClicked { get; } = new();

    public IReadOnlyList<AvatarSelectionCharacter> Characters => avatarSelectionCharactersCollection;

    public void Initialize(IReadOnlyList<string> ids)
    {
        _currentSelectedAvatar = null;
        // Both counts must equal VariantCount before any character is dressed, because ids and
        // characters are paired by index. On a mismatch an error is logged and the characters keep
        // the looks they had.
        if (ids.Count != PlayerAvatarService.VariantCount)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Wrong amount of configs");
            return;
        }

        if (avatarSelectionCharactersCollection.Count != PlayerAvatarService.VariantCount)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Wrong amount of characters");
            return;
        }

        for (var i = 0; i < ids.Count; i++)
        {
            // An id for which no visuals come back is skipped, and the character at that index
            // keeps its earlier look.
            if (characterVisualsDataConstructor.ConstructPlayerVisuals(ids[i], SportClubType.Rivers) is { } visuals)
                avatarSelectionCharactersCollection[i].Initialize(visuals.VisualsData);
        }
    }

    public void ConnectSignals()
    {
        // Clears earlier subscriptions so that a second call does not make one tap arrive twice.
        RemoveSignals();
        foreach (var character in avatarSelectionCharactersCollection)
            character.OnAvatarVariantClicked.Add(OnVariantClicked.Raise);
    }

    public void RemoveSignals()
    {
        foreach (var character in avatarSelectionCharactersCollection)
            character.OnAvatarVariantClicked.Remove(OnVariantClicked.Raise);
    }

    public void UpdateVisualsAnimationForAvatars(AvatarSelectionCharacter? selected)
    {
        _currentSelectedAvatar = selected;
        // Null sends all the characters to Idle. Passing the second of five gives one Selected and
        // four NotSelected.
        foreach (var character in avatarSelectionCharactersCollection)
            character.UpdateSelectionStatus(selected is null ? SeasonWidgetLayoutType.Idle
                : character == selected ? SeasonWidgetLayoutType.Selected : SeasonWidgetLayoutType.NotSelected);
    }

    public void LaunchEntryPoint() { }

    protected override void OnDestroyed() => RemoveSignals();
}
