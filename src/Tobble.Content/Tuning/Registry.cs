/*
 * Copies the content catalogues into the fields of GameAssets, in two passes. ListKeyedAssets sets
 * what saves and tables name by key and ends with Initialize; ListTheRest sets the cast, worlds,
 * looks and screen parts. Entries such as Upgrades.Health are kept after their first read, so the
 * single field and the list hold one object.
 */
namespace Tobble.Content;

/// <summary>Fills the asset registry from the catalogues.</summary>
internal static class Registry
{
    /// <summary>Whatever the save and the tables refer to by key.</summary>
    public static void ListKeyedAssets(GameAssets assets)
    {
        var game = assets.game;
        assets.currencies = Currencies.All;
        game.rarityInfoArray = Rarities.All;
        (game.weapons, game.defaultWeapon, game.weaponBase) = (Arsenal.All, Arsenal.Fist, Arsenal.Base);
        (game.vehicles, game.lootboxes, game.helperArchetypes) = (Garage.All, Lootboxes.All, Cast.Helpers);
        (game.playerHealthUpgrade, game.playerCriticalUpgrade) = (Upgrades.Health, Upgrades.Critical);
        // Weapons are upgrades themselves, while a car carries its own in vehicleUpgradeAsset.
        // Both lists are read back from game, so they must be assigned before this.
        assets.upgrades =
        [
            Upgrades.Health,
            Upgrades.Critical,
            .. Upgrades.Helpers,
            .. game.weapons,
            .. game.vehicles.Select(car => car.vehicleUpgradeAsset),
        ];
        // Comes once the keyed lists are set. Tables.SyncedFrom keeps its rows waiting until
        // Tables.SyncWaiting runs, because their cells may name these weapons, cars and boxes.
        assets.Initialize();
    }

    public static void ListTheRest(GameAssets assets)
    {
        ListCast(assets.game);
        ListWorlds(assets.game);
        ListLooks(assets.game);
        ListScreenParts(assets.ui);
    }

    private static void ListCast(GameAssets.Game game)
    {
        (game.playerArchetype, game.pedestrianArchetype, game.dummyArchetype) = (
            Cast.Player,
            Cast.Pedestrian,
            Cast.Dummy
        );
        (game.playerSkins, game.levelUpDatas) = (Cast.PlayerSkins, ExperienceRoad.Outfits);
        (game.playerFaction, game.helperFaction, game.policeFaction) = (
            Factions.Player,
            Factions.Helper,
            Factions.Police
        );
        (game.neutralFaction, game.pedestrianFaction) = (Factions.Neutral, Factions.Pedestrian);
    }

    private static void ListWorlds(GameAssets.Game game)
    {
        // Each world is registered as it is listed, and the spread runs the query once, so no
        // entry is registered twice here.
        game.worlds = [.. Worlds.All.Select(Assets.Register)];
        game.crossRoadCollider = Traffic.CrossRoad;
        (game.currencyPoolData, game.lotboxPoolData) = (Pools.Currency, Pools.Lootbox);
        (game.powerUpData, game.powerUpTank, game.powerUpBase) = (PowerUps.Weapons, PowerUps.Tank, PowerUps.Pickup);
    }

    private static void ListLooks(GameAssets.Game game)
    {
        (game.entityHealPS, game.entityHitPS, game.entityDeathPS, game.splashPS) = (
            Effects.Heal().Disposable(),
            Effects.Hit().Disposable(),
            Effects.Death().Disposable(),
            Effects.Splash().Disposable()
        );
        game.shineCharacterMaterial = Material.Outlined;
        game.propsMat = Material.Toon;
        // This one and the silhouette are separate materials, so the silhouette's colour does not
        // tint the shared outlined one.
        game.propsAdvancedMat = new Material(Material.Toon) { Name = "Blinking props" };
        game.lockedMaterial = new Material(Material.Outlined) { Name = "Silhouette", Color = Color.Hex("2B3060") };
        game.fakeWeaponSpriteArray = [Icons.Gun, Icons.Minigun, Icons.Rocket];
    }

    private static void ListScreenParts(GameAssets.UI ui)
    {
        (ui.defaultFontAsset, ui.defaultBlackVeilFontAsset) = (Fonts.Outlined, Fonts.Veiled);
        (ui.uiGrayScaleMat, ui.vehicleDefaultColorPreset) = (CanvasMaterials.Grey, Themes.Blue);

        // The road never offers the last sprite.
        ui.playerSkinSpriteArray = [.. ExperienceRoad.Outfits.Select(outfit => outfit.levelSprite), Icons.Player];
        // Reads the sprite array set just above and gives one Icons.None per sprite, so both
        // arrays keep the same length and can share an index.
        ui.playerSkinSpriteOutlineArray = [.. ui.playerSkinSpriteArray.Select(_ => Icons.None)];
    }
}
