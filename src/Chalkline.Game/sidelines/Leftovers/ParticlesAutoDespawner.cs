/// <summary>Despawns a particle effect once it has played; it has no behaviour.</summary>
public sealed class ParticlesAutoDespawner : Component;
