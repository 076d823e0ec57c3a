namespace Tobble.Engine;

/// <summary>How a system's particles are born, move and look. Lengths are scaled by the system's object.</summary>
[Shared]
public sealed record ParticleRecipe
{
    /// <summary>Seconds of emission, or of one round of it.</summary>
    public float Duration { get; init; } = 0.1f;
    public bool Loops { get; init; }
    public float Delay { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }
    public float PerMetre { get; init; }

    /// <summary>Particles start within this ellipsoid, given by its radii.</summary>
    public Vector3 Radii { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>They fly within <see cref="Spread"/> degrees of this direction, in the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;
    public float Spread { get; init; } = 180;

    /// <summary>They all leave at the full spread, evenly round the direction, from the rim of the ellipsoid.</summary>
    public bool IsRing { get; init; }

    /// <summary>They move with the object instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public FloatRange Life { get; init; } = 0.5f;
    public FloatRange Speed { get; init; }
    public FloatRange Size { get; init; } = 0.3f;

    /// <summary>In degrees, and degrees a second.</summary>
    public FloatRange Angle { get; init; }
    public FloatRange Spin { get; init; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }

    public Texture? Picture { get; init; }

    /// <summary>Width over height of the quad.</summary>
    public float Aspect { get; init; } = 1;
    public ParticleFacing Facing { get; init; }

    /// <summary>Drawn this much nearer to the camera, so that the body it bursts from does not hide it.</summary>
    public float Lift { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>Each particle takes one of these, times the system's start colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];
    public Gradient? ColorOverLife { get; init; }
    public Curve? SizeOverLife { get; init; }
}
