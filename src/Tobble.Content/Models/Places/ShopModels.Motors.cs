/*
 * Builds the meshes that have to do with vehicles: a garage, its door, a repair bay and a coach.
 * Reading a property the first time runs its lambda through MeshBuilder.Make and stores the result
 * in the property's own field, so later reads return the same Mesh. The garage is put together
 * from the Storefront pieces and shares their coordinates, with the street side at lower z. The
 * door is a separate mesh about its own origin, so it can move while the building stays still.
 */
using static Tobble.Content.Palette;
using static Tobble.Content.Storefront;

namespace Tobble.Content;

public static partial class ShopModels
{
    public static Mesh Garage =>
        field ??= MeshBuilder.Make(
            "Garage",
            b =>
            {
                b.Shell(Orange, Charcoal);
                b.Doorway(3.6f, 2.4f);
                // The two rows are 0.24 high and centred 0.24 apart, so they meet at y = 2.97, and
                // their swapped colours make a chequered band. Its lower edge, 2.73, clears the
                // door frame, which ends at 2.55.
                b.Stripes(new(0, 2.85f, Front - 0.04f), new(6.8f, 0.24f, 0.1f), 17, White, Charcoal);
                b.Stripes(new(0, 3.09f, Front - 0.04f), new(6.8f, 0.24f, 0.1f), 17, Charcoal, White);
                b.Tyres(new(-2.8f, 0, 0.15f), 4);
                b.RoofVent(-2.5f);
                using (b.At(Roof + new Vector3(0, 1.25f, 0.8f), pitch: -65))
                {
                    b.Lathe(
                        default,
                        Rubber,
                        16,
                        (0, 0),
                        (1.1f, 0),
                        (1.25f, 0.3f),
                        (1.1f, 0.6f),
                        (0.75f, 0.6f),
                        (0.7f, 0.5f)
                    );
                    // The hub cap starts at radius 0.72 and height 0.48, just inside the rubber,
                    // whose profile ends at (0.7, 0.5). That overlap leaves no gap between the
                    // two.
                    b.Lathe(default, Chrome.Glossy(), 16, (0.72f, 0.48f), (0.3f, 0.55f), (0.25f, 0.7f), (0, 0.72f));
                }
            }
        );

    /// <summary>Hinged along its top edge.</summary>
    public static Mesh GarageDoor =>
        field ??= MeshBuilder.Make(
            "Garage door",
            b =>
            {
                // Six slats at a pitch of 0.39 hang from y = -0.01 down to -2.34, which fits the
                // garage's opening of 2.4. The width of 3.56 leaves 0.02 free on either side of
                // the 3.6 opening, so change the two together.
                for (var slat = 0; slat < 6; slat++)
                    b.Box(
                        new(0, -0.2f - slat * 0.39f, 0),
                        new(3.56f, 0.38f, 0.1f),
                        slat == 1 ? Glass.Glossy() : Silver
                    );
            }
        );

    /// <summary>A back wall of tools, and a gantry that a car can stand under.</summary>
    public static Mesh RepairBay =>
        field ??= MeshBuilder.Make(
            "Repair bay",
            b =>
            {
                b.Box(new(0, 1.3f, 3.8f), new(6.6f, 2.6f, 0.6f), Teal, 0.08f);
                b.Stripes(new(0, 2.7f, 3.8f), new(6.8f, 0.3f, 0.8f), 13, MarkingYellow, Charcoal);
                b.Box(new(0.2f, 1.7f, 3.48f), new(2.6f, 1.1f, 0.08f), WoodLight);
                for (var tool = 0; tool < 5; tool++)
                {
                    // Handles alternate between 0.5 and 0.7 long. The x runs from -0.7 to 1.1,
                    // which centres the five tools on the board at x = 0.2.
                    b.Block(new(tool * 0.45f - 0.7f, 1.65f, 3.42f), new(0.09f, 0.5f + tool % 2 * 0.2f, 0.06f), Slate);
                    b.Box(new(tool * 0.45f - 0.7f, 1.98f, 3.42f), new(0.24f, 0.18f, 0.08f), Silver);
                }
                b.Box(new(-2.1f, 0.6f, 3.1f), new(1.5f, 1.2f, 0.8f), Red.Glossy(), 0.08f);
                for (var drawer = 0; drawer < 3; drawer++)
                    b.Block(new(-2.1f, 0.3f + drawer * 0.32f, 2.69f), new(1.1f, 0.06f, 0.05f), Chrome);
                b.Tyres(new(2.7f, 0, 2.95f), 3);
                b.Drum(new(1.7f, 0, 3), Player);
            }
        );

    /// <summary>A coach that stands along x, with its door to the south.</summary>
    public static Mesh Coach =>
        field ??= MeshBuilder.Make(
            "Coach",
            b =>
            {
                b.Box(new(0, 1.55f, 0), new(7, 2.4f, 2.4f), Trim.Glossy(), 0.35f, 2);
                // Every band is a little longer and wider than the one before, 7, 7.04 and 7.06
                // long, so it shows as a stripe round the body instead of sharing its surface.
                b.Box(new(0, 0.85f, 0), new(7.04f, 1, 2.44f), Teal.Glossy(), 0.25f, 2);
                b.Box(new(0, 1.4f, 0), new(7.06f, 0.14f, 2.46f), Gold);
                // A box 2.46 deep goes right through the body, which is 2.4, so one box makes the
                // windows of both sides.
                for (var window = 0; window < 4; window++)
                    b.Box(new(window * 1.2f - 2.5f, 2, 0), new(1.02f, 0.72f, 2.46f), Glass.Glossy());
                // The shift of -0.02 brings the south face to z = -1.25, past the windows at
                // -1.23.
                b.Box(new(2.35f, 1.45f, -0.02f), new(1, 1.9f, 2.46f), Slate);
                b.Block(new(2.35f, 1.85f, -1.22f), new(0.76f, 0.8f, 0.1f), LitGlass.Glowing());
                b.Box(new(3.3f, 2, 0), new(0.46f, 0.8f, 1.9f), Glass.Glossy());
                foreach (var side in MeshBuilder.Sides)
                {
                    // One rod spans the coach, so two rods make four wheels. The radius equals the
                    // height of the axle, 0.48, which sets the tyres on y = 0.
                    b.Rod(
                        new(side * 1.7f - 0.5f, 0.48f, -1.28f),
                        new(side * 1.7f - 0.5f, 0.48f, 1.28f),
                        0.48f,
                        Rubber,
                        12
                    );
                    b.Rod(
                        new(side * 1.7f - 0.5f, 0.48f, -1.31f),
                        new(side * 1.7f - 0.5f, 0.48f, 1.31f),
                        0.24f,
                        Chrome,
                        8
                    );
                }
                b.Box(new(-1.9f, 2.95f, 0.1f), new(1.3f, 0.45f, 0.9f), WoodDark, 0.1f);
                b.Box(new(-0.6f, 2.92f, -0.2f), new(0.9f, 0.38f, 1.1f), Red, 0.1f);
                b.Box(new(1.6f, 2.85f, 0), new(1.6f, 0.25f, 1.2f), Silver, 0.1f);
            }
        );
}
