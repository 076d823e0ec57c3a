namespace Tobble.Engine;

/// <summary>Keeps its object with another as if it were its child, without sharing its scale or its fate.</summary>
public sealed class ParentConstraint : Component
{
    private static readonly ActiveList<ParentConstraint> All = new();

    public Transform? Source { get; set; }
    public bool IsActive { get; set; }
    public float Weight { get; set; } = 1;
    public bool FollowsRotation { get; set; } = true;

    /// <summary>Along the source's axes if its rotation is followed, else along the world's.</summary>
    public Vector3 Offset { get; set; }

    internal static void ApplyAll() => All.ForEach(static constraint => constraint.Apply());

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);

    private void Apply()
    {
        if (!IsActive || Source == null)
            return;
        var offset = FollowsRotation ? Source.TransformDirection(Offset) : Offset;
        Transform.Position = Vectors.Lerp(Transform.Position, Source.Position + offset, Weight);
        if (FollowsRotation)
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Source.Rotation, Weight);
    }
}
