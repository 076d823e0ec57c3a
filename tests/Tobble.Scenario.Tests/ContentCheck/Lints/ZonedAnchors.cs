namespace Tobble.Scenario.Tests;

/// <summary>Whoever comes from an anchor without a zone can neither fight nor be fought.</summary>
internal sealed class ZonedAnchors : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        from anchor in content.All<EntityAnchor>()
        where anchor.LinkedZone == null && anchor.GetInParents<Zone>(includeInactive: true) == null
        select $"{content.PlaceOf(anchor)} has no zone";

    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [(content.With(new RangedZoneSpawner()), "has no zone")];
}
