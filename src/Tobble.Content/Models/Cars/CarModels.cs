/*
 * Defines each car as a CarModel: a size, a callback that draws the body, and for some a wheel
 * size, hubcap or turret of their own. A callback runs only when its model's Body is first read;
 * apart from the tank's, they let CarKit draw a shell and then add details through car.Shapes.
 * Positions are plain metres, so many repeat a waist or roof height and must change along with it.
 * Static initialisers run from top to bottom, which fixes where Army, the cars and All may stand.
 */
namespace Tobble.Content;

/// <summary>Every car in town.</summary>
public static class CarModels
{
    /// <summary>
    /// Stands above the cars because Tank asks for its turret mesh while this class is still being
    /// initialised, and ShapeTurret paints with this colour.
    /// </summary>
    private static readonly Paint Army = 0x6FA043;

    public static CarModel Hatchback { get; } =
        new(
            "Hatchback",
            new(1.8f, 1.7f, 3.2f),
            static car =>
            {
                car.Shell(0x19C9B0);
                car.Cabin(-1.42f, 0.75f, Palette.White, rake: 0.72f);
                car.BonnetPanel(0x19C9B0, 0.55f);
            }
        )
        {
            WheelRadius = 0.36f,
        };

    public static CarModel Taxi { get; } =
        new(
            "Taxi",
            new(1.9f, 1.68f, 3.8f),
            static car =>
            {
                car.Shell(0xFFC21F);
                car.Cabin(-1.3f, 0.85f, 0xFFC21F);
                car.BonnetPanel(0xFFC21F, 0.75f);
                // A box is placed by its middle, so this sign starts at 1.8 - 0.13 = 1.67 and
                // sinks a centimetre into the 1.68 roof, leaving no gap.
                car.Shapes.Box(
                    new(0, 1.8f, -0.2f),
                    new(0.8f, 0.26f, 0.34f),
                    Palette.Trim.Glowing(),
                    0.07f,
                    taperX: 0.8f
                );
                // Nine tiles in two rows make a chequered band: even i lies at z 0.2, odd i at
                // 0.34. Math.Abs is needed because -3 % 2 is -1 in C#, which would put the odd
                // tiles on the left in a third row. The height of 1.7 keeps them 2 cm clear of the
                // roof.
                for (var i = -4; i <= 4; i++)
                    car.Shapes.Flat(new(i * 0.14f, 1.7f, 0.2f + Math.Abs(i % 2) * 0.14f), 0.14f, 0.14f, Palette.Ink);
                car.OnFlanks(
                    0.72f,
                    0,
                    static b =>
                    {
                        // The same chequers stood upright, now measured from the point on the
                        // flank that OnFlanks is given. Seven tiles of 0.16 make a band 1.12 m
                        // long, with rows at -0.06 and 0.08.
                        for (var i = -3; i <= 3; i++)
                            b.Panel(new(i * 0.16f, Math.Abs(i % 2) * 0.14f - 0.06f, 0), 0.16f, 0.14f, Palette.Ink);
                    }
                );
            }
        );

    public static CarModel Sedan { get; } =
        new(
            "Sedan",
            new(1.9f, 1.62f, 4),
            static car =>
            {
                car.Shell(0x9B6BF0, waist: 1);
                car.Cabin(-1.2f, 0.85f, Palette.Trim, rake: 0.64f);
                car.BonnetPanel(0x9B6BF0);
                car.Shapes.Ball(new(0, 1.1f, 1.62f), 0.09f, Palette.Gold.Glossy(), 6);
                // Two centimetres above the 1.62 roof, so that the two surfaces do not fight for
                // the same pixels.
                car.Shapes.Flat(new(0, 1.64f, -0.05f), 0.8f, 0.5f, Palette.Glass);
                car.OnFlanks(0.75f, 0, static b => b.Panel(default, 1.5f, 0.08f, Palette.Chrome));
            }
        );

    public static CarModel Van { get; } =
        new(
            "Van",
            new(2, 2.05f, 3.9f),
            static car =>
            {
                car.Shell(0xFF8A3D, waist: 1.2f);
                car.Cabin(-1.8f, 1.7f, Palette.White, rake: 0.88f);
                foreach (var end in MeshBuilder.Sides)
                    car.Shapes.Box(new(0, 2.12f, end * 0.7f), new(1.4f, 0.1f, 0.12f), Palette.Slate);
                // Squashes a ball into a surfboard. The scale applies to its position too, hence
                // the odd 32: 32 * 0.07 = 2.24 up and 0.6 * 0.3 = 0.18 across. It is 0.09 thick
                // either way, so its underside at 2.15 rests in the bars, whose tops are at 2.17.
                using (car.Shapes.Scaled(0.3f, 0.07f, 1))
                    car.Shapes.Ball(new(0.6f, 32, 0), 1.3f, Paint.Gloss(Palette.Sky), 10);
                // Drawn outside the scaled frame, so these are real metres: the board's own x of
                // 0.18, and just over its top at 2.24 + 0.09 = 2.33.
                car.Shapes.Flat(new(0.18f, 2.34f, 0), 0.1f, 1.4f, Palette.Red);
            }
        );

