namespace Tobble.Engine;

/// <summary>Keeps its object with another as if it were its child, without sharing its scale or its fate.</summary>
public sealed class ParentConstraint : Component
{
    private static readonly ActiveList<ParentConstraint> All = new();

    public Transform? Source { get; set; }
    public bool IsActive { get; set; }
    public bool FollowsRotation { get; set; } = true;

    internal static void ApplyAll() => All.ForEach(static constraint => constraint.Apply());

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);

    private void Apply()
    {
        if (!IsActive || Source == null)
            return;
        Transform.Position = Source.Position;
        if (FollowsRotation)
            Transform.Rotation = Source.Rotation;
    }
}
