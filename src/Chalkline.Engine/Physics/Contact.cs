namespace Chalkline.Engine.Physics;

/// <summary>The start of a touch. The normal points away from <paramref name="Other"/>, towards whoever is told.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