    public static CarModel Pickup { get; } =
        new(
            "Pickup",
            new(2.05f, 1.9f, 4.2f),
            static car =>
            {
                Paint green = 0x4DBB4A;
                car.Shell(green, waist: 1.15f);
                car.Cabin(-0.45f, 1.1f, green, rake: 0.72f);
                car.BonnetPanel(green, 0.65f);
                // The floor of the bed, 2 cm above the waist of 1.15. The tailgate, the load and
                // the side walls below are all placed to suit this height.
                car.Shapes.Flat(new(0, 1.17f, -1.2f), 1.5f, 1.3f, Palette.Slate);
                car.Shapes.Box(new(0, 1.24f, -1.86f), new(1.7f, 0.3f, 0.16f), green.Glossy(), 0.06f);
                car.Shapes.Box(new(0.25f, 1.42f, -1.2f), new(0.62f), Palette.WoodLight);
                car.Shapes.Cylinder(new(-0.42f, 1.15f, -1), 0.26f, 0.55f, Palette.Red, 8);
                // Cannot be static like the other flank callbacks, since it captures the local
                // green.
                car.OnFlanks(
                    1.24f,
                    -1.2f,
                    b => b.Box(default, new(1.45f, 0.3f, 0.16f), green.Glossy(), 0.06f),
                    inset: 0.2f
                );
            }
        )
        {
            // A bigger wheel also pulls the axles inwards, through CarModel.Axle: 2.1 - 0.47 -
            // 0.33 = 1.3 m from the middle.
            WheelRadius = 0.47f,
            Hubcap = Palette.Silver,
        };

    public static CarModel Convertible { get; } =
        new(
            "Convertible",
            new(1.9f, 1.4f, 3.9f),
            static car =>
            {
                var b = car.Shapes;
                Paint pink = 0xFF6FA8;
                car.Shell(pink, waist: 0.95f);
                car.BonnetPanel(Palette.White);
                b.Box(new(0, 0.94f, -0.3f), new(1.62f, 0.14f, 1.9f), Palette.White, 0.07f);
                // The tub below tops out at 0.94 + 0.07 = 1.01, so this floor lies a centimetre
                // above it.
                b.Flat(new(0, 1.02f, -0.3f), 1.34f, 1.6f, 0x7A2F52);
                b.Box(new(0, 1.15f, -0.98f), new(1.3f, 0.5f, 0.3f), Palette.Trim, 0.12f);
                b.Box(new(0, 1.02f, -0.55f), new(1.25f, 0.14f, 0.6f), Palette.Trim, 0.06f);
                foreach (var side in MeshBuilder.Sides)
                    b.Box(new(side * 0.72f, 1.05f, -1.5f), new(0.16f, 0.3f, 0.7f), pink.Glossy(), 0.07f, taperZ: 0.5f);
                // The tilted frame lasts to the end of the callback, so a part that should stand
                // straight has to be drawn before this line.
                using var screen = b.At(new(0, 1.17f, 0.62f), pitch: -28);
                b.Box(default, new(1.5f, 0.54f, 0.08f), Palette.Chrome);
                // Smaller than the chrome but 2 cm thicker, so the glass shows a centimetre proud
                // on both faces and leaves a rim of 0.08 at the sides and 0.07 above and below.
                b.Block(default, new(1.34f, 0.4f, 0.1f), Palette.Sky);
            }
        )
        {
            IsOpen = true,
        };

