namespace Tobble.Content;

/// <summary>The places in one turf. All lie on open ground at height 0; rectangles are in x and z.</summary>
public sealed class TurfPlan
{
    public required Rect Area { get; init; }

    /// <summary>None in the first turf.</summary>
    public required Gate? Gate { get; init; }

    /// <summary>The rest of the open border with the turf before. All other borders are walled.</summary>
    public required IReadOnlyList<FenceLine> Fences { get; init; }

    public required Vector3 Start { get; init; }

    /// <summary>An empty yard, 17.5 m by 14, that opens to the south.</summary>
    public required Rect Hideout { get; init; }

    /// <summary>The centres of plots 9 m square, each with a pavement along its south side.</summary>
    public required IReadOnlyList<Vector3> Lots { get; init; }

    /// <summary>The centres of open courts at least 7 m square.</summary>
    public required IReadOnlyList<Vector3> Corners { get; init; }

    /// <summary>Clear spots 2 m square, spread over the turf.</summary>
    public required IReadOnlyList<Vector3> Nooks { get; init; }

    /// <summary>Bays off the street, for a car that faces +x.</summary>
    public required IReadOnlyList<Vector3> Parking { get; init; }

    /// <summary>Where a delivery is left: beside the second bay, on open ground behind it where there is some.</summary>
    public required Vector3 DropOff { get; init; }

    /// <summary>The outer lane of the turf's ring of streets. The last point leads back to the first.</summary>
    public required IReadOnlyList<Vector3> Lane { get; init; }

    /// <summary>The inner lane, which runs the other way and has tighter bends.</summary>
    public required IReadOnlyList<Vector3> OncomingLane { get; init; }

    public required PavementGraph Pavements { get; init; }
}
