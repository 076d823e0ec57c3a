/*
 * Builds a character's headwear. Hat picks one maker by look.Headwear and runs it on the hat bone
 * inside a slight tilt, and the maker puts the hat together from shared parts such as Brim, Dome,
 * Band and Peak. Most parts are lathe profiles, lists of radius and height pairs turned round the
 * upright axis. Everything goes into the one _mesh, so the bone last set and the frames open at
 * the time decide where a shape lands.
 */
namespace Tobble.Content;

internal sealed partial class Tailor
{
    /// <summary>
    /// The plain side count. Lathe passes it through Sides, so a detailed look gets 12 * 8 / 5 =
    /// 19.
    /// </summary>
    private const int Round = 12;

    /// <summary>
    /// A look without a hat paint of its own wears its hat in the paint of its top.
    /// </summary>
    private Paint Felt => look.Hat ?? look.Top;

    private void Hat()
    {
        // The bone stays set in the builder, so this has to come before the first shape of the
        // hat.
        On(Bone.Hat);
        // Pushed back, so that the face shows from above.
        using var tilt = _mesh.At(default, pitch: -13, roll: 4);
        // A kind with no maker gives null, and then no shape is added.
        Action? make = look.Headwear switch
        {
            Headwear.Fedora => Fedora,
            Headwear.FlatCap => FlatCap,
            Headwear.Beanie => Beanie,
            Headwear.Cap => () => Cap(yaw: 0),
            Headwear.SidewaysCap => () => Cap(yaw: 42),
            Headwear.Bandana => Bandana,
            Headwear.PeakedCap => PeakedCap,
            Headwear.Helmet => Helmet,
            Headwear.HornedHelmet => HornedHelmet,
            Headwear.HardHat => HardHat,
            Headwear.TopHat => TopHat,
            Headwear.Cowboy => Cowboy,
            Headwear.Crown => Crown,
            Headwear.ChefHat => ChefHat,
            Headwear.SunHat => SunHat,
            Headwear.Headphones => Headphones,
            _ => null,
        };
        // The tilt is still open here, since its using lasts to the end of the method, so makers
        // work in upright coordinates and need not know of it.
        make?.Invoke();
    }

    /// <summary>
    /// Runs out along the underside at height 0, up to the rim at the height of curl, and back over
    /// the top as far as radius 0.42. The middle of the top is left open for a crown to cover. A
    /// negative curl turns the rim down, as on the sun hat.
    /// </summary>
    private void Brim(float radius, float curl) =>
        Lathe(
            Felt,
            Round + 2,
            (0, 0),
            (radius - 0.08f, 0),
            (radius, curl),
            (radius - 0.03f, curl + 0.04f),
            (0.42f, 0.06f)
        );

    /// <summary>
    /// Starts 0.1 below the origin so that it reaches down over the head, is widest at -0.04 and
    /// closes on the axis at the full height. With 0.52 and 0.46 the wall is still 0.494 wide at
    /// height 0.207, which keeps the sides steep.
    /// </summary>
    private void Dome(Paint paint, float radius, float height) =>
        Lathe(
            paint,
            Round,
            (radius - 0.05f, -0.1f),
            (radius, -0.04f),
            (radius * 0.95f, height * 0.45f),
            (radius * 0.6f, height * 0.88f),
            (0, height)
        );

    /// <summary>
    /// A dome squeezed to 28% of its width, which leaves a crest running from front to back. At
    /// 0.48 high it stands 0.06 clear of the 0.42 domes it is used on; a dome taller than 0.48
    /// would swallow it.
    /// </summary>
    private void Ridge(Paint paint, float radius)
    {
        using (_mesh.Scaled(0.28f, 1, 1))
            Dome(paint, radius + 0.03f, 0.48f);
    }

    /// <summary>
    /// Leans in slightly as it rises, then closes inward by 0.055 to meet the hat. The radius has
    /// to be larger than the crown's at these heights, or the band sinks into it.
    /// </summary>
    private void Band(Paint paint, float radius, float from, float to) =>
        Lathe(paint, Round, (radius, from), (radius - 0.015f, to), (radius - 0.07f, to + 0.01f));

