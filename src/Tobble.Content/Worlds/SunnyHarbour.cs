/*
 * Lays out the first city, which has five turfs and no world before it. Build makes the City, then
 * gives each turf its rivals, buildings, finds and traffic in a chain of calls on city[1] to
 * city[5]. The world's own data, such as its boss and police, is kept apart in Worlds.World1.
 */
using static Tobble.Content.Arsenal;
using static Tobble.Content.Cast;

namespace Tobble.Content;

/// <summary>The first city, which brings in the shops, the cars and the bank one turf at a time.</summary>
internal static class SunnyHarbour
{
    /// <summary>
    /// AsksForRating needs a turf whose plan has a gate, and throws without one. Finds picks its
    /// spot from the plan alone, so it may stand before or after OnLots, but a second Finds on the
    /// same turf would choose the same spot. WithTraffic gives the odd car to the first lane: 3
    /// makes 2 and 1, 4 makes 2 and 2.
    /// </summary>
    public static City Build()
    {
        var city = new City(1, Worlds.World1, CityPlans.Harbour, firstLevel: 0, LimitFenceSync.SyncFence.Planks)
            .ReachedFrom(null)
            .LeadingTo(Worlds.World2);

        // The old town
        city[1]
            .HeldBy((Thug, Fist))
            .StreetGangs(near: 2, far: 3)
            .Hideout(guards: 4)
            .Finds(Bat)
            .OnLots(Shops.GangHouse(), Shops.Clinic())
            .InNooks(StreetFinds.HidingPlace())
            .Litters(Dummy)
            .Litters(Crate)
            .Shoppers(2)
            .WithTraffic(2);

        // The market
        city[2]
            .HeldBy((Thug, Fist), (Thug, Bat), (Thug, Knife), (Gunman, Pistol))
            .StreetGangs(near: 3, far: 3, loot: CurrencyType.Phone)
            .Hideout(guards: 5, hasBagCarrier: true)
            .Finds(Pistol)
            .OnLots(Shops.WeaponShop(), Shops.Tailor())
            .StashHouse(guards: 3)
            .InNooks(Income.Trader(CurrencyType.Phone), StreetFinds.HidingPlace())
            .Shoppers(3)
            .Litters(Crate)
            .WithTraffic(3);

        // The quay
        city[3]
            .HeldBy((Thug, Bat), (Gunman, Pistol), (Thug, Knife), (Bruiser, Bat))
            .StreetGangs(near: 3, far: 3, loot: CurrencyType.Wallet)
            .Ambush(2)
            .Hideout(guards: 6)
            .Finds(Knife)
            .OnLots(MotorTrade.Showroom(), MotorTrade.RepairBay(), MotorTrade.Scrapyard())
            .InNooks(
                StreetFinds.HidingPlace(),
                Income.Trader(CurrencyType.Wallet),
                Offers.Safe("QuaySafe", CurrencyType.SoftCurrency, 250)
            )
            .Litters(Barrel)
            .Parks(Garage.Hatchback)
            .WithTraffic(4);

        // The park
        city[4]
            .HeldBy((Gunman, Pistol), (Thug, Knife), (Bruiser, Bat), (Gunman, Shotgun))
            .AsksForRating()
            .StreetGangs(near: 3, far: 4, loot: CurrencyType.Watch)
            .Hideout(guards: 6, hasBagCarrier: true)
            .Finds(Shotgun)
            .OnLots(Shops.WeaponShop(), Portals.Bank(Worlds.Heist1))
            .StashHouse(guards: 2, chief: Bosses.Mini)
            .InNooks(Income.Trader(CurrencyType.Watch), StreetFinds.HidingPlace())
            .Shoppers(2)
            .Litters(Crate)
            .ParksTank()
            .WithTraffic(4);

        // The heights
        city[5]
            .HeldBy((Gunman, Pistol), (Bruiser, Bat), (Gunman, Uzi), (Veteran, Shotgun))
            .StreetGangs(near: 4, far: 4)
            .Hideout(guards: 3)
            .Finds(Uzi)
            .OnLots(Shops.GangHouse(), Shops.Clinic())
            .InNooks(StreetFinds.HidingPlace(), Offers.Safe("HeightsSafe", CurrencyType.Medal, 15))
            .Litters(Barrel)
            .Litters(Crate)
            .Parks(Garage.Convertible)
            .WithTraffic(3);

        // Worlds.Scenes calls Finish on this inside a lambda, so each run of it builds a new city,
        // while the world assets it refers to are shared.
        return city;
    }
}
