/// <summary>A camera position as a photographer would give it. It puts the subject in the part of a card that nothing covers.</summary>
internal sealed record PreviewShot
{
    public const float FieldOfView = 44f;

    // The clear part of a card lies above the middle of the screen, so the lens points this many degrees under the subject.
    private const float AimBelow = 4.5f;

    public Vector3 Subject { get; init; }
    public float SubjectHeading { get; init; }

    /// <summary>Degrees round the subject from straight ahead of him, towards his right.</summary>
    public float Bearing { get; init; } = 25f;

    public float Distance { get; init; } = 9f;
    public float Height { get; init; } = 1.3f;

    /// <summary>Degrees that the horizon slants by.</summary>
    public float Tilt { get; init; }

    public PositionRotationData CameraData
    {
        get
        {
            var eye = (Subject + Quaternion.Euler(0f, SubjectHeading + Bearing, 0f) * Vector3.Forward * Distance) with { Y = Height };
            var rotation = Quaternion.Facing(Subject - eye) * Quaternion.Euler(0f, 0f, Tilt) * Quaternion.Euler(AimBelow, 0f, 0f);
            return new(eye, rotation.EulerAngles);
        }
    }
}
