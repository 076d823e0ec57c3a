namespace Tobble.Scenario.Tests;

/// <summary>An asset whose row is missing from its table, as after a renaming, silently keeps its defaults.</summary>
internal sealed class TunedAssets : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        from asset in content.All<DataAsset>()
        where
            asset
                is EntityArchetype { health: <= 0 }
                    or UpgradeAsset { m_prices: [] }
                    or Lootable { type: Lootable.Type.None }
        select $"{asset} has no row in its table";

    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        from asset in (DataAsset[])[new HelperArchetype(), new WeaponData(), new Lootable()]
        select (content.With(asset), $"{asset}");
}
