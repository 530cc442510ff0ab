/// <summary>The parts of the avatar that the screen has a section for.</summary>
public enum CustomizationVisualsType { None, Hair, Color, Shoes, Beard }

/// <summary>How a section's button looks.</summary>
public sealed record AvatarCustomizationSectionData(CustomizationVisualsType Type, string SectionName, Sprite SectionIcon);

/// <summary>The looks of the section buttons.</summary>
public sealed record AvatarCustomizationButtonsVisuals(IReadOnlyList<AvatarCustomizationSectionData> AvatarSectionsVisuals);

/// <summary>Starts the screen's figure.</summary>
public sealed class AvatarCustomizationController : Component
{
    public required AvatarCustomizationCharacter AvatarCustomizationCharacter { private get; init; }
    public required AvatarCustomizationCameraController CameraController { private get; init; }

    public void Initialize() => AvatarCustomizationCharacter.Initialize();
}
