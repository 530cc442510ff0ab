/// <summary>Handles a particle effect; it has no behaviour.</summary>
public sealed class BasicParticlesHandler : Component;
