namespace Tobble.Engine;

/// <summary>Inverse kinematics of two bones.</summary>
public static class LimbSolver
{
    /// <summary>Bends the two bones above the end, the way they are already bent. The end keeps facing as it did.</summary>
    public static void Reach(Transform end, Vector3 goal)
    {
        if (end.Parent is not { Parent: { } upper } lower)
            return;

        var (root, facing) = (upper.Position, end.Rotation);
        var (upperBone, lowerBone) = (lower.Position - root, end.Position - lower.Position);
        var bend = Vectors.ProjectOnPlane(upperBone, upperBone + lowerBone);
        var joint = Joint(root, goal, upperBone.Length(), lowerBone.Length(), bend.IsZero() ? -upper.Forward : bend);

        upper.Rotation = Rotations.FromTo(upperBone, joint - root) * upper.Rotation;
        lower.Rotation = Rotations.FromTo(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        end.Rotation = facing;
    }

    /// <summary>Where the elbow or knee lies. A limb that cannot reach points straight at its goal.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendTowards)
    {
        var direction = (goal - root).Normalized();
        var span = MathF.Max(1e-4f, MathF.Min(Vector3.Distance(root, goal), upperLength + lowerLength));
        var along = Maths.Clamp(
            (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span),
            -upperLength,
            upperLength
        );
        var aside = MathF.Sqrt(upperLength * upperLength - along * along);
        return root + direction * along + Vectors.ProjectOnPlane(bendTowards, direction).Normalized() * aside;
    }
}
