/*
 * Supplies the measures of a shop and the pieces that dress it, as extension methods that add
 * geometry to a MeshBuilder. Shell comes first in the shops and lays down walls, roof and parapet.
 * The pieces for the front are then set at small steps south of Front, that is at lower z, so that
 * each layer covers the one behind it. Doors, windows, awnings and roof vents find their own place
 * from Front and Roof, whereas planters, tyres, drums and sofas go where the caller says. No state
 * is kept here beyond what the builder holds.
 */
using static Tobble.Content.Palette;

namespace Tobble.Content;

/// <summary>
/// The pieces that the player's shops are made of. A shop stands on the north half of its lot and looks south, at the
/// camera, so its front is the plane z = <see cref="Front"/>.
/// </summary>
internal static class Storefront
{
    public const float Front = 0.8f;
    public const float Width = 7;
    public const float Depth = 3.5f;
    public const float Height = 3.5f;

    public static Vector3 Centre => new(0, Height / 2, Front + Depth / 2);
    public static Vector3 Size => new(Width, Height, Depth);
    /// <summary>
    /// The middle of the roof's surface, (0, 3.5, 2.55). Signs are placed by adding an offset to
    /// it.
    /// </summary>
    public static Vector3 Roof => Centre.WithY(Height);

    extension(MeshBuilder b)
    {
        // Adds the closed box of the building. Openings are not cut out of it: doors and windows
        // are laid on its front.
        public void Shell(Paint wall, Paint trim)
        {
            b.Box(Centre, Size, wall, 0.08f);
            b.Box(Centre.WithY(0.22f), new(Width + 0.14f, 0.44f, Depth + 0.14f), wall.Shaded(0.7f));
            var felt = Road.Mixed(wall, 0.35f).Shaded(1.15f);
            // Seven seams lie 0.015 above the felt so that the two surfaces do not flicker.
            for (var seam = -3; seam <= 3; seam++)
                b.Flat(Roof + new Vector3(seam * 0.85f, 0.035f, 0), 0.05f, Depth - 0.3f, felt.Shaded(0.88f));
            // The felt stops 0.15 short of the walls, and the parapet reaches 0.2 inwards, so its
            // edge is hidden.
            b.Flat(Roof + Vectors.Up * 0.02f, Width - 0.3f, Depth - 0.3f, felt);
            foreach (var side in MeshBuilder.Sides)
            {
                b.Box(Roof + new Vector3(0, 0.05f, side * Depth / 2), new(Width + 0.4f, 0.4f, 0.4f), trim, 0.08f);
                b.Box(Roof + new Vector3(side * Width / 2, 0.05f, 0), new(0.4f, 0.4f, Depth), trim, 0.08f);
            }

            // The seed is the wall's colour, so the layout of the bricks goes with the colour, and
            // repainting a shop also moves them.
            var rng = new Rng(wall.Color.ToRgba32());
            // Bricks stand out 0.02 from the wall and may fall anywhere along it. Those behind a
            // door or window vanish, since the frames stand out by 0.09 or more.
            for (var i = 0; i < 26; i++)
                b.Block(
                    new(rng.Range(-3.1f, 3.1f), 0.6f + rng.Range(0, 11) * 0.24f, Front),
                    new(0.42f, 0.16f, 0.04f),
                    wall.Shaded(i % 2 == 0 ? 0.9f : 1.1f)
                );
        }

        public void ShopWindow(float x, float width, bool isLit = false)
        {
            b.Box(new(x, 1.4f, Front), new(width + 0.22f, 1.5f, 0.18f), Trim);
            // The layers step forward from Front: frame 0.09, pane 0.11, glint 0.1225, middle bar
            // 0.13. Keep that order when changing a depth, or a part sinks into the one behind.
            b.Block(new(x, 1.4f, Front - 0.05f), new(width, 1.28f, 0.12f), isLit ? LitGlass.Glowing() : Glass.Glossy());
            b.Block(new(x, 1.4f, Front - 0.1f), new(0.07f, 1.3f, 0.06f), Trim);
            using (b.At(new(x - width / 4, 1.5f, Front - 0.115f), roll: -30))
                b.Block(default, new(0.13f, 0.6f, 0.015f), Paint.Glow(isLit ? 0xFFF6D0 : 0xB8ECFF));
        }

        /// <summary>A frame round a dark opening, with a step.</summary>
        public void Doorway(float width, float height = 2.1f)
        {
            b.Box(new(0, height / 2 + 0.05f, Front), new(width + 0.3f, height + 0.2f, 0.2f), Trim);
            // The dark panel reaches 0.11 in front of the wall, 0.01 past the frame. A door must
            // come further out than that to be seen.
            b.Block(new(0, height / 2, Front - 0.04f), new(width, height, 0.14f), Ink);
            b.Box(new(0, 0.04f, Front - 0.3f), new(width + 0.5f, 0.08f, 0.6f), Trim);
        }

