/*
 * Checks the numeric helpers against values worked out by hand, each test standing alone and
 * needing no sandbox.
 */
namespace Tobble.Engine.Tests;

/// <summary>Rotations, curves, gradients, random numbers and eases.</summary>
public class MathsTests
{
    /// <summary>
    /// Negative angles come back with 360 added, so -10 reads 350. At a pitch of 90 yaw and roll
    /// turn about the same axis, and the row expects the whole turn as yaw.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -45, 350, 270, 315)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackFrom0To360(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.InRange(Vector3.Distance(new(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler()), 0, 0.05f);

    [Fact]
    public void PositiveYawTurnsRightAndLookAgrees()
    {
        Assert.True(Vectors.Same(Vectors.Right, Rotations.Yaw(90).Rotate(Vectors.Forward)));
        Assert.InRange(Rotations.Angle(Rotations.Euler(-45, 180, 0), Rotations.Look(new Vector3(0, 1, -1))), 0, 0.01f);
        // Looking straight down leaves no horizontal direction to take a yaw from, yet must still
        // give a usable rotation.
        Assert.True(Vectors.Same(Vectors.Down, Rotations.Look(Vectors.Down).Rotate(Vectors.Forward)));
    }

    /// <summary>
    /// The curve climbs 5 per unit up to time 2. At 2.5 clamping holds 10, looping reads time 0.5,
    /// and ping-pong reads 1.5 on the way back.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 2.5f, 10)]
    [InlineData(CurveWrap.Loop, 2.5f, 2.5f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 7.5f)]
    public void CurvesWrap(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, Curve.Linear(0, 0, 2, 10).Wrapped(wrap).Evaluate(time), 1e-4f);

    [Fact]
    public void AGradientsAlphaHasKeysOfItsOwn() =>
        Assert.Equal(
            new Color(0.5f, 0, 0.5f, 1),
            new Gradient([(0, Color.Red), (1, Color.Blue)], [(0.5f, 1), (1, 0)]).Evaluate(0.5f)
        );

    [Fact]
    public void RandomWholeNumbersLeaveOutTheTop()
    {
        var rng = new Rng(5);
        // The fixed seed makes the 200 draws repeatable.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => rng.Range(2, 5)).Distinct().Order());
        Assert.Equal(7, rng.Range(7, 7));
    }

    [Fact]
    public void EveryOrdinaryEaseRunsWithoutAJumpFrom0To1()
    {
        // The filter goes by enum order, so an ease declared before Flash is tested here too.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease < Ease.Flash))
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.05f, $"{ease} jumps");
        }
    }
}
