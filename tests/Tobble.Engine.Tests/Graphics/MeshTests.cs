/*
 * Checks solids built by MeshBuilder and edits made to finished meshes. The solids test looks up a
 * shape by name, builds it under a transform and passes the mesh through FacesOf, whose
 * unnormalised face directions feed both the volume sum and the check on normals. The other tests
 * build a plain cube, change it, and read back its counts, bounds and version.
 */
namespace Tobble.Engine.Tests;

/// <summary>The model kit's solids, and changing a built mesh.</summary>
public class MeshTests
{
    /// <summary>
    /// The volumes are worked out by hand: the ball is 4/3 pi, the rod pi times its length of 5,
    /// the prism a triangle of area 3 times a height of 2. Bevels and flat facets fall within the
    /// 2% tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["block"] = (b => b.Block(new(5, 0, 1), new(1, 2, 3), 0xFFFFFF), 6),
        ["box"] = (b => b.Box(new(5, 0, 1), new(1, 2, 3), 0xFFFFFF, bevel: 0.05f, steps: 3), 6),
        ["sliced box"] = (b => b.Box(new(5, 0, 1), new(1, 2, 3), 0xFFFFFF, bevel: 0.05f, slices: 4), 6),
        ["ball"] = (b => b.Ball(new(5, 0, 1), 1, 0xFFFFFF, sides: 48), 4.19f),
        ["rod"] = (b => b.Rod(new(5, 0, 1), new(5, -3, 5), 1, 0xFFFFFF, sides: 48), 15.7f),
        ["prism"] = (b => b.Prism(new(5, 0, 1), 2, 0xFFFFFF, (0, 0), (3, 0), (0, 2)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a face wound the wrong way shows in the signed volume of a solid away from the origin.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenInAMirror(string name)
    {
        var (shape, volume) = Solids[name];
        foreach (var side in MeshBuilder.Sides)
        {
            var b = new MeshBuilder();
            // A negative side mirrors the solid in X, which would turn its faces inside out if the
            // winding were left alone.
            using (b.Scaled(side, 1, 1))
            using (b.At(new(1, 2, 3), yaw: 30, pitch: 20))
                shape(b);
            var faces = FacesOf(b.Build());

            // Each triangle spans a tetrahedron with the origin, and a sixth of this dot product
            // is its signed volume.
            Assert.Equal(
                volume,
                faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Outward)) / 6,
                volume * 0.02f
            );
            Assert.All(faces, face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Outward) > -1e-4f));
        }
    }

    [Fact]
    public void DroppingHiddenFacesKeepsTheOthersWhole()
    {
        var b = new MeshBuilder();
        b.Block(default, Vector3.One, 0xFFFFFF);
        // The predicate picks the faces to remove, so only the one facing up stays.
        b.DropFaces(normal => normal.Y < 0.5f);
        var top = b.Build();

        Assert.Equal((4, 2), (top.VertexCount, top.TriangleCount));
        // The bounds are flat at Y 0.5, so they no longer count the removed faces.
        Assert.Equal(new Bounds(new(0, 0.5f, 0), new(1, 0, 1)), top.Bounds);
    }

    [Fact]
    public void DentingACopyLeavesTheOriginalAndADeferredMeshIsBuiltOnce()
    {
        var builds = 0;
        var original = Mesh.Deferred(
            "cube",
            () => MeshBuilder.Make($"{++builds}", b => b.Block(default, Vector3.One, 0xFFFFFF))
        );
        Assert.Equal(0, builds);

        var copy = original.Copy();
        var version = copy.Version;
        copy.SetPositions([.. copy.GetPositions().Select(position => position * 2)]);

        // Had copy and original shared positions, both would measure 2; a second build would raise
        // the counter.
        Assert.Equal((Vector3.One, new Vector3(2), 1), (original.Bounds.Size, copy.Bounds.Size, builds));
        Assert.NotEqual(version, copy.Version);
    }

    /// <summary>
    /// The cross product is twice the triangle's area long, which the volume sum relies on, so it
    /// must not be normalised.
    /// </summary>
    private static List<(Vertex Corner, Vector3 Outward)> FacesOf(Mesh mesh) =>
        [
            .. mesh
                .Indices.ToArray()
                .Select(index => mesh.Vertices[index])
                .Chunk(3)
                .Select(face =>
                    (face[0], Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position))
                ),
        ];
}
