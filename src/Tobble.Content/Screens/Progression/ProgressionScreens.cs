namespace Tobble.Content;

/// <summary>The screens on which the player gets stronger. Every call builds fresh, dormant ones.</summary>
public static class ProgressionScreens
{
    public static IEnumerable<SceneObject> All() =>
        new Component[]
        {
            RankOverlay.Build(),
            RoadScreen.Build(),
            LootScreen.Build(),
            InventoryScreens.Characters(),
            InventoryScreens.Weapons(),
            WeaponUpgradeScreen.Build(),
            ShopScreens.Cars(),
            ShopScreens.Clothes(),
            UpgradeScreens.Stats(),
            UpgradeScreens.Cars(),
            OfferScreen.Build(),
            HeistResultScreen.Build(),
        }.Select(screen => screen.SceneObject);

    /// <summary>An empty picture over its outline. Returns both.</summary>
    internal static (Image Outline, Image Icon) Outlined(this RectTransform place) =>
        (place.Icon(null, "Outline"), place.Icon(null));

    /// <summary>The badge of something not yet seen, on the upper right corner.</summary>
    internal static SceneObject NewBadge(this Component card)
    {
        var badge = card.Node("New").At(Anchor.UpperRight, -40, 0, 116, 52).Turned(-10);
        badge.Tag("NEW", Tone.Red);
        return badge.SceneObject;
    }

    /// <summary>An icon and a value side by side, in a row or in the middle of a place. Returns the value's label.</summary>
    internal static Label Stat(this Component parent, Sprite icon, float size, string text = "0")
    {
        var row = parent.Row(size * 0.15f).Named("Stat").Sized(0, size * 1.3f).FitWidth();
        row.Icon(icon).Sized(size * 1.25f);
        return row.Text(text, size).Sized(0, size * 1.3f).FitWidth();
    }

    /// <summary>A dark strip along the foot of a card, for its stats.</summary>
    internal static RowLayout StatStrip(this Component card, float gap = 38, float height = 68) =>
        card.Box(Ui.Ink.WithAlpha(0.45f), 24).BottomBand(gap, height, 18).Row(16);

    /// <summary>A gradient that fills the window and stops the pointer.</summary>
    internal static RoundedImage Backdrop(this RectTransform back, Tone tone) =>
        back.Panel(tone, 0, 0).Inset(-4).Solid();

    /// <summary>Faint emblems of the trade, in staggered rows wide enough for a landscape window.</summary>
    internal static void Wallpaper(this RoundedImage backdrop, float alpha)
    {
        const float Step = 290;
        Sprite[] motifs = [Icons.Cash, Icons.Gun, Icons.Star, Icons.Car, Icons.Medal];
        var paper = backdrop.Node("Wallpaper").With<Mask>();
        for (var row = 0; row < 7; row++)
        for (var column = -6; column <= 6; column++)
            paper
                .Icon(motifs[(column + 6 + row * 2) % motifs.Length])
                .At(Anchor.LowerCenter, (column + row % 2 / 2f) * Step, (row + 0.4f) * Step, 140)
                .Turned(row % 2 == 0 ? 14 : -14)
                .Faded(alpha);
    }
}
