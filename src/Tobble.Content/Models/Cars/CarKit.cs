/*
 * Adds the parts of a car body to a mesh builder, sized from the car model, with x across, y up
 * and the nose towards positive z. Shell must run first: it stores the waist height from which the
 * cabin, bonnet panel and spoiler take their position. Paired parts come from loops over the two
 * sides, which serve as signs for x or z. Parts sink slightly into each other so that no gaps
 * show.
 */
namespace Tobble.Content;

/// <summary>The pieces that car bodies share. The shell is sliced along its length, so that it can take a dent.</summary>
public sealed class CarKit(MeshBuilder b, CarModel car)
{
    private static readonly Paint Chrome = Palette.Chrome.Glossy();

    /// <summary>
    /// Zero until Shell sets it. A cabin built before that would start below the ground and be as
    /// tall as the whole car.
    /// </summary>
    private float _waist;

    public MeshBuilder Shapes => b;

    private float Width => car.Size.X;
    private float Length => car.Size.Z;

    /// <summary>Everything below the windows, which start at the waist.</summary>
    public void Shell(Paint paint, float waist = 1.02f, float taper = 0.97f)
    {
        _waist = waist;
        paint = paint.Glossy();
        // Spans from 0.3 above the ground to the waist: at 1.02 the centre is 0.66 and the height
        // 0.72.
        b.Box(
            new(0, (waist + 0.3f) / 2, 0),
            new(Width - 0.1f, waist - 0.3f, Length - 0.2f),
            paint,
            0.25f,
            2,
            0.95f,
            taper,
            slices: 6
        );
        foreach (var end in MeshBuilder.Sides)
        {
            // The frame is turned by 90 degrees, so the bumper's long z side lies across the car
            // and its slices divide the width.
            using (b.At(new(0, 0.42f, end * (Length / 2 - 0.1f)), 90))
                b.Box(default, new(0.24f, 0.2f, Width - 0.1f), Chrome, 0.09f, slices: 3);
            foreach (var side in MeshBuilder.Sides)
                b.Box(
                    new(side * (Width / 2 - 0.17f), car.WheelRadius + 0.27f, end * car.Axle),
                    new(0.46f, 0.52f, car.WheelRadius * 2.9f),
                    paint,
                    0.21f,
                    slices: 1
                );
        }
        // The lamps sit 0.24 below the waist but no higher than 0.85: a waist of 1.02 gives 0.78,
        // and the cap applies above 1.09.
        Lights(MathF.Min(waist - 0.24f, 0.85f));
    }

    /// <summary>The glasshouse between two points along the car, up to the car's full height.</summary>
    public void Cabin(float rear, float front, Paint roof, float rake = 0.68f)
    {
        // The glass starts 0.12 below the waist, inside the shell. Foot plus height comes to the
        // car's height less 0.07, and the roof slab centred there is 0.16 thick, so it ends 0.01
        // above the nominal height.
        var (height, length, middle) = (car.Size.Y - _waist + 0.05f, front - rear, (front + rear) / 2);
        var (width, foot) = (Width - 0.3f, _waist - 0.12f);
        b.Box(new(0, foot + height / 2, middle), new(width, height, length), Palette.Glass, 0.14f, 1, 0.84f, rake);
        b.Box(new(0, foot + height, middle), new(width * 0.88f, 0.16f, length * rake + 0.08f), roof.Glossy(), 0.08f, 2);
        foreach (var side in MeshBuilder.Sides)
        {
            for (var post = -1; post <= 1; post++)
            {
                // Kept relative to the cabin's middle, because the rake must shrink z about that
                // point and not about the car's centre. The top end uses the same 0.84 and rake as
                // the glass, so the posts follow its slant.
                var bottom = new Vector3(side * (width / 2 - 0.04f), foot, post * (length / 2 - 0.04f));
                b.Rod(
                    bottom + Vectors.Forward * middle,
                    bottom * new Vector3(0.84f, 0, rake) + new Vector3(0, foot + height, middle),
                    0.065f,
                    roof,
                    4
                );
            }
            b.Box(
                new(side * (Width / 2 + 0.04f), _waist + 0.06f, front - 0.25f),
                new(0.22f, 0.15f, 0.12f),
                roof,
                0.05f
            );
        }
        // How far the windscreen leans back from foot to top: a length of 2 with rake 0.68 gives
        // 0.32. The glints use it for their pitch and, at 55 percent of the height, for their
        // distance from the front.
        var slope = length * (1 - rake) / 2;
        using var screen = b.At(
            new(0.2f, foot + height * 0.55f, front - slope * 0.55f + 0.02f),
            pitch: -MathF.Atan2(slope, height) * Maths.RadToDeg
        );
        // Nested in the screen's frame. Both frames last until the method returns, so parts that
        // belong in the car's own frame must be added before them.
        using var slant = b.At(default, roll: 28);
        b.Panel(default, 0.2f, height * 0.5f, Paint.Glow(0xDDF6FF));
        b.Panel(new(-0.22f, 0.08f, 0), 0.07f, height * 0.5f, Paint.Glow(0xDDF6FF));
    }

