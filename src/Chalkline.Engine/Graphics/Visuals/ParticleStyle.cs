namespace Chalkline.Engine.Graphics;

/// <summary>What an emitter's particles look like and how they fly.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, Texture = Sprites.Glow.Texture };

    /// <summary>How many start at once when the emitter is played.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many are left behind for each unit that the emitter moves.</summary>
    public float PerDistance { get; init; }

    /// <summary>Seconds.</summary>
    public float Lifetime { get; init; } = 1f;

    /// <summary>The box around the emitter in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's own directions.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed added in a random direction.</summary>
    public float Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; init; }

    public float StartSize { get; init; } = 0.3f;

    public float EndSize { get; init; } = 0.3f;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What its colour has been multiplied by at the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White with { A = 0f };
}
