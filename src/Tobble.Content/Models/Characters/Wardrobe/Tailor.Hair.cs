/*
 * Puts the hair on the head bone in two layers: a cap that most cuts share, then the shapes of the
 * particular cut. Short has no case because the cap is all it needs, and Bald has none because it
 * gets neither. Fringe is shared by several cuts and keeps the bone that Hair selected.
 */
namespace Tobble.Content;

internal sealed partial class Tailor
{
    private void Hair()
    {
        On(Bone.Head);
        if (look.Hairdo is not (Hairdo.Bald or Hairdo.Mohawk))
            Box(new(0, 0.6f, -0.09f), new(1.07f, 0.6f, 0.82f), look.Hair, 0.28f, 2);

        switch (look.Hairdo)
        {
            case Hairdo.Fringe:
                Fringe();
                break;
            case Hairdo.Quiff:
                using (_mesh.At(new(0.04f, 0.92f, 0.2f), 8, -20))
                    Box(default, new(0.66f, 0.3f, 0.7f), look.Hair.Glossy(), 0.15f, 2);
                break;
            case Hairdo.Mohawk:
                // Five tufts turn about one point inside the head, from 36 degrees forward to 36 -
                // 112 = -76 at the back.
                for (var i = 0; i < 5; i++)
                    using (_mesh.At(new(0, 0.48f, -0.03f), pitch: 36 - i * 28))
                        Box(new(0, 0.56f, 0), new(0.24f, 0.52f, 0.32f), look.Hair, 0.08f, 1, 0.45f, 0.5f);
                break;
            case Hairdo.Spikes:
                // Seven spikes lean outwards in a ring, as 7 * 51 = 357 nearly closes the circle.
                // The eighth stands upright in the middle.
                for (var i = 0; i < 8; i++)
                    using (_mesh.At(new(0, 0.7f, -0.06f), i * 51))
                        Spike(new(0, 0.06f, i < 7 ? 0.24f : 0), 0.2f, 0.48f, look.Hair, i < 7 ? 38 : 0);
                break;
            case Hairdo.Afro:
                _mesh.Blob(
                    new(0, 0.88f, -0.2f),
                    0.68f,
                    look.Hair,
                    look.Hair.Mixed(Dyes.White, 0.14f),
                    seed: 3,
                    Sides(9)
                );
                break;
            case Hairdo.Bob:
                Fringe();
                Box(new(0, 0.32f, -0.16f), new(1.22f, 0.7f, 0.76f), look.Hair, 0.26f, 2, 0.9f);
                break;
            case Hairdo.Bun:
                Fringe();
                Ball(new(0, 1.02f, -0.22f), 0.27f, look.Hair, 8);
                break;
            case Hairdo.Pigtails:
                Pigtails();
                break;
        }
    }

    private void Fringe()
    {
        // The 0.04 is not mirrored, which moves the parting off centre.
        foreach (var side in MeshBuilder.Sides)
            using (_mesh.At(new(side * 0.21f + 0.04f, 0.79f, 0.24f), pitch: 24, roll: -side * 16))
                Box(default, new(0.52f, 0.2f, 0.36f), look.Hair, 0.1f);
    }

    private void Pigtails()
    {
        Fringe();
        foreach (var side in MeshBuilder.Sides)
        {
            // Tips the tail outwards, almost level. The frame ends with each pass, so the sides
            // stay independent.
            using var tail = _mesh.At(new(side * 0.46f, 0.74f, -0.12f), roll: -side * 78);
            Lathe(look.Hair, 7, (0.08f, 0), (0.24f, 0.24f), (0.19f, 0.44f), (0, 0.66f));
            Lathe(look.Trim, 7, (0.15f, 0.02f), (0.18f, 0.12f));
        }
    }
}
