/*
 * Stocks the second city with rivals, shops, loot and traffic. Build creates the City on its plan,
 * links it to the worlds on either side, and runs one chain for each of the six turfs, in which a
 * call changes the turf and returns it to the next. The city goes back to the caller with its
 * turfs filled but Finish not yet called.
 */
using static Tobble.Content.Arsenal;
using static Tobble.Content.Cast;

namespace Tobble.Content;

/// <summary>The second city, where the rivals carry guns and upgrades start to matter.</summary>
internal static class RustyDocks
{
    /// <summary>
    /// In the wharf's OnLots, the gang house gets the lot nearest the way in among those still
    /// free, the weapon shop the next and the clinic the one after, so swapping arguments moves
    /// buildings. InNooks works alike, but the plan's last two nooks are kept out of its queue for
    /// QuestNook, so a plan needs at least two more nooks than its chain fills.
    /// </summary>
    public static City Build()
    {
        // The links have to agree with the neighbours' own: Sunny Harbour leads to World2, and
        // Neon Strip is reached from it. The levels join up as well: firstLevel 5 is one above the
        // bossLevel of World1, and Neon Strip's 11 is one above that of World2.
        var city = new City(2, Worlds.World2, CityPlans.Docks, firstLevel: 5, LimitFenceSync.SyncFence.Fence2)
            .ReachedFrom(Worlds.World1)
            .LeadingTo(Worlds.World3);

        // The wharf
        city[1]
            .HeldBy((Thug, Knife), (Gunman, Pistol), (Bruiser, Bat), (Marksman, Revolver))
            .StreetGangs(near: 3, far: 4)
            .Hideout(guards: 6, hasBagCarrier: true)
            .Finds(Revolver)
            .OnLots(Shops.GangHouse(), Shops.WeaponShop(), Shops.Clinic())
            .InNooks(StreetFinds.HidingPlace(), Offers.PunchingBag("WharfGym"))
            .Litters(Dummy)
            .Litters(Barrel)
            .Parks(Garage.Van)
            .WithTraffic(3);

        // The depot
        city[2]
            .HeldBy((Gunman, Pistol), (Thug, Knife), (Gunman, Shotgun), (Bruiser, Bat))
            .StreetGangs(near: 4, far: 4, loot: CurrencyType.Airpod)
            .Hideout(guards: 7)
            .OnLots(MotorTrade.Showroom(), MotorTrade.Scrapyard())
            .StashHouse(guards: 4)
            .InNooks(Income.Trader(CurrencyType.Airpod), StreetFinds.HidingPlace())
            .Litters(Crate)
            .Litters(Barrel)
            .WithTraffic(4);

        // The brickworks
        city[3]
            .HeldBy((Thug, Blade), (Marksman, Revolver), (Gunman, Uzi), (Bruiser, Bat))
            .StreetGangs(near: 4, far: 4, loot: CurrencyType.Purse)
            .Hideout(guards: 5, chief: Bosses.Mini, hasBagCarrier: true)
            .Finds(Blade)
            .OnLots(Shops.Tailor(), MotorTrade.RepairBay(), Shops.GangHouse())
            .InNooks(
                Income.Trader(CurrencyType.Purse),
                StreetFinds.HidingPlace(),
                Offers.Safe("BrickworksSafe", CurrencyType.SoftCurrency, 900)
            )
            .Shoppers(3)
            .Parks(Garage.Pickup)
            .WithTraffic(3);

        // The basin
        city[4]
            .HeldBy((Gunman, Uzi), (Thug, Blade), (Bruiser, Shotgun), (Marksman, Revolver))
            .StreetGangs(near: 4, far: 4)
            .Hideout(guards: 7)
            .OnLots(Portals.Bank(Worlds.Heist1), Shops.WeaponShop())
            .StashHouse(guards: 4)
            .InNooks(StreetFinds.HidingPlace())
            .Litters(Barrel)
            .Litters(Crate)
            .ParksTank()
            .WithTraffic(4);

        // The shipyard
        city[5]
            .HeldBy((Gunman, BurstRifle), (Thug, Blade), (Gunman, Shotgun), (Veteran, Uzi))
            .StreetGangs(near: 4, far: 4, loot: CurrencyType.Watch)
            .Ambush(3)
            .Hideout(guards: 8, hasBagCarrier: true)
            .Finds(BurstRifle)
            .OnLots(Shops.Clinic(), MotorTrade.Scrapyard(), Shops.GangHouse())
            .InNooks(
                Income.Trader(CurrencyType.Watch),
                StreetFinds.HidingPlace(),
                Offers.Safe("ShipyardSafe", CurrencyType.Medal, 30)
            )
            .Litters(Barrel)
            .WithTraffic(4);

        // The foundry
        city[6]
            .HeldBy((Gunman, BurstRifle), (Bruiser, Blade), (Gunman, Uzi), (Thug, Blade), (Veteran, Shotgun))
            .StreetGangs(near: 6, far: 5)
            .Hideout(guards: 4)
            .OnLots(Shops.GangHouse(), Shops.WeaponShop())
            .StashHouse(guards: 5)
            .InNooks(StreetFinds.HidingPlace())
            .Litters(Barrel)
            .Litters(Crate)
            .Parks(Garage.Muscle)
            .WithTraffic(3);

        return city;
    }
}
