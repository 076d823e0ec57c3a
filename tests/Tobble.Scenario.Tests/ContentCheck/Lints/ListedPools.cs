/*
 * Joins two checks on pools: those in the content but not in the m_pools list of the one
 * ObjectsPooling, and guns that fire bullets without a usable pool or muzzle. Single throws unless
 * the content holds exactly one ObjectsPooling.
 */
namespace Tobble.Scenario.Tests;

/// <summary>A pool that start-up does not fill fails at its first use, as does a gun without one.</summary>
internal sealed class ListedPools : Lint
{
    public override IEnumerable<string> Faults(Survey content) =>
        [
            .. content
                .All<PoolData>()
                .Except(content.All<ObjectsPooling>().Single().m_pools)
                .Select(pool => $"{pool} is not listed"),
            .. from gun in content.All<WeaponData>()
            where
                gun
                    is { useBullets: true }
                        and not {
                            // A null anywhere along either path fails the pattern, so a gun with
                            // no pool, no skin or no muzzle is reported too.
                            bulletPoolData.baseElement: RaycastBullet or ExplosiveBullet,
                            weaponSkin.BulletPoint: not null
                        }
            select $"{gun} lacks a muzzle or a pool of bullets that hurt",
        ];

    /// <summary>
    /// The gun borrows the pistol's skin, so that what it lacks is the pool.
    /// </summary>
    public override IEnumerable<(Survey, string)> Samples(Survey content) =>
        [
            (content.With(new TurretEntityPlugin { m_bullet = new PoolData() }), "is not listed"),
            (
                content.With(new WeaponData { useBullets = true, weaponSkin = Arsenal.Pistol.weaponSkin }),
                "pool of bullets"
            ),
        ];
}
