using System.Text.RegularExpressions;

namespace Tobble.Scenario.Tests;

/// <summary>
/// Every mission shows a picture of what its caption is about, and every loot item, offer and card a picture of
/// itself: each outfit the portrait of its skin, and each box the bag of its rarity. A picture depicts the one thing
/// that its name says, unless the icon kit calls it generic, and then it may stand only for the kinds of thing that
/// the kit gives it. It checks which picture is used, not how it is drawn.
/// </summary>
internal sealed partial class FaithfulPictures : Lint
{
    public override IEnumerable<string> Faults(Survey content)
    {
        foreach (var (world, mission) in MissionsOf(content))
            if (Misfit(mission) is { } fault)
                yield return $"\"{mission.title}\" in {world} {fault}";
        foreach (
            var currency in content.All<Currency>().Where(currency => !Depicts(currency.icon, currency.displayName))
        )
            yield return $"{currency.displayName} are drawn as {currency.icon?.Name}";
        foreach (var offer in content.All<PowerUpData>().Where(offer => !Depicts(offer.icon, offer.displayName)))
            yield return $"The {offer.displayName} offer shows {offer.icon?.Name}";
        var game = content.All<GameAssets>().Single().game;
        UpgradeAsset[] cards =
        [
            .. game.weapons,
            .. game.vehicles.Where(car => car.showInShop).Select(car => car.vehicleUpgradeAsset),
        ];
        foreach (var card in cards.Where(card => !Depicts(card.m_sprite, card.m_displayName)))
            yield return $"The card of the {card.m_displayName} shows {card.m_sprite?.Name}";
        foreach (var fault in OutfitFaults(content.All<GameAssets>().Single()))
            yield return fault;
        foreach (
            var rarity in content
                .All<LootboxData>()
                .Select(box => box.rarity)
                .Concat(content.All<RarityInfo>())
                .Distinct()
        )
        foreach (
            var (picture, kind) in BagsOf(rarity).Where(bag => bag.Picture?.Name != $"{bag.Kind} {rarity.priority}")
        )
            yield return $"{rarity.Name} boxes show {picture?.Name} for the {kind.ToLowerInvariant()} of their rarity";
    }

    public override IEnumerable<(Survey, string)> Samples(Survey content)
    {
        var bare = Missions.Heal();
        bare.customIcon = null;
        var pistol = Missions.Grab(Arsenal.Bat).Pictured(Icons.Gun);
        pistol.RefreshAutoTitle();
        var medals = new Currency { displayName = "Medals", icon = Icons.Cash };
        return
        [
            (WithSideQuest(content, bare), "Clinic</color>\" in World1 (WorldAsset) shows no icon"),
            (WithSideQuest(content, pistol), "Bat</color>\" in World1 (WorldAsset) shows Pistol"),
            (
                WithSideQuest(content, Missions.TryOnClothes().Pictured(Icons.Upgrade)),
                "shows Upgrade, which stands for"
            ),
            (content.With(medals), "Medals are drawn as Cash"),
            (content.With(new PowerUpData { displayName = "Tank", icon = Icons.Car }), "Tank offer shows Car"),
            (Spoilt(content, Arsenal.Uzi, WeaponModels.Bat.Picture(16)), "card of the Uzi shows Bat"),
            (Dressed(content, onTheOutfits: true), "Rookie outfit shows Hustler portrait"),
            (Dressed(content, onTheOutfits: false), "road's card of rank 1 shows Hustler portrait"),
            (
                content.With(
                    new LootboxData
                    {
                        rarity = new RarityInfo
                        {
                            Name = "Sample",
                            priority = 2,
                            lootboxSprite = Icons.Bags[0],
                        },
                    }
                ),
                "Sample boxes show Bag 0 for the bag"
            ),
        ];
    }

    /// <summary>
    /// Each outfit, and each card of the road that offers it, shows the portrait of the skin that it puts on. The
    /// road keeps one more picture than there are outfits, for the rank after the last, which never shows.
    /// </summary>
    private static IEnumerable<string> OutfitFaults(GameAssets assets)
    {
        var (outfits, skins) = (assets.game.levelUpDatas, assets.game.playerSkins);
        foreach (var outfit in outfits.Where(outfit => !Portrays(outfit.levelSprite, skins, outfit.levelSkinIndex)))
            yield return $"The {outfit.levelName} outfit shows {outfit.levelSprite?.Name}";
        foreach (var (rank, card) in assets.ui.playerSkinSpriteArray.Take(outfits.Length).Index())
            if (!Portrays(card, skins, rank))
                yield return $"The road's card of rank {rank + 1} shows {card?.Name}";
    }

