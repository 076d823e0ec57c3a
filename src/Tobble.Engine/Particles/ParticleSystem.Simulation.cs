/*
 * Ages, moves and emits the particles, which lie packed at the front of one array. Advance calls
 * MoveParticles before RunEmission, so a newborn keeps its starting place and age until the next
 * step. Emission runs on _time, which Start sets to minus the delay.
 */
namespace Tobble.Engine;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 512;

    /// <summary>A longer step in one frame is a teleport, which must not leave a trail.</summary>
    private const float LongestStride = 5;

    [Transient]
    private Particle[] _particles = [];

    /// <summary>
    /// Entries from this index on are stale and free to overwrite.
    /// </summary>
    [Transient]
    private int _count;

    /// <summary>
    /// The fraction of a particle carried to the next frame, so that low rates still emit.
    /// </summary>
    [Transient]
    private float _owed;

    [Transient]
    private Vector3? _lastPosition;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    private float WorldSize => MathF.Abs(Transform.WorldScale.X);

    private void MoveParticles(float delta)
    {
        if (_count == 0)
            return;

        // Local particles get the object's scale when they are drawn, so only world particles have
        // it applied to their fall.
        var fall = Vectors.Down * (Recipe.Gravity * delta * (Recipe.IsLocal ? 1 : WorldSize));
        // Exponential decay makes two half steps slow a particle as much as one whole step. A drag
        // of 1 leaves 37% after a second.
        var kept = MathF.Exp(-Recipe.Drag * delta);
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Survivors close the gaps in order. The write index never passes the read index, so
            // no unread particle is lost.
            if (particle.Age < particle.Life)
                _particles[alive++] = particle;
        }
        _count = alive;
    }

    private void RunEmission(float delta)
    {
        var position = Transform.Position;
        var stride = position - (_lastPosition ?? position);
        if (stride.Length() > LongestStride)
            stride = default;
        _lastPosition = position;
        _time += delta;
        // The position was recorded first, so ground covered during the delay owes no particles.
        if (_time < 0)
            return;

        // With a duration of 2 and a time of 4.5, a loop is in round 3. A frame that crosses
        // several rounds still gives one burst.
        var rounds = Recipe.Loops ? (int)(_time / Duration) + 1 : 1;
        for (var i = 0; rounds > _roundsBegun && i < Recipe.Burst; i++)
            Emit(turn: (i + Rng.Cosmetic.Value * 0.6f) / Recipe.Burst, lag: default);
        _roundsBegun = rounds;

        _owed += Recipe.PerSecond * delta + Recipe.PerMetre * stride.Length();
        var due = (int)_owed;
        _owed -= due;
        // Later particles are set further back along the stride: four over 2 metres lie 0, 0.5, 1
        // and 1.5 behind, not in a clump.
        for (var i = 0; i < due; i++)
            Emit(Rng.Cosmetic.Value, lag: stride * i / due);
        IsEmitting = Recipe.Loops || _time < Duration;
    }

    private void Emit(float turn, Vector3 lag)
    {
        // At the limit a birth is dropped, not postponed, as the caller has already taken it off
        // what is owed.
        if (_count == MostParticles)
            return;
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(Math.Max(Recipe.Burst, 4), _count * 2));

        var heading = DrawHeading(turn);
        var place = Recipe.Offset + Recipe.Radii * (Recipe.IsRing ? heading : Rng.Cosmetic.InsideUnitSphere);
        var scale = 1f;
        if (!Recipe.IsLocal)
            (place, heading, scale) = (
                Transform.TransformPoint(place) - lag,
                Transform.TransformDirection(heading),
                WorldSize
            );

        _particles[_count++] = new Particle(
            place,
            heading * (Recipe.Speed.Draw() * scale),
            Rng.Cosmetic.Pick(Recipe.Colors) * StartColor,
            Recipe.Size.Draw() * scale,
            Recipe.Angle.Draw(),
            Recipe.Spin.Draw(),
            Recipe.Life.Draw()
        )
        {
            Heading = heading,
        };
    }

    private Vector3 DrawHeading(float turn)
    {
        // Drawing the cosine evenly spreads headings evenly over the cap of the sphere. A spread
        // of 60 draws from 0.5 to 1, and 180 from -1, the whole sphere.
        var lowest = MathF.Cos(Recipe.Spread * Maths.DegToRad);
        var along = Recipe.IsRing ? lowest : Rng.Cosmetic.Range(lowest, 1);
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Rotations.FromTo(Vectors.Up, Recipe.Direction).Rotate(new Vector3(cos * aside, along, sin * aside));
    }
}
