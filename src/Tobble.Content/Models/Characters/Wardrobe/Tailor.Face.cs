/*
 * Models the head and its features, with eyes, brows and mouth on bones of their own, so that they
 * can be moved or squashed apart from the skull. On stays in force until the next call, so methods
 * that draw on the head depend on it being selected again after an eye or brow. Extras both add
 * shapes and suppress or shift others, which is why the same flags are tested in several methods.
 */
namespace Tobble.Content;

internal sealed partial class Tailor
{
    private const int Pupil = 0x171A33;

    private void Face()
    {
        On(Bone.Head);
        Box(new(0, 0.4f, 0), new(1, 0.86f, 0.88f), look.Skin, 0.33f, 3);
        Ball(new(0, 0.32f, 0.45f), 0.08f, look.Skin.Mixed(0xF07860, 0.25f));
        foreach (var side in MeshBuilder.Sides)
        {
            // Selected again for each side, because Brow leaves its own bone active.
            On(Bone.Head);
            Ball(new(side * 0.51f, 0.36f, 0.06f), 0.11f, look.Skin);
            FaceExtras(side);
            Eye(side);
            Brow(side);
        }
        Whiskers();
        // The scarf covers the mouth.
        if (!look.Has(Extras.Scarf))
            Mouth();
    }

    private void Eye(int side)
    {
        // Must match the test for DarkLens in FaceExtras, or an eye would lie under a lens or be
        // missing without one.
        if (look.Has(Extras.Shades) || (look.Has(Extras.Eyepatch) && side < 0))
            return;

        On(Bone.Eyes);
        // The mask's front is at 0.01 + 0.445 = 0.455. The eye bone lies at 0.42, so 0.04 brings
        // the eye out to 0.46, while 0.018 would leave it buried.
        using var socket = _mesh.At(new(side * 0.2f, 0, look.Has(Extras.BurglarMask) ? 0.04f : 0.018f), side * 9);
        Button(default, 0.27f, 0.31f, Paint.Glow(Dyes.White));
        // Each layer sits 0.02 further forward to stay visible. Pupils shift towards the nose, but
        // the glint shifts the same way in both eyes, like light from one source.
        Button(new(-side * 0.018f, -0.005f, 0.02f), 0.175f, 0.215f, Paint.Glow(Pupil), 8);
        Button(new(-side * 0.018f + 0.03f, 0.04f, 0.04f), 0.06f, 0.06f, Paint.Glow(Dyes.White), 4);
        if (look.Has(Extras.Lashes))
            Spike(new(side * 0.05f, 0.12f, 0), 0.035f, 0.16f, Pupil, roll: -side * 72);
    }

    private void Brow(int side)
    {
        // Slant is multiplied by the side, so 21 lowers both inner ends into a frown and -8 raises
        // them. The default treats the sides differently and lifts one brow.
        var (slant, lift) = look.Mood switch
        {
            Mood.Mean => (21f, -0.015f),
            Mood.Friendly => (-8, 0.05f),
            _ => (side < 0 ? 13 : 6, side < 0 ? 0.005f : 0.03f),
        };
        On(Bone.Brows);
        using (_mesh.At(new(side * 0.21f, lift, 0.025f), side * 9, roll: side * slant))
            Box(
                default,
                new(0.29f, look.Has(Extras.Lashes) ? 0.05f : 0.085f, 0.1f),
                look.Hair.Mixed(Dyes.Brown, look.Hair.Color.Luminance * 0.55f),
                0.03f
            );
    }