        public void ShutDoor(Paint paint)
        {
            b.Doorway(1.2f);
            // The leaf's face is at 0.15, ahead of the dark panel, and it is 0.04 narrower than
            // the opening, which leaves a thin dark line round it.
            b.Box(new(0, 1.05f, Front - 0.1f), new(1.16f, 2.04f, 0.1f), paint);
            b.Block(new(0, 1.5f, Front - 0.13f), new(0.7f, 0.6f, 0.06f), Glass.Glossy());
            b.Ball(new(0.38f, 0.95f, Front - 0.2f), 0.08f, Gold.Glossy());
        }

        public void Awning(float x, float width, Paint paint)
        {
            using (b.At(new(x, 2.85f, Front), yaw: 180))
                Canopies.Striped(b, width, 0.8f, paint);
        }

        // One x places two things: the air conditioner at x and a vent on the other side at -1.1x.
        // With x = 2.5 the vent goes to -2.75. The sign of x thus decides which side of the roof
        // sign gets the larger unit.
        public void RoofVent(float x)
        {
            using (b.At(Roof + new Vector3(x, 0, 0.7f), yaw: 180))
                RoofClutter.AirConditioner(b);
            using (b.At(Roof + new Vector3(-x * 1.1f, 0, 0.8f)))
                RoofClutter.Vent(b);
        }

        public void Planter(Vector3 at, int seed)
        {
            // WithY replaces the height given in at, so a planter stands on y = 0 whatever the
            // caller passes.
            b.Box(at.WithY(0.25f), new(0.6f, 0.5f, 0.6f), Brick, taperX: 1.2f, taperZ: 1.2f);
            b.Blob(at.WithY(0.8f), 0.48f, LeafDark, LeafLight, seed, 7);
        }

        public void Tyres(Vector3 at, int count)
        {
            // The step of 0.27 equals the height of the profile, so the tyres rest on one another,
            // and every second one is shifted by 0.06 to look loosely piled. The profile ends
            // where it began, which closes the ring round its hole.
            for (var i = 0; i < count; i++)
                b.Lathe(
                    at + new Vector3(i % 2 * 0.06f, i * 0.27f, 0),
                    Rubber,
                    10,
                    (0.2f, 0),
                    (0.42f, 0),
                    (0.48f, 0.13f),
                    (0.42f, 0.27f),
                    (0.22f, 0.27f),
                    (0.2f, 0)
                );
        }

        public void Drum(Vector3 at, Paint paint)
        {
            b.Cylinder(at, 0.42f, 1.05f, paint.Glossy(), 10);
            b.Cylinder(at + Vectors.Up * 0.28f, 0.45f, 0.08f, paint.Shaded(0.75f), 10);
            b.Cylinder(at + Vectors.Up * 0.68f, 0.45f, 0.08f, paint.Shaded(0.75f), 10);
        }

        public void Sofa(Vector3 at, Paint paint)
        {
            b.Box(at + new Vector3(0, 0.25f, 0), new(1.8f, 0.46f, 0.85f), paint, 0.12f);
            b.Box(at + new Vector3(0, 0.62f, 0.34f), new(1.8f, 0.8f, 0.3f), paint.Shaded(0.9f), 0.13f);
            foreach (var side in MeshBuilder.Sides)
                b.Box(at + new Vector3(side * 0.95f, 0.4f, 0), new(0.3f, 0.7f, 0.9f), paint.Shaded(0.82f), 0.13f);
        }

        /// <summary>Two brass posts along x, and the rope that sags between them.</summary>
        public void VelvetRope(float length, Paint rope)
        {
            foreach (var side in MeshBuilder.Sides)
            {
                var foot = new Vector3(side * (length / 2 - 0.2f), 0, 0);
                b.Lathe(foot, Gold.Glossy(), 7, (0.26f, 0), (0.07f, 0.14f), (0.07f, 0.85f), (0.15f, 0.95f), (0, 1.1f));
                // The outer ropes drop from the post to 0.4 of its distance from the middle, where
                // the level piece takes over. With length 3 the post is at 1.3 and the joint at
                // 0.52, which is also 3 * 0.2 - 0.08. Changing the 0.2 or the 0.4 here means
                // changing the last rod too.
                b.Rod(foot.WithY(0.85f), (foot * 0.4f).WithY(0.55f), 0.07f, rope, 5);
            }
            b.Rod(new(0.08f - length * 0.2f, 0.55f, 0), new(length * 0.2f - 0.08f, 0.55f, 0), 0.07f, rope, 5);
        }

        /// <summary>A bar along x in alternate colours.</summary>
        public void Stripes(Vector3 centre, Vector3 size, int count, Paint first, Paint second)
        {
            // Splits the bar into equal blocks about the centre: with count 5 and width 1 they lie
            // at -0.4, -0.2, 0, 0.2 and 0.4. An odd count gives both ends the first colour, and a
            // count of 0 adds nothing.
            for (var i = 0; i < count; i++)
                b.Block(
                    centre + Vectors.Right * size.X * ((i + 0.5f) / count - 0.5f),
                    size.WithX(size.X / count),
                    i % 2 == 0 ? first : second
                );
        }
    }
}