    private void Peak(Paint paint, float reach)
    {
        // A disc of radius 1 is scaled inside this frame, so its back half is buried in the hat
        // and the front shows. Before the pitch, a reach of 0.36 ends at z = 0.44 + 0.36 = 0.8.
        using (_mesh.At(new(0, -0.02f, 0.44f), pitch: 14))
        using (_mesh.Scaled(0.42f, 1, reach))
            Lathe(paint, 10, (0, 0), (1, 0), (0.95f, 0.06f), (0, 0.08f));
    }

    private void Fedora()
    {
        Brim(0.7f, 0.05f);
        // The profile climbs to 0.46 and then falls to 0.35 on the axis, which makes the dent in
        // the crown.
        Lathe(Felt, Round, (0.47f, 0.05f), (0.42f, 0.38f), (0.33f, 0.46f), (0.2f, 0.43f), (0, 0.35f));
        Band(look.Trim, 0.48f, 0.06f, 0.21f);
    }

    private void FlatCap()
    {
        Lathe(Felt, Round, (0.48f, -0.06f), (0.6f, 0.07f), (0.53f, 0.2f), (0.3f, 0.28f), (0, 0.3f));
        Peak(Felt.Shaded(0.75f), 0.36f);
        Ball(new(0, 0.3f, 0), 0.08f, look.Trim, 5);
    }

    private void Beanie()
    {
        Dome(Felt, 0.52f, 0.46f);
        // The cuff bulges to 0.57, outside the dome's 0.52, so that it reads as a turned-up edge.
        Lathe(look.Trim, Round, (0.5f, -0.1f), (0.57f, -0.05f), (0.57f, 0.09f), (0.48f, 0.14f));
        Ball(new(0, 0.52f, 0), 0.14f, look.Trim);
    }

    private void Cap(float yaw)
    {
        Dome(Felt, 0.55f, 0.36f);
        Ball(new(0, 0.36f, 0), 0.06f, look.Trim, 5);
        // Opened only after the dome and the ball, so that the yaw swings just the peak and the
        // front button.
        using var turned = _mesh.At(default, yaw);
        Peak(look.Trim, 0.5f);
        using (_mesh.At(new(0, 0.14f, 0.505f), pitch: -18))
            Button(default, 0.22f, 0.18f, look.Trim, 6);
    }

    private void Bandana()
    {
        Dome(Felt, 0.555f, 0.25f);
        Band(look.Trim, 0.57f, -0.06f, 0.02f);
        // Both tails grow from one foot. For sides of 1 and -1 the rolls are -58 and -122, so they
        // fan out 32 degrees to either side of level.
        foreach (var side in MeshBuilder.Sides)
            Spike(new(0.44f, 0, -0.3f), 0.11f, 0.4f, Felt, -25, -90 + side * 32);
    }

    private void PeakedCap()
    {
        // The crown domes, overhangs little, is shaded round its sides and piped round its edge, so that from behind,
        // where it faces the camera, it reads as a cap over a band and not as a flat disc; a white one most of all.
        Lathe(Felt.Shaded(0.8f), Round, (0.49f, -0.05f), (0.5f, 0.11f), (0.575f, 0.22f), (0.565f, 0.3f));
        // Starts at the very point where the sides end, (0.565, 0.3). Move one and the other must
        // follow, or a gap opens under the piping.
        Lathe(Felt, Round, (0.565f, 0.3f), (0.44f, 0.41f), (0.23f, 0.47f), (0, 0.49f));
        Lathe(Paint.Gloss(Pupil), Round, (0.58f, 0.2f), (0.59f, 0.24f), (0.565f, 0.29f));
        Band(look.Shirt, 0.53f, -0.02f, 0.1f);
        Peak(Paint.Gloss(Pupil), 0.36f);
        Button(new(0, 0.17f, 0.6f), 0.22f, 0.26f, Paint.Glow(Dyes.Gold), 5);
    }

    private void Helmet()
    {
        Dome(Felt.Glossy(), 0.61f, 0.42f);
        // Spans z from -0.56 to 0.24, so it guards the back and sides of the head and leaves the
        // front to the visor.
        Box(new(0, -0.2f, -0.16f), new(1.24f, 0.48f, 0.8f), Felt.Glossy(), 0.2f, 2);
        using (_mesh.At(new(0, 0.08f, 0.53f), pitch: -18))
            Box(default, new(0.86f, 0.26f, 0.24f), Paint.Gloss(0x7FD8FF), 0.1f);
        Ridge(look.Trim, 0.61f);
    }

