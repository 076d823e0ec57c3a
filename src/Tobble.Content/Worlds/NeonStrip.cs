/*
 * Fills the third city and hands it back for its caller to finish. Build makes the City, ties it
 * to the world before it and to none after it, then describes city[1] to city[6], each in one
 * chain of calls. OnLots and InNooks act at once and draw places from the turf's queues, so the
 * order of the calls and of their arguments decides what stands where.
 */
using static Tobble.Content.Arsenal;
using static Tobble.Content.Cast;

namespace Tobble.Content;

/// <summary>The last city, held by veterans with rifles.</summary>
internal static class NeonStrip
{
    /// <summary>
    /// A turf's number sets its turn: the zone of city[3] has AfterTurf(2) as its condition, so
    /// moving a chain to another number changes when its shops come within reach. Parks and
    /// ParksTank both use Parking[0], so a turf takes one or the other, as the fountains have the
    /// tank and the palace a car.
    /// </summary>
    public static City Build()
    {
        // Worlds.World3 repeats part of this by hand. Its turfs of 6 sets the number of
        // pedestrians, and its bossLevel of 16 is the firstLevel of 11 plus six turfs less one, so
        // a turf added or dropped here calls for a change there too.
        var city = new City(3, Worlds.World3, CityPlans.Strip, firstLevel: 11, LimitFenceSync.SyncFence.Fence1)
            .ReachedFrom(Worlds.World2)
            .LeadingTo(null);

        // The beach
        city[1]
            .HeldBy((Gunman, Uzi), (Thug, Blade), (Marksman, Revolver), (Bruiser, Shotgun))
            .StreetGangs(near: 4, far: 4)
            .Hideout(guards: 7, hasBagCarrier: true)
            .Finds(AssaultRifle)
            .OnLots(Shops.GangHouse(), Shops.WeaponShop(), Shops.Clinic())
            .InNooks(StreetFinds.HidingPlace(), Offers.PunchingBag("BeachGym"))
            .Shoppers(3)
            .Litters(Dummy)
            .Parks(Garage.Convertible)
            .WithTraffic(3);

        // The funfair
        city[2]
            .HeldBy((Thug, Blade), (Gunman, BurstRifle), (Bruiser, Shotgun), (Gunman, Uzi))
            .StreetGangs(near: 4, far: 4, loot: CurrencyType.Necklace)
            .Hideout(guards: 8)
            .OnLots(MotorTrade.Showroom(), MotorTrade.Scrapyard())
            .StashHouse(guards: 4)
            .InNooks(Income.Trader(CurrencyType.Necklace), StreetFinds.HidingPlace())
            .Shoppers(3)
            .Litters(Crate)
            .WithTraffic(4);

        // The boulevard
        city[3]
            .HeldBy((Gunman, AssaultRifle), (Thug, Blade), (Marksman, Revolver), (Veteran, Shotgun))
            .StreetGangs(near: 4, far: 5, loot: CurrencyType.GoldenIngot)
            .Hideout(guards: 6, chief: Bosses.Mini, hasBagCarrier: true)
            .OnLots(Shops.Tailor(), MotorTrade.RepairBay(), Shops.GangHouse())
            .InNooks(
                Income.Trader(CurrencyType.GoldenIngot),
                Offers.Safe("BoulevardSafe", CurrencyType.SoftCurrency, 3000),
                StreetFinds.HidingPlace()
            )
            .Litters(Barrel)
            .Parks(Garage.Muscle)
            .WithTraffic(4);

        // The fountains
        city[4]
            .HeldBy((Gunman, BurstRifle), (Bruiser, Blade), (Gunman, AssaultRifle), (Marksman, Sniper))
            .StreetGangs(near: 4, far: 4)
            .Ambush(3)
            .Hideout(guards: 8)
            .Finds(Sniper)
            // Only the strip's bank may lead into the casino, whose gang is the strip's own; elsewhere a robbed bank
            // opens onto a bank.
            .OnLots(Portals.Bank(Worlds.Heist1, Worlds.Heist2), Shops.WeaponShop())
            .StashHouse(guards: 5)
            .InNooks(StreetFinds.HidingPlace())
            .Shoppers(2)
            .Litters(Crate)
            .ParksTank()
            .WithTraffic(4);

        // The marina
        city[5]
            .HeldBy((Gunman, AssaultRifle), (Bruiser, Shotgun), (Thug, Blade), (Veteran, BurstRifle))
            .StreetGangs(near: 5, far: 5, loot: CurrencyType.Wallet)
            .Hideout(guards: 9, hasBagCarrier: true)
            .OnLots(Shops.Clinic(), Shops.WeaponShop(), Shops.GangHouse())
            .InNooks(
                Income.Trader(CurrencyType.Wallet),
                StreetFinds.HidingPlace(),
                Offers.Safe("MarinaSafe", CurrencyType.Medal, 60)
            )
            .Litters(Barrel)
            .WithTraffic(4);

        // The palace
        city[6]
            .HeldBy((Gunman, AssaultRifle), (Bruiser, Blade), (Marksman, Revolver), (Gunman, Uzi), (Marksman, Sniper))
            .StreetGangs(near: 6, far: 5)
            .Hideout(guards: 4)
            .OnLots(Shops.GangHouse(), Shops.WeaponShop())
            .StashHouse(guards: 3, chief: Bosses.Mini)
            .InNooks(StreetFinds.HidingPlace())
            .Litters(Barrel)
            .Litters(Crate)
            .Parks(Garage.Supercar)
            .WithTraffic(4);

        // A chain that asks for more lots or nooks than its plan holds never gets this far, since
        // taking from an empty queue throws.
        return city;
    }
}
