/*
 * Models the torso and limbs of a look from simple shapes, placed relative to a bone. On selects
 * the bone for the shapes that follow, so a helper such as Chest or Segment relies on the call
 * made before it. Body works up from the pelvis to the spine, where the outfit decides the chest
 * and the extras are laid over it, while Limbs builds an arm and a leg for each side. Scales and
 * placements on the mesh last until their using scope ends, and nest.
 */
namespace Tobble.Content;

internal sealed partial class Tailor
{
    /// <summary>How far forward the chest is.</summary>
    private const float Front = 0.265f;

    /// <summary>
    /// Under an apron or overalls the shirt covers the torso and upper arms, and the top colour
    /// goes to the bib.
    /// </summary>
    private Paint Cloth => look.Outfit is Outfit.Apron or Outfit.Overalls ? look.Shirt : look.Top;

    private void Body()
    {
        // Widens and deepens but does not heighten, and holds until the method returns, so chest
        // and accessories grow with the torso.
        using var bulk = _mesh.Scaled(look.Bulk, 1, look.Bulk);
        On(Bone.Pelvis);
        Hips();
        On(Bone.Spine);
        Box(new(0, 0.26f, 0), new(0.7f, 0.62f, 0.53f), Cloth, 0.19f, 2, 1.12f);
        Chest();
        Accessories();
    }

    private void Hips()
    {
        // A skirt replaces the hips and needs no buckle, hence the early return. The scale
        // flattens its round section from front to back.
        if (look.Outfit is Outfit.Dress or Outfit.LongCoat)
        {
            using (_mesh.Scaled(1, 1, 0.82f))
            {
                // Each pair is a radius and a height. The radius of 0 at the start closes the hem
                // from below.
                Lathe(look.Top, 10, (0, -0.14f), (0.48f, -0.16f), (0.42f, 0), (0.33f, 0.16f));
                Lathe(look.Trim, 10, (0.39f, 0.05f), (0.36f, 0.15f));
            }
            return;
        }

        Box(
            new(0, -0.01f, 0),
            new(0.68f, 0.26f, 0.5f),
            look.Outfit == Outfit.Overalls ? look.Top : look.Trousers,
            0.11f
        );
        if (look.Outfit is Outfit.Uniform or Outfit.Armour or Outfit.Jacket or Outfit.Vest or Outfit.Suit)
            Strip(new(0, 0.03f, 0.26f), new(0.16f, 0.11f, 0.05f), Gold);
    }

    private void Chest()
    {
        // Every outfit has a case here. A new one without a case would show a plain torso.
        switch (look.Outfit)
        {
            case Outfit.Tee or Outfit.Dress:
                Button(new(0, 0.27f, Front), 0.24f, 0.24f, look.Trim);
                break;
            case Outfit.Vest:
                Neckline(look.Skin);
                break;
            case Outfit.Stripes:
                // Both hoops are 0.56 deep around a torso of 0.53, so they stand out from the
                // cloth. The upper is wider because the torso broadens towards the shoulders.
                Box(new(0, 0.17f, 0), new(0.76f, 0.09f, 0.56f), look.Trim, 0.045f);
                Box(new(0, 0.35f, 0), new(0.79f, 0.09f, 0.56f), look.Trim, 0.045f);
                break;
            case Outfit.Hoodie:
                Hoodie();
                break;
            case Outfit.Jacket:
                Strip(new(0, 0.25f, Front - 0.01f), new(0.22f, 0.46f, 0.05f), look.Shirt);
                Lapels();
                // The negative depth puts this patch on the back.
                Button(new(0, 0.26f, -Front), 0.34f, 0.3f, look.Trim);
                break;
            case Outfit.Tracksuit:
                Box(new(0, 0.32f, 0), new(0.79f, 0.13f, 0.56f), look.Trim, 0.045f);
                Strip(new(0, 0.25f, Front + 0.01f), new(0.04f, 0.48f, 0.04f), Dyes.Silver);
                break;
            case Outfit.Suit or Outfit.LongCoat:
                ShirtAndTie();
                Lapels();
                break;
            case Outfit.Uniform:
                Uniform();
                break;
            case Outfit.Armour:
                Box(new(0, 0.26f, 0), new(0.66f, 0.5f, 0.68f), look.Trousers, 0.12f);
                Strip(new(0, 0.31f, 0), new(0.4f, 0.11f, 0.71f), look.Trim);
                break;
            case Outfit.Apron or Outfit.Overalls:
                Bib();
                break;
        }
    }

    private void Neckline(Paint paint) =>
        _mesh.Prism(new(0, 0.36f, Front - 0.03f), 0.09f, paint, (0, -0.24f), (0.19f, 0.16f), (-0.19f, 0.16f));