    public static CarModel Muscle { get; } =
        new(
            "Muscle Car",
            new(2, 1.5f, 4.2f),
            static car =>
            {
                Paint blue = 0x2F6BFF;
                car.Shell(blue, waist: 0.98f);
                car.Cabin(-1.4f, 0.55f, blue, rake: 0.58f);
                // The height of 0.98 repeats the waist given to Shell, and the 1.49 of the next
                // line follows the car's height of 1.5. Change them together.
                car.Stripes(Palette.White, 0.98f, 0.5f, 1.75f);
                car.Stripes(Palette.White, 1.49f, -0.95f, 0.1f);
                car.Shapes.Box(new(0, 1.12f, 1.05f), new(0.55f, 0.3f, 0.6f), Palette.Chrome.Glossy(), 0.08f);
                // The scoop's front is at 1.05 + 0.3 = 1.35, so the red mouth sits a centimetre
                // before it.
                car.Shapes.Panel(new(0, 1.14f, 1.36f), 0.38f, 0.13f, Palette.Red);
                car.Spoiler(Palette.Charcoal);
                car.OnFlanks(
                    0.36f,
                    0,
                    static b => b.Rod(new(-0.6f, 0, 0.05f), new(0.6f, 0, 0.05f), 0.09f, Palette.Chrome.Glossy())
                );
            }
        )
        {
            WheelRadius = 0.42f,
            Hubcap = Palette.Silver,
        };

    public static CarModel Supercar { get; } =
        new(
            "Supercar",
            new(2.1f, 1.25f, 4.3f),
            static car =>
            {
                Paint red = 0xF5283F;
                car.Shell(red, waist: 0.82f, taper: 0.88f);
                car.Cabin(-1.1f, 1.15f, Palette.Charcoal, rake: 0.45f);
                car.Spoiler(red);
                // A triangle with its tip forward, 2 cm above the waist of 0.82, as are the slats
                // that follow.
                car.Shapes.Face(
                    Palette.Charcoal,
                    new(-0.4f, 0.84f, 1.1f),
                    new(0, 0.84f, 1.65f),
                    new(0.4f, 0.84f, 1.1f)
                );
                // Slats at z -1.2, -1.34 and -1.48. Each is 0.07 deep in a step of 0.14, so the
                // gaps are as wide as the slats.
                for (var i = 0; i < 3; i++)
                    car.Shapes.Flat(new(0, 0.84f, -1.2f - i * 0.14f), 0.9f, 0.07f, Palette.Charcoal);
                car.OnFlanks(0.58f, -0.2f, static b => b.Panel(default, 0.8f, 0.16f, Palette.Charcoal));
            }
        )
        {
            WheelRadius = 0.37f,
            Hubcap = Palette.Gold,
        };

    public static CarModel PoliceCar { get; } =
        new(
            "PoliceCar",
            new(1.9f, 1.68f, 3.9f),
            static car =>
            {
                car.Shell(Palette.Police);
                car.Cabin(-1.3f, 0.85f, Palette.White);
                car.BonnetPanel(Palette.White, 0.8f);
                car.Shapes.Box(new(0, 1.71f, -0.15f), new(1.2f, 0.1f, 0.42f), Palette.Chrome);
                // Red goes on the negative x side and blue on the other. Each lamp spans 0.04 to
                // 0.56 from the middle, which leaves a gap of 0.08 between them.
                foreach (var side in MeshBuilder.Sides)
                    car.Shapes.Box(
                        new(side * 0.3f, 1.84f, -0.15f),
                        new(0.52f, 0.22f, 0.34f),
                        Paint.Glow(side < 0 ? 0xFF3B4E : 0x3FA4FF),
                        0.09f
                    );
                car.OnFlanks(
                    0.68f,
                    0,
                    static b =>
                    {
                        b.Box(default, new(1.2f, 0.5f, 0.08f), Palette.White);
                        // The white board is 0.08 thick about the flank's origin, so its outer
                        // face is at 0.04, where the star begins.
                        b.Prism(new(0, 0, 0.04f), 0.02f, Palette.Gold.Glowing(), Outlines.Star(0.2f));
                    }
                );
            }
        );

    public static CarModel DeliveryVan { get; } =
        new(
            "DeliveryVan",
            new(2.05f, 1.85f, 4.3f),
            static car =>
            {
                var b = car.Shapes;
                car.Shell(Palette.Red, waist: 1.1f);
                car.Cabin(0.25f, 1.7f, Palette.Red, rake: 0.7f);
                b.Box(new(0, 1.62f, -0.8f), new(1.95f, 1.35f, 2.5f), Palette.White, 0.12f, slices: 4);
                // Stacked upwards from the top of the white box at 1.62 + 0.675 = 2.295: the disc
                // at 2.31, the wooden box up to 2.4, then the strip at 2.41. Raise one and those
                // above it must follow.
                b.Disc(new(0, 2.31f, -0.8f), 0.72f, Palette.Red);
                b.Box(new(0, 2.34f, -0.8f), new(0.75f, 0.12f, 0.75f), Palette.WoodLight);
                b.Flat(new(0, 2.41f, -0.8f), 0.16f, 0.7f, Palette.Trim);
                car.OnFlanks(1.62f, -0.8f, static flank => flank.Write("RUSH", default, 0.5f, Palette.Red));
            }
        );

