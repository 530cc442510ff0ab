/// <summary>All that a model needs to look like one player.</summary>
/// <param name="SettingsData">Null for an avatar that has not been chosen; the model then keeps its head, hair and shoes.</param>
public sealed record GameCharacterMaterialsData(
    string PlayerID, Material? UniformMaterial, CharacterSettingsData? SettingsData, IReadOnlyList<string>? Accessories);

/// <summary>The look of one of a team's slots.</summary>
public sealed record GameCharacterConstructedMaterialsData(
    SportPlayerCharcterType GamePlayerType, GameCharacterMaterialsData VisualsData);