    private static bool Portrays(Sprite? picture, HumanoidSkin[] skins, int index) =>
        skins.ElementAtOrDefault(index) is { } skin
        && Plain(picture?.Name ?? "") == Plain($"{skin.SceneObject.Name} portrait");

    /// <summary>The icon kit numbers the bags of each kind by rarity, the lowest first.</summary>
    private static (Sprite? Picture, string Kind)[] BagsOf(RarityInfo rarity) =>
        [(rarity.lootboxSprite, "Bag"), (rarity.lootboxWeaponSprite, "Weapon bag")];

    /// <summary>The same content with the first two outfits' pictures swapped, or the road's cards of them.</summary>
    private static Survey Dressed(Survey content, bool onTheOutfits)
    {
        var shipped = content.All<GameAssets>().Single();
        var outfits = shipped.game.levelUpDatas;
        var assets = new GameAssets { game = { playerSkins = shipped.game.playerSkins } };
        Sprite[] pictures =
        [
            outfits[1].levelSprite,
            outfits[0].levelSprite,
            .. outfits.Skip(2).Select(outfit => outfit.levelSprite),
        ];
        if (onTheOutfits)
            assets.game.levelUpDatas =
            [
                .. outfits.Select(
                    (outfit, i) =>
                        new LevelUpData
                        {
                            levelName = outfit.levelName,
                            levelSkinIndex = outfit.levelSkinIndex,
                            levelSprite = pictures[i],
                        }
                ),
            ];
        else
            (assets.game.levelUpDatas, assets.ui.playerSkinSpriteArray) = (outfits, pictures);
        return content.Without<GameAssets>().With(assets);
    }

    /// <summary>The same content with a weapon card's picture swapped for another.</summary>
    private static Survey Spoilt(Survey content, WeaponData weapon, Sprite picture)
    {
        var copy = new WeaponData { m_displayName = weapon.m_displayName, m_sprite = picture };
        var weapons = content.All<GameAssets>().Single().game.weapons;
        var assets = new GameAssets { game = { weapons = [.. weapons.Select(held => held == weapon ? copy : held)] } };
        return content.Without<GameAssets>().With(assets);
    }

    private static string? Misfit(MissionInfo mission)
    {
        var (icon, _) = mission.Icon;
        if (icon is null || icon == Icons.None)
            return "shows no icon";
        if (Icons.Generic.TryGetValue(icon, out var kinds))
            return kinds.Contains(mission.contextType)
                ? null
                : $"shows {icon.Name}, which stands for {string.Join(" or ", kinds)} only";
        return SubjectsOf(mission).Any(subject => Depicts(icon, subject)) ? null : $"shows {icon.Name}";
    }

    /// <summary>The words that its caption highlights, and the thing that its context names.</summary>
    private static IEnumerable<string> SubjectsOf(MissionInfo mission) =>
        [
            .. Highlighted().Matches(mission.title).Select(match => match.Groups[1].Value),
            .. mission.GetCurrentContext() switch
            {
                WeaponContext { weaponData: { } weapon } => [weapon.m_displayName],
                CurrencyContext held => [GameAssets.current.currencies[held.currencyType].displayName],
                _ => Array.Empty<string>(),
            },
        ];

    /// <summary>Names are compared without case, spaces or a plural ending.</summary>
    private static bool Depicts(Sprite? picture, string subject)
    {
        var (name, wanted) = (Plain(picture?.Name ?? ""), Plain(subject));
        return name.Length > 0
            && (name == wanted || $"{name}s" == wanted || $"{name}es" == wanted || name == $"{wanted}s");
    }

    private static string Plain(string name) => name.Replace(" ", "").ToLowerInvariant();

    [GeneratedRegex("<color=[^>]*>(.*?)</color>")]
    private static partial Regex Highlighted();
}
