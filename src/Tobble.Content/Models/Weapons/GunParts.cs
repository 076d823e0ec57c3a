namespace Tobble.Content;

/// <summary>The pieces that weapons are put together from, each given by where it starts and ends along the line of fire.</summary>
internal static class GunParts
{
    public static readonly Paint Steel = Paint.Gloss(0x59618A);
    public static readonly Paint Chrome = Paint.Gloss(0xD5DEF2);
    public static readonly Paint Brass = Paint.Gloss(Dyes.Gold);
    public static readonly Paint Rubber = 0x30345A;
    public static readonly Paint Wood = 0xC9752F;

    extension(MeshBuilder mesh)
    {
        public void Bar(float from, float to, float y, float width, float height, Paint paint) =>
            mesh.Box(new(0, y, (from + to) / 2), new(width, height, to - from), paint);

        public void Tube(float from, float to, float y, float radius, Paint paint, float x = 0) =>
            mesh.Rod(new(x, y, from), new(x, y, to), radius, paint, 8);

        /// <summary>Spins a profile of radii and distances about the line of fire.</summary>
        public void Turned(Paint paint, params ReadOnlySpan<(float Radius, float Z)> profile)
        {
            using (mesh.At(default, pitch: 90))
                mesh.Lathe(default, paint, 10, profile);
        }

        /// <summary>A grip or a magazine, hanging from the body and raked back by some degrees.</summary>
        public void Hanging(float z, float length, float depth, Paint paint, float rake)
        {
            using (mesh.At(new(0, 0.12f, z), pitch: rake))
                mesh.Box(new(0, -length / 2, 0), new(0.13f, length, depth), paint);
        }

        public void Stock(Paint paint)
        {
            mesh.Hanging(0.03f, 0.32f, 0.15f, paint, 14);
            using (mesh.At(new(0, 0.13f, -0.26f), pitch: -98))
                mesh.Box(default, new(0.14f, 0.4f, 0.16f), paint, taperZ: 1.7f);
        }
    }
}