    private void Mouth()
    {
        const int Inside = 0x7A2336;
        On(Bone.Mouth);
        // The mouth is modelled as a smile, so 184 turns it upside down with a slight tilt.
        var roll = look.Mood switch
        {
            Mood.Cocky => 9,
            Mood.Mean => 184,
            _ => 0,
        };
        // Brings the mouth from 0.415 to 0.49, level with the front of the beard.
        var forward = look.Has(Extras.Beard) ? 0.075f : 0;
        using var lips = _mesh.At(
            new(0, look.Has(Extras.Moustache) ? -0.045f : -0.01f, forward),
            pitch: 20,
            roll: roll
        );
        _mesh.Prism(
            default,
            0.04f,
            Inside,
            (-0.15f, 0.045f),
            (-0.11f, -0.035f),
            (-0.04f, -0.07f),
            (0.04f, -0.07f),
            (0.11f, -0.035f),
            (0.15f, 0.045f)
        );
        // Smaller but thicker than the dark shape behind, so the teeth stand out within it.
        _mesh.Prism(
            default,
            0.055f,
            Paint.Glow(Dyes.White),
            (-0.125f, 0.035f),
            (-0.1f, -0.015f),
            (0.1f, -0.015f),
            (0.125f, 0.035f)
        );
    }

    private void Whiskers()
    {
        On(Bone.Head);
        if (look.Has(Extras.Beard))
            Box(new(0, 0.1f, 0.15f), new(0.86f, 0.36f, 0.68f), look.Hair, 0.17f, 2, 1.16f);
        if (look.Has(Extras.BurglarMask))
            Box(new(0, 0.44f, 0.01f), new(1.03f, 0.3f, 0.89f), Dyes.Ink, 0.15f, 2);
        if (!look.Has(Extras.Scarf))
            return;
        Box(new(0, 0.15f, 0.03f), new(1.02f, 0.32f, 0.92f), look.Trim, 0.16f, 2);
        _mesh.Prism(new(0, 0.06f, 0.46f), 0.08f, look.Trim, (0, -0.26f), (0.3f, 0.08f), (-0.3f, 0.08f));
    }

    private void FaceExtras(int side)
    {
        if (look.Has(Extras.Moustache))
            using (_mesh.At(new(side * 0.125f, 0.235f, look.Has(Extras.Beard) ? 0.5f : 0.44f), roll: -side * 14))
                Box(default, new(0.28f, 0.11f, 0.1f), look.Hair, 0.045f);
        if (look.Has(Extras.Earrings))
            Ball(new(side * 0.56f, 0.21f, 0.08f), 0.075f, Gold, 5);
        if (look.Has(Extras.Lashes))
            using (_mesh.At(new(side * 0.32f, 0.26f, 0.385f), side * 28, 14))
                Button(default, 0.15f, 0.1f, look.Skin.Mixed(0xFF5C7A, 0.45f), 6);
        if (look.Has(Extras.Shades) || (look.Has(Extras.Eyepatch) && side < 0))
            DarkLens(side);
        if (look.Has(Extras.Glasses))
            Rim(new(side * 0.2f, 0.43f, 0.44f), side, 0.19f, 0.05f, Dyes.Ink);
        if (look.Has(Extras.Goggles))
            Rim(new(side * 0.21f, 0.43f, 0.4f), side, 0.22f, 0.14f, Gold);
    }

    private void DarkLens(int side)
    {
        using var lens = _mesh.At(new(side * 0.21f, 0.44f, 0.43f), side * 7);
        Box(default, new(0.34f, 0.25f, 0.1f), Paint.Gloss(Pupil), 0.05f, taperX: 1.15f);
        Strip(new(0.05f, 0.01f, 0.05f), new(0.04f, 0.14f, 0.012f), Paint.Glow(0x8FB8FF), 30);
        // Reaches past the middle of the face, so that two lenses join in a bridge.
        Box(new(-side * 0.16f, 0.07f, 0.01f), new(0.16f, 0.05f, 0.05f), Pupil, 0.02f);
    }

    private void Rim(Vector3 center, int side, float radius, float depth, Paint paint)
    {
        // The pitch of 90 points the lathe's axis forward. The profile runs up the outside and
        // back down at 0.8 of the radius, which leaves a ring open in the middle.
        using (_mesh.At(center, side * 9, 90))
            Lathe(paint, 10, (radius, -0.04f), (radius, depth), (radius * 0.8f, depth), (radius * 0.8f, 0));
    }
}