    private void HornedHelmet()
    {
        Dome(Felt.Glossy(), 0.56f, 0.4f);
        Band(look.Trim, 0.6f, -0.08f, 0.06f);
        foreach (var side in MeshBuilder.Sides)
        {
            _mesh.Rod(new(side * 0.42f, 0.14f, 0), new(side * 0.78f, 0.28f, 0), 0.15f, Dyes.Cream, 7);
            // Slightly wider than the 0.15 foot of the spike, to cover the bend where the rod ends
            // and the spike turns up.
            Ball(new(side * 0.78f, 0.28f, 0), 0.155f, Dyes.Cream);
            Spike(new(side * 0.78f, 0.28f, 0), 0.15f, 0.52f, Dyes.Cream, 10, -side * 8);
        }
    }

    private void HardHat()
    {
        Dome(Felt.Glossy(), 0.55f, 0.42f);
        Brim(0.64f, 0);
        Ridge(Felt.Glossy(), 0.55f);
    }

    private void TopHat()
    {
        Brim(0.7f, 0.09f);
        Lathe(Felt.Glossy(), Round, (0.43f, 0.05f), (0.42f, 0.4f), (0.5f, 0.86f), (0.44f, 0.91f), (0, 0.91f));
        Band(look.Trim, 0.46f, 0.06f, 0.28f);
    }

    private void Cowboy()
    {
        // Only the brim is stretched, from 0.8 to 0.92 sideways and 0.736 front to back; the crown
        // stays round.
        using (_mesh.Scaled(1.15f, 1, 0.92f))
            Brim(0.8f, 0.14f);
        Lathe(Felt, Round, (0.46f, 0.05f), (0.38f, 0.46f), (0.26f, 0.54f), (0, 0.42f));
        Band(look.Trim, 0.47f, 0.06f, 0.17f);
    }

    private void Crown()
    {
        Lathe(Gold, Round, (0.42f, 0.02f), (0.48f, 0.3f), (0.41f, 0.3f));
        // The lining starts at 0.26, below the ring's top edge at 0.3, so its foot is hidden
        // inside the gold.
        Lathe(look.Trim, 8, (0.42f, 0.26f), (0.28f, 0.42f), (0, 0.46f));
        // Six points 60 degrees apart close the circle, and as six is even the two jewel colours
        // still alternate where the last meets the first.
        for (var i = 0; i < 6; i++)
        {
            using var point = _mesh.At(default, i * 60);
            Spike(new(0, 0.26f, 0.41f), 0.13f, 0.32f, Gold, 14);
            Button(new(0, 0.18f, 0.46f), 0.12f, 0.14f, Paint.Glow(i % 2 == 0 ? Dyes.Red : Dyes.Crew), 4);
        }
    }

    private void ChefHat()
    {
        Lathe(Felt, Round, (0.5f, -0.05f), (0.46f, 0.32f));
        // The first ball sits on top in the middle. The other four have yaws of 135, 225, 315 and
        // 405, one on each diagonal, and overlap into one puffy crown.
        for (var i = 0; i < 5; i++)
            Ball(i == 0 ? new(0, 0.56f, 0) : Rotations.Yaw(i * 90 + 45).Rotate(new(0, 0.44f, 0.3f)), 0.32f, Felt, 7);
    }

    private void SunHat()
    {
        Brim(0.84f, -0.04f);
        Dome(Felt, 0.48f, 0.36f);
        Band(look.Trim, 0.5f, 0.05f, 0.16f);
        Ball(new(0.36f, 0.17f, 0.34f), 0.13f, Dyes.Pink);
    }

    private void Headphones()
    {
        Box(new(0, 0.04f, 0.06f), new(1.16f, 0.36f, 0.18f), Felt, 0.09f, taperX: 0.72f);
        foreach (var side in MeshBuilder.Sides)
            Box(new(side * 0.58f, -0.32f, 0.1f), new(0.24f, 0.46f, 0.4f), Felt.Glossy(), 0.12f);
    }
}
