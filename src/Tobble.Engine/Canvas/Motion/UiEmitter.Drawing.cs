/*
 * Works out each particle's place, size, turn and fade afresh from its age and starting values, so
 * drawing changes no particle. The target's place is read at each draw, so particles follow one
 * that moves.
 */
namespace Tobble.Engine;

public sealed partial class UiEmitter
{
    internal override void Draw(CanvasDrawList list)
    {
        if (_particles.Count == 0)
            return;
        Vector2? goal = Target == null ? null : LocalPointOf(Target);
        foreach (var particle in _particles)
        {
            var share = particle.Age / particle.Lifetime;
            // Drag makes speed decay exponentially, so the distance nears Velocity / Drag: a drag
            // of 2 at age 1 gives about 0.43 of Velocity. Without drag the formula would divide by
            // zero.
            var coasted = Flight.Drag > 0 ? (1 - MathF.Exp(-Flight.Drag * particle.Age)) / Flight.Drag : particle.Age;
            var free =
                particle.Start
                + particle.Velocity * coasted
                - new Vector2(0, Flight.Gravity * particle.Age * particle.Age / 2);
            var place = goal is { } end ? Vector2.Lerp(free, end, Flight.Pull.Evaluate(share)) : free;
            list.ToWorld =
                Matrix4x4.CreateScale(particle.Size * Flight.SizeOverLife.Evaluate(share))
                * Matrix4x4.CreateRotationZ((particle.Rotation + particle.Spin * particle.Age) * Maths.DegToRad)
                * Matrix4x4.CreateTranslation(place.WithZ(0))
                * Transform.LocalToWorld;
            var fade = Color.White.WithAlpha(Flight.AlphaOverLife.Evaluate(share));
            // Drawn first to lie beneath, under the same matrix, and given the fade without the
            // particle's own colour.
            if (Backing is { Sprite: not null })
                Backing.DrawParticle(list, fade);
            DrawParticle(list, particle.Color * fade);
        }
    }

    private void DrawParticle(CanvasDrawList list, Color tint)
    {
        list.Use(CanvasShader.Picture, Sprite?.Texture, Material);
        list.AddQuad(new Rect(-0.5f, -0.5f, 1, 1), Sprite?.Uv ?? Rect.Unit, Color * tint);
    }
}