    /// <summary>A raised panel on the bonnet.</summary>
    public void BonnetPanel(Paint paint, float length = 0.9f) =>
        b.Box(new(0, _waist - 0.02f, Length / 2 - 0.3f - length / 2), new(0.8f, 0.1f, length), paint.Glossy(), 0.05f);

    /// <summary>
    /// The height comes from the caller, so this does not depend on the waist. Each stripe runs
    /// from 0.07 to 0.31 off the centre line, and the extra 0.02 lifts it clear of the surface.
    /// </summary>
    public void Stripes(Paint paint, float height, float rear, float front)
    {
        foreach (var side in MeshBuilder.Sides)
            b.Flat(new(side * 0.19f, height + 0.02f, (rear + front) / 2), 0.24f, front - rear, paint);
    }

    /// <summary>
    /// The posts reach 0.27 above the waist and the wing starts at 0.25, so they join without a
    /// gap.
    /// </summary>
    public void Spoiler(Paint paint)
    {
        foreach (var side in MeshBuilder.Sides)
            b.Box(new(side * 0.5f, _waist + 0.1f, 0.42f - Length / 2), new(0.1f, 0.34f, 0.2f), Palette.Charcoal);
        b.Box(new(0, _waist + 0.3f, 0.36f - Length / 2), new(Width - 0.05f, 0.1f, 0.44f), paint.Glossy());
    }

    /// <summary>Adds the same thing to both flanks, in a frame that faces outwards.</summary>
    public void OnFlanks(float height, float along, Action<MeshBuilder> shape, float inset = 0.04f)
    {
        // The frame is closed before the next side opens its own, so the two do not add up. The
        // action runs once per side.
        foreach (var side in MeshBuilder.Sides)
            using (b.At(new(side * (Width / 2 - inset), height, along), side * 90))
                shape(b);
    }

    private void Lights(float height)
    {
        // Headlights use this z and the rear lamps its negative, which is what makes positive z
        // the front.
        var nose = Length / 2 - 0.12f;
        foreach (var side in MeshBuilder.Sides)
        {
            b.Ball(new(side * (Width / 2 - 0.32f), height, nose - 0.03f), 0.19f, Paint.Glow(0xFFF4B8), 7);
            b.Box(
                new(side * (Width / 2 - 0.36f), height + 0.02f, -nose + 0.02f),
                new(0.38f, 0.17f, 0.12f),
                Paint.Glow(0xFF4A4A)
            );
        }
        b.Panel(new(0, height - 0.08f, nose + 0.03f), 0.72f, 0.28f, Palette.Ink);
        // The bars lie 0.015 further out than the dark panel, so that they are not hidden in it.
        for (var i = 0; i < 2; i++)
            b.Panel(new(0, height - 0.14f + i * 0.12f, nose + 0.045f), 0.66f, 0.05f, Chrome);
    }
}
