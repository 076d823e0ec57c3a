/*
 * Checks copies made by Scene.Instantiate and Cloner.Copy. Holder, Record and Stats offer the
 * kinds of reference a copy must tell apart: objects inside the template, objects outside it,
 * assets and plain data. Each test compares the copy with its source by identity or by value.
 */
namespace Tobble.Engine.Tests;

/// <summary>What a copy duplicates, re-points, shares and starts afresh.</summary>
public class CloningTests
{
    [Fact]
    public void ACloneRepointsWhatIsInsideAndSharesWhatIsOutside() =>
        Sandbox.Run(() =>
        {
            var (asset, outsider) = (new Stats(), Scene.Create("outsider").Transform);
            var template = new SceneObject("gun");
            var muzzle = template.AddChild("muzzle").Transform;
            var original = template.Add<Holder>(holder =>
            {
                holder.Records = [new Record { Place = muzzle, Stats = asset }, new Record { Place = outsider }];
                // The muzzle is both key and value, so the copy has to be filed under the new key
                // to be found there.
                holder.Slots[muzzle] = (3, muzzle);
                // The lambda captures the muzzle, so the copied delegate must return the new one.
                holder.Report = () => muzzle;
            });

            var clone = Scene.Instantiate(original);

            var newMuzzle = clone.Transform.FindDeep("muzzle")!;
            Assert.NotSame(muzzle, newMuzzle);
            Assert.NotSame(original.Records[0], clone.Records[0]);
            Assert.Same(newMuzzle, clone.Records[0].Place);
            Assert.Same(asset, clone.Records[0].Stats);
            Assert.Same(outsider, clone.Records[1].Place);
            Assert.Equal((3, newMuzzle), clone.Slots[newMuzzle]);
            Assert.Same(newMuzzle, clone.Report!());
            // The template was never added to the scene and its delegate was carried over; a copy
            // of the clone, which is in the scene, comes without it.
            Assert.Null(Scene.Instantiate(clone).Report);
        });

    [Fact]
    public void ACopiedAssetStartsWithFreshRunTimeState() =>
        Sandbox.Run(() =>
        {
            var original = new Stats
            {
                Name = "boss",
                Levels = [1, 2],
                Uses = 9,
            };
            var copy = Cloner.Copy(original);
            // Writing to the copy's array must leave the original's first level at 1.
            copy.Levels[0] = 5;
            Assert.Equal(("boss", 1, -1), (copy.Name, original.Levels[0], copy.Uses));
        });

    private sealed class Stats : DataAsset
    {
        public int[] Levels = [];

        /// <summary>
        /// Not copied: the copy has the -1 set here, not the original's 9.
        /// </summary>
        [Transient]
        public int Uses = -1;
    }

    private sealed class Record
    {
        public Transform? Place { get; init; }

        public Stats? Stats { get; init; }
    }

    private sealed class Holder : Component
    {
        public List<Record> Records { get; set; } = [];

        public Dictionary<Transform, (int, Transform)> Slots { get; } = [];

        public Func<Transform>? Report { get; set; }
    }
}