    /// <summary>
    /// The only model with a turret, so the only one whose CarParts has a turret and muzzle that
    /// are not null. The last vector is measured from the turret's pivot: with the turret unturned,
    /// the muzzle is 1.25 + 0.35 = 1.6 up and 2.6 - 0.2 = 2.4 forward.
    /// </summary>
    public static CarModel Tank { get; } =
        new("Tank", new(2.7f, 2, 4.2f), ShapeTank)
        {
            WheelRadius = 0.42f,
            Hubcap = Palette.Slate,
            Turret = (MeshBuilder.Make("Turret", ShapeTurret), new(0, 1.25f, -0.2f), new(0, 0.35f, 2.6f)),
        };

    /// <summary>
    /// Must stay below the cars: one declared after it would still be null when this list is
    /// filled. A new car has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<CarModel> All { get; } =
    [Hatchback, Taxi, Sedan, Van, Pickup, Convertible, Muscle, Supercar, PoliceCar, DeliveryVan, Tank];

    private static void ShapeTank(CarKit car)
    {
        var b = car.Shapes;
        b.Box(new(0, 0.85f, 0), new(1.9f, 0.85f, 3.9f), Army, 0.2f, 2, 0.9f, 0.82f, slices: 4);
        foreach (var side in MeshBuilder.Sides)
        {
            b.Box(new(side * 1.02f, 0.48f, 0), new(0.68f, 0.96f, 4.2f), Palette.Charcoal, 0.33f, 2);
            b.Box(new(side * 1.02f, 1, 0), new(0.76f, 0.16f, 2.6f), Army.Shaded(0.88f), 0.06f);
            b.Ball(new(side * 0.55f, 1.05f, 1.68f), 0.16f, Paint.Glow(0xFFF4B8), 6);
            b.Cylinder(new(side * 0.42f, 1.2f, -1.35f), 0.2f, 0.35f, Palette.Slate, 8);
            // Two cleats at each end of each track, at z 1.45 and 1.69 either way, beyond the
            // mudguard that stops at 1.3. They lie 1.5 cm above the track's top at 0.96.
            foreach (var end in MeshBuilder.Sides)
                for (var cleat = 0; cleat < 2; cleat++)
                    b.Flat(new(side * 1.02f, 0.975f, end * (1.45f + cleat * 0.24f)), 0.4f, 0.09f, Palette.Steel);
        }
        car.OnFlanks(
            0.42f,
            0,
            static flank =>
            {
                // Pitched so that the cylinders' axes point out of the flank. These two rollers
                // fill the space between the wheels that Build sets at z 1.35 either way; being
                // part of the body mesh, they do not spin.
                using var frame = flank.At(default, pitch: 90);
                foreach (var end in MeshBuilder.Sides)
                    flank.Cylinder(new(end * 0.42f, 0, 0), 0.28f, 0.08f, Palette.Slate, 10);
            }
        );
    }

    private static void ShapeTurret(MeshBuilder b)
    {
        b.Box(new(0, 0.33f, 0), new(1.55f, 0.7f, 1.8f), Army.Shaded(1.1f).Glossy(), 0.28f, 2, 0.85f, 0.85f);
        b.Cylinder(new(0, 0.66f, -0.3f), 0.32f, 0.12f, Army.Shaded(0.8f), 10);
        // Lays the star flat on the turret's top, at 0.33 + 0.35 = 0.68. The braces end this frame
        // before the barrel opens its own.
        using (b.At(new(0, 0.68f, 0.3f), 180, -90))
            b.Prism(default, 0.04f, Palette.White, Outlines.Star(0.24f));
        // Turns the lathe's upward axis forward, so heights in the profiles become distances along
        // the barrel. It ends at 0.7 + 1.9 = 2.6, which the muzzle offset in Tank repeats along
        // with the height of 0.35.
        using var barrel = b.At(new(0, 0.35f, 0.7f), pitch: 90);
        b.Lathe(default, Army.Glossy(), 10, (0.27f, 0), (0.25f, 0.35f), (0.16f, 0.4f), (0.15f, 1.5f));
        // The last step goes back from 1.9 to 1.7 at radius 0, which hollows the end into a bore.
        b.Lathe(default, Palette.Slate, 10, (0.15f, 1.45f), (0.24f, 1.5f), (0.24f, 1.9f), (0.13f, 1.9f), (0, 1.7f));
    }
}