    private void ShirtAndTie()
    {
        Neckline(look.Shirt);
        // The bow tie takes the place of the long tie and is added later, in Accessories.
        if (!look.Has(Extras.BowTie))
            _mesh.Prism(
                new(0, 0.3f, Front + 0.02f),
                0.04f,
                look.Trim,
                (0, -0.2f),
                (0.075f, -0.1f),
                (0.03f, 0.18f),
                (-0.03f, 0.18f),
                (-0.075f, -0.1f)
            );
    }

    private void Lapels()
    {
        // The tilt changes sign with the side, so that the two lapels mirror each other.
        foreach (var side in MeshBuilder.Sides)
            Strip(new(side * 0.16f, 0.33f, Front), new(0.1f, 0.4f, 0.06f), look.Top.Shaded(0.76f), -side * 20);
    }

    private void Hoodie()
    {
        Box(new(0, 0.5f, -0.26f), new(0.7f, 0.28f, 0.34f), look.Top.Shaded(0.85f), 0.13f);
        Box(new(0, 0.14f, Front), new(0.4f, 0.16f, 0.06f), look.Top.Shaded(0.82f), 0.03f, taperX: 0.75f);
        foreach (var side in MeshBuilder.Sides)
            Strip(new(side * 0.09f, 0.37f, Front), new(0.04f, 0.2f, 0.04f), look.Trim);
    }

    private void Uniform()
    {
        ShirtAndTie();
        // Negative x is the figure's left, and only that side has the badge.
        Button(new(-0.22f, 0.32f, Front - 0.01f), 0.14f, 0.17f, Paint.Glow(Dyes.Gold), 5);
        foreach (var side in MeshBuilder.Sides)
            Strip(new(side * 0.4f, 0.55f, 0), new(0.2f, 0.05f, 0.18f), Gold, -side * 14);
    }

    private void Bib()
    {
        var length = look.Outfit == Outfit.Apron ? 0.66f : 0.42f;
        // The centre follows from the length so that the top edge stays at 0.4: an apron reaches
        // down to -0.26, overalls to -0.02.
        Box(new(0, 0.4f - length / 2, Front), new(0.54f, length, 0.07f), look.Top, 0.03f, taperX: 0.75f);
        Strip(new(0, 0.16f, Front + 0.03f), new(0.22f, 0.13f, 0.04f), look.Trim);
        // At 0.56 deep the straps pass right through the torso and show on both chest and back.
        foreach (var side in MeshBuilder.Sides)
            Strip(new(side * 0.17f, 0.32f, 0), new(0.08f, 0.44f, 0.56f), look.Top);
    }

    private void Accessories()
    {
        if (look.Has(Extras.Chain))
        {
            foreach (var side in MeshBuilder.Sides)
                Strip(new(side * 0.12f, 0.37f, Front + 0.04f), new(0.055f, 0.34f, 0.05f), Gold, -side * 38);
            Button(new(0, 0.21f, Front + 0.07f), 0.2f, 0.2f, Gold, 8);
        }
        // Opposite quarter turns point the two spikes at each other, which makes the knot.
        if (look.Has(Extras.BowTie))
            foreach (var side in MeshBuilder.Sides)
                Spike(new(side * 0.18f, 0.42f, Front + 0.04f), 0.09f, 0.22f, look.Trim, roll: side * 90);
        // Starts at 1 to leave the throat open, as a yaw of 0 faces forward. The product after the
        // turn stretches the ring to 0.44 sideways and 0.34 in depth.
        if (look.Has(Extras.FurCollar))
            for (var i = 1; i < 8; i++)
                Ball(
                    Rotations.Yaw(i * 45).Rotate(new(0, 0.52f, 0.4f)) * new Vector3(1.1f, 1, 0.85f),
                    0.19f,
                    Dyes.Cream
                );
        if (look.Has(Extras.Bandolier))
            Bandolier();
        if (look.Has(Extras.Cape))
            Cape();
        if (look.Has(Extras.RocketPack))
            RocketPack();
    }

    private void Bandolier()
    {
        // Belt and cartridges are laid out level in this slanted frame. The cartridges are deeper,
        // 0.66 against 0.6, and so protrude at front and back.
        using var slant = _mesh.At(new(0, 0.26f, 0), roll: 42);
        _mesh.Block(default, new(0.74f, 0.14f, 0.6f), Dyes.Leather);
        for (var i = -1; i <= 1; i++)
            _mesh.Block(new(i * 0.15f, 0, 0), new(0.08f, 0.2f, 0.66f), Gold);
    }

    private void Cape()
    {
        // This scope closes before the collar is built, or the collar would lean with the cape.
        using (_mesh.At(new(0, 0.08f, -0.42f), pitch: 18))
            Box(default, new(1.9f, 1, 0.12f), look.Trim, 0.05f, taperX: 0.5f);
        foreach (var side in MeshBuilder.Sides)
            using (_mesh.At(new(side * 0.5f, 0.68f, -0.3f), -side * 35, -20, -side * 32))
                Box(default, new(0.26f, 0.55f, 0.08f), look.Trim, taperX: 1.9f);
    }

