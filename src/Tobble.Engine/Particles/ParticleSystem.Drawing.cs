/*
 * Turns the live particles into quads, with the simulation half of the class deciding which exist.
 * Bounds and Draw both walk the same span and place each particle through PositionOf, so a local
 * particle is carried by the transform only when it is read. Draw then takes the quad's edges from
 * AxesOf. Nothing here changes a particle.
 */
namespace Tobble.Engine;

public sealed partial class ParticleSystem
{
    public override Bounds Bounds
    {
        get
        {
            var (min, max, largest) = (Transform.Position, Transform.Position, 0f);
            foreach (ref readonly var particle in Particles)
            {
                var position = PositionOf(particle);
                (min, max, largest) = (
                    Vector3.Min(min, position),
                    Vector3.Max(max, position),
                    MathF.Max(largest, particle.Size)
                );
            }
            // A square quad of size 1 reaches 0.71 from its centre at the corners, so a margin of
            // 1 holds it at any angle.
            var margin = new Vector3(largest * MathF.Max(1, Recipe.Aspect) * (Recipe.IsLocal ? WorldSize : 1));
            return Bounds.FromMinMax(min - margin, max + margin);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (_count == 0)
            return;

        list.UseQuads(Recipe.Picture, Recipe.IsAdditive ? Material.Additive : Material.Unlit);
        // Emit has already scaled the size of a world particle, so scaling it here as well would
        // count the object's scale twice.
        var scale = Recipe.IsLocal ? WorldSize : 1;
        var lift = Recipe.Lift * WorldSize;
        foreach (ref readonly var particle in Particles)
        {
            var age = particle.Age / particle.Life;
            var half = particle.Size * scale * (Recipe.SizeOverLife?.Evaluate(age) ?? 1) / 2;
            var color = particle.Color * (Recipe.ColorOverLife?.Evaluate(age) ?? Color.White);
            var (right, up) = AxesOf(particle, list.View);
            var position = PositionOf(particle);
            // Coming forward by its own size keeps the lower edge of an upright quad out of the ground.
            if (Recipe.Facing != ParticleFacing.Ground && !list.IsPortrait)
                position += (list.View.Position - position).Normalized() * (lift + half);
            list.AddQuad(position, right * (half * Recipe.Aspect), up * half, color);
        }
    }

    private Vector3 PositionOf(in Particle particle) =>
        Recipe.IsLocal ? Transform.TransformPoint(particle.Position) : particle.Position;

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, in View view)
    {
        var (right, up) =
            Recipe.Facing == ParticleFacing.Ground ? (Vectors.Right, Vectors.Forward) : (view.Right, view.Up);
        var angle = particle.Angle * Maths.DegToRad;
        if (Recipe.Facing == ParticleFacing.Travel)
        {
            var travel = particle.Velocity.IsZero() ? particle.Heading : particle.Velocity;
            travel = Recipe.IsLocal ? Transform.TransformDirection(travel) : travel;
            // The flight is projected onto the quad's plane and replaces the particle's own angle.
            // Flight straight up the view gives 90 degrees, which turns the right edge upwards.
            angle = MathF.Atan2(Vector3.Dot(travel, up), Vector3.Dot(travel, right));
        }

        var (sin, cos) = MathF.SinCos(angle);
        // Shrinking the up edge through zero to negative looks like turning over. The quad is
        // first edge-on at about 39 degrees, where 2.3 times the angle is 90.
        var flip = Recipe.Facing == ParticleFacing.Tumble ? MathF.Cos(angle * 2.3f) : 1;
        return (right * cos + up * sin, (up * cos - right * sin) * flip);
    }
}
