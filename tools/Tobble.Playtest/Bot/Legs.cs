using static Tobble.Playtest.Sight;

namespace Tobble.Playtest;

/// <summary>Gets the player from place to place, on foot or by car, and round whatever the map does not show.</summary>
internal sealed class Legs(Rng rng)
{
    private const float Patience = 5;

    private readonly NavPath _path = new();
    private (Vector3 Place, float Time) _lastHeadway;
    private (Vector3 Direction, float Until) _detour;
    private float _lastStep;
    private float _standingSince = float.NaN;

    public void WalkTo(Vector3 goal)
    {
        Navigation.CalculatePath(Here, goal, _path);
        var corners = _path.Corners;
        Walk(corners.Skip(1).FirstOrDefault(corner => DistanceTo(corner) > 0.7f, goal) - Here);
    }

    public void Walk(Vector3 direction)
    {
        direction = direction.Flat().Normalized();
        if (Time.Now - _lastStep > 0.3f || DistanceTo(_lastHeadway.Place) > 1)
            _lastHeadway = (Here, Time.Now);
        _lastStep = Time.Now;
        if (Time.Now - _lastHeadway.Time > 0.8f)
        {
            var turn = rng.Range(60f, 130f) * (rng.Chance(0.5f) ? 1 : -1);
            _detour = (Rotations.Yaw(turn).Rotate(direction), Time.Now + rng.Range(0.3f, 0.7f));
            _lastHeadway = (Here, Time.Now);
        }
        Thumb.Steer(Time.Now < _detour.Until ? _detour.Direction : direction + Berth(direction));
    }

    /// <summary>Goes and stands on a spot. If nothing comes of that, steps off it to try again.</summary>
    public void StandAt(Vector3 spot, float within = 1)
    {
        if (DistanceTo(spot) > within)
        {
            _standingSince = float.NaN;
            WalkTo(spot);
            return;
        }
        if (float.IsNaN(_standingSince))
            _standingSince = Time.Now;
        if (Time.Now - _standingSince < Patience)
            Thumb.Rest();
        else
            StepOff(spot);
    }

    private void StepOff(Vector3 spot)
    {
        _standingSince = float.NaN;
        var aside = spot + rng.OnUnitCircle.OnGround() * 7;
        for (var step = 0; step < 30 && IsInControl && DistanceTo(spot) < 5; step++)
            WalkTo(aside);
    }

    /// <summary>Paths are laid for people. A car keeps further from the walls that they graze.</summary>
    private static Vector3 Berth(Vector3 direction)
    {
        var berth = Vector3.Zero;
        if (!Player.isRidingVehicle)
            return berth;
        var right = Vector3.Cross(Vectors.Up, direction);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        foreach (var ahead in (ReadOnlySpan<float>)[1.5f, 3, 4.5f])
            if (!Navigation.TrySample(Here + direction * ahead + right * side * 1.1f, out _, 0))
                berth -= right * side * 0.3f;
        return berth;
    }
}