    private void RocketPack()
    {
        Box(new(0, 0.26f, -0.42f), new(0.7f, 0.5f, 0.34f), Dyes.Charcoal, 0.08f);
        foreach (var side in MeshBuilder.Sides)
        {
            // Ends with each pass, so that the second rocket is not placed relative to the first.
            using var rocket = _mesh.At(new(side * 0.4f, 0, -0.55f), pitch: -12, roll: -side * 20);
            Lathe(Paint.Gloss(Dyes.Silver), 8, (0, 0), (0.2f, -0.05f), (0.15f, 0.15f), (0.17f, 1.05f));
            // Starts at 1.03, just under the silver tube's end at 1.05, so that no gap shows
            // between them.
            Lathe(Paint.Gloss(Dyes.Red), 8, (0.17f, 1.03f), (0.21f, 1.1f), (0.14f, 1.36f), (0, 1.52f));
        }
    }

    private void Limbs()
    {
        foreach (var side in MeshBuilder.Sides)
        {
            Arm(side < 0 ? Bone.LeftArm : Bone.RightArm, side);
            Leg(side < 0 ? Bone.LeftHip : Bone.RightHip);
        }
    }

    private void Arm(Bone shoulder, int side)
    {
        // Scales the length too, because Skeleton.OffsetOf spaces the arm joints by bulk.
        using var bulk = _mesh.Scaled(look.Bulk, look.Bulk, look.Bulk);
        // Bares the forearm only. The upper arm shows skin just for the vest.
        var isBare = look.Outfit is Outfit.Vest or Outfit.Tee or Outfit.Dress or Outfit.Apron or Outfit.Overalls;
        On(shoulder);
        Segment(look.Outfit == Outfit.Vest ? look.Skin : Cloth, 0.145f, 0.13f, Skeleton.ArmSegment);
        if (look.Has(Extras.ShoulderPads))
        {
            Ball(new(side * 0.03f, 0, 0), 0.22f, Paint.Gloss(look.Trousers), 8);
            Spike(new(side * 0.15f, 0.08f, 0), 0.08f, 0.26f, Paint.Gloss(Dyes.Silver), roll: -side * 65);
        }

        On(shoulder + 1);
        Segment(isBare ? look.Skin : Cloth, 0.12f, 0.115f, Skeleton.ArmSegment - 0.06f);
        if (!isBare)
            Lathe(
                look.Outfit is Outfit.Suit or Outfit.LongCoat ? look.Shirt : look.Trim,
                7,
                (0.135f, -0.2f),
                (0.135f, -0.12f)
            );

        // The hand follows two places after the shoulder in the enum, as the foot does after the
        // hip.
        On(shoulder + 2);
        Ball(default, 0.16f, look.Has(Extras.Gloves) ? look.Shoes : look.Skin, 8);
    }

    private void Leg(Bone hip)
    {
        // Height stays at 1 because the leg offsets ignore bulk. Depth grows by the square root,
        // so a bulk of 1.35 gives 1.16.
        using var bulk = _mesh.Scaled(look.Bulk, 1, MathF.Sqrt(look.Bulk));
        var cloth = look.Outfit switch
        {
            Outfit.Dress => look.Skin,
            Outfit.Overalls => look.Top,
            _ => look.Trousers,
        };
        On(hip);
        Segment(cloth, 0.155f, 0.145f, Skeleton.LegSegment);
        On(hip + 1);
        Segment(cloth, 0.14f, 0.135f, Skeleton.LegSegment - 0.03f);
        On(hip + 2);
        // Shifted forward for the toes. The sole lies 0.025 + 0.105 = 0.13 below the bone, which
        // equals Skeleton.AnkleHeight.
        Box(new(0, -0.025f, 0.08f), new(0.31f, 0.21f, 0.48f), look.Shoes.Glossy(), 0.1f, 2, 0.9f, 0.85f);
    }

    /// <summary>Hangs from the bone and overlaps the next, so that a stretched limb shows no gap.</summary>
    private void Segment(Paint paint, float top, float bottom, float length)
    {
        // Both ends have radius 0 and close the shape. An upper arm with length 0.28 and bottom
        // 0.13 reaches from about -0.38 to 0.13, past the joints at either end.
        var (low, high) = ((0f, -length - bottom * 0.8f), (0f, top * 0.9f));
        // Two more rings round off the ends, and plain figures do without them.
        if (look.IsDetailed)
            Lathe(
                paint,
                7,
                low,
                (bottom * 0.7f, -length - bottom * 0.55f),
                (bottom, -length + 0.02f),
                (top, 0),
                (top * 0.72f, top * 0.62f),
                high
            );
        else
            Lathe(paint, 7, low, (bottom, -length - 0.02f), (top, 0.03f), high);
    }
}
