/*
 * Paints the loading screen and wires its moving parts into a LoadingManager. Definition keeps
 * only a factory, so Build runs when the scene is made. Build adds the layers from back to front,
 * since later siblings cover earlier ones: sky, far skyline, lit near skyline, street, gang,
 * title, then the bar and its texts. Sizes are set for a portrait screen, and WhenWide gives a
 * second placement for wide windows. StreetHeight ties the sky, the towers and the street
 * together.
 */
namespace Tobble.Content;

/// <summary>The first scene: the gang in front of the town at sunset, above a progress bar.</summary>
public static class LoadingScene
{
    private const float StreetHeight = 520;

    /// <summary>How large the gang stands in a wide window, which is short: small enough to leave the title room above.</summary>
    private const float WideGang = 0.85f;

    /// <summary>Pushes the soft edges of the backdrop off the screen.</summary>
    private const float Bleed = 6;

    public static SceneDefinition Definition { get; } =
        new(
            LoadingManager.LoadingSceneName,
            () => [Build().SceneObject, new SceneObject("Deep links").Add<DeepLinkManager>().SceneObject]
        );

    public static LoadingManager Build()
    {
        var canvas = Ui.ScreenCanvas("Loading screen", UiOrder.Loading);
        AddSky(canvas);
        AddSkyline(canvas, Color.Hex("B0569E"), tallest: 760, lights: null, seed: 3);
        AddSkyline(canvas, Color.Hex("4A3A8E"), tallest: 520, lights: Color.Hex("FFD86A"), seed: 8);
        AddStreet(canvas);
        AddGang(canvas);
        // A wide window shows less height, so there the title is lower and a size smaller, to stay whole, and clear of
        // the hero's hat.
        AddTitle(canvas.Node("Title").At(0, 600, 960, 440).WhenWide(it => it.At(0, 518, 960, 440)).Turned(4));

        var track = canvas.Pill().At(Anchor.LowerCenter, 0, 190, 800, 68);
        // Starts hidden, and is handed to the manager both as the object to show and, through
        // AddFailure, as the label that takes the reason.
        var failure = canvas.Node("Failure").Inactive();
        return canvas.Add(
            new LoadingManager
            {
                m_fillImage = track.Bar(Tone.Green, amount: 0, margin: 8),
                m_loadingText = canvas.Text("", 46).At(Anchor.LowerCenter, 0, 275, 900, 70),
                m_versionDisplay = canvas.Text("", 30, Fonts.Body).Faded(0.55f).At(Anchor.LowerCenter, 0, 80, 400, 44),
                m_loadingFailPopup = failure.SceneObject,
                m_loadingFailText = AddFailure(failure),
                m_loadingCanvas = canvas.Add(new CanvasGroup()),
                m_useDynamicLoadingText = true,
                m_timeBeforeFadeOut = 0.2f,
            }
        );
    }

    private static void AddSky(Canvas canvas)
    {
        canvas.Panel(new Tone("3B55E0", "FF7A8A"), radius: 0, outline: 0).Inset(-Bleed, -Bleed, -Bleed, 900);
        // The two gradients share FF7A8A where they meet. This one reaches from 520 up to 904
        // while the upper one ends at 900, so they overlap by 4 and leave no seam.
        canvas
            .Panel(new Tone("FF7A8A", "FFC94D"), radius: 0, outline: 0)
            .BottomBand(StreetHeight, 904 - StreetHeight, -Bleed);
        canvas.Rays(Color.Hex("FFE9A070")).At(0, 0, 2600);
        canvas.Glow(Color.Hex("FFC94DB0")).At(0, 0, 1300);
    }

    /// <summary>Wide enough for a landscape window.</summary>
    private static void AddSkyline(Canvas canvas, Color color, float tallest, Color? lights, ulong seed)
    {
        // A fixed seed gives the same town at each start. All the draws come from this one
        // sequence, so an extra draw changes every tower after it.
        var (skyline, rng) = (canvas.Node("Skyline"), new Rng(seed));
        for (var left = -2300f; left < 2300; )
        {
            var (columns, height) = (rng.Range(2, 5), rng.Range(0.5f, 1) * tallest);
            // Windows are 24 wide and 46 apart with a margin of 28 on both sides. Three columns
            // make 3 * 46 + 34 = 172, and the last window ends at 28 + 92 + 24 = 144, which is 28
            // short of the edge.
            var width = columns * 46 + 34;
            // The tower is placed by its centre, hence half the width. Its foot goes 20 below the
            // top of the street, which is added later and covers it.
            var tower = skyline
                .Box(color, 12)
                .Pin(Anchor.LowerCenter, left + width / 2, StreetHeight - 20, width, height);
            tower.Box(color, 6).Pin(Anchor.UpperCenter, rng.Range(-20f, 20), 26, width * 0.4f, 40);
            // Neighbours overlap by up to 6 or stand up to 14 apart. The step has to come before
            // the check for lights, or an unlit skyline would never move on and the loop would not
            // end.
            left += width + rng.Range(-6f, 14);
            if (lights is not { } light)
                continue;

            // The limit keeps the lowest row more than 38 above the tower's foot. A tower 260 high
            // gets rows at 40, 102 and 164, the last ending at 196. About 45 in 100 windows are
            // bright and the rest stay dim.
            for (var y = 40f; y < height - 70; y += 62)
            for (var column = 0; column < columns; column++)
                tower
                    .Box(light.WithAlpha(rng.Chance(0.45f) ? 0.95f : 0.12f), 5)
                    .Pin(Anchor.UpperLeft, 28 + column * 46, -y, 24, 32);
        }
    }

    private static void AddStreet(Canvas canvas)
    {
        var street = canvas
            .Panel(new Tone("4F5896", "1B1F45"), radius: 0, outline: 0)
            .Named("Street")
            .BottomBand(-Bleed, StreetHeight + Bleed, -Bleed);
        street.Box(Color.Hex("8E86C8")).TopBand(0, 26);
    }

    private static void AddGang(Canvas canvas)
    {
        // The two crew members come first, so that the larger hero, added last, stands in front of
        // them.
        Figure(CharacterModels.Crew[2], WeaponModels.Bat, Poses.BatOnShoulder, new(-270, 450), size: 600, yaw: 4);
        Figure(CharacterModels.Crew[1], WeaponModels.Shotgun, Poses.RifleCarry, new(300, 450), size: 600, yaw: 24);
        Figure(
            CharacterModels.PlayerRanks[3],
            WeaponModels.AssaultRifle,
            Poses.RifleCarry,
            new(0, 360),
            size: 820,
            yaw: 27
        );

        void Figure(CharacterLook look, WeaponLook weapon, Pose pose, Vector2 feet, float size, float yaw)
        {
            var framing = new Framing(yaw, 6, new Vector3(0, 1.3f, 0), 2.9f);
            var picture = Sprite.OfModel(
                look.Name,
                () => look.CloseUp.Build().Holding(weapon).Posed(pose).Root,
                framing,
                768
            );
            // Added before the picture so that it lies under the feet. For the hero it is 820 *
            // 0.42 = 344 wide, and 820 * 0.85 * 0.42 = 293 in a wide window.
            Shadow(canvas.Box(Ui.Ink.WithAlpha(0.45f), Ui.Round), 1)
                .WhenWide(shadow => Shadow(shadow, WideGang))
                .Softness = 12;
            // Only the size and the sideways distance shrink in a wide window, so a figure at 300
            // moves in to 255 while its feet stay at the same height on the street.
            canvas
                .Icon(picture)
                .Pin(Anchor.LowerCenter, feet.X, feet.Y, size)
                .WhenWide(it => it.Pin(Anchor.LowerCenter, feet.X * WideGang, feet.Y, size * WideGang));

            RoundedImage Shadow(RoundedImage shadow, float scale) =>
                shadow.At(
                    Anchor.LowerCenter,
                    feet.X * scale,
                    feet.Y + size * scale * 0.05f,
                    size * scale * 0.42f,
                    size * scale * 0.08f
                );
        }
    }

    private static void AddTitle(RectTransform place)
    {
        // The wide boxes and their offsets are all about 0.735 of the tall ones (900 becomes 662,
        // 105 becomes 77), so the two words keep their spacing. Change them together.
        place.Text("TOWN", 230, Fonts.Gold).At(0, -105, 900, 260).WhenWide(it => it.At(0, -77, 662, 191));
        place.Text("TOBBLE", 200, Fonts.Blue).At(0, 95, 940, 240).WhenWide(it => it.At(0, 70, 692, 177));
        place.Sparkles(900, 420, rate: 4);
        place.Breathing(1.03f, 2.4f);
    }

    private static Label AddFailure(RectTransform popup)
    {
        // The popup's node was made before the loading and version texts, so it has to move to the
        // end to cover them.
        popup.SetAsLastSibling();
        popup.Veil();
        // A wide window shows less height, so there the popup sits lower, under the title.
        var paper = popup.Node("Sheet").At(0, -40, 900, 760).WhenWide(it => it.At(0, -200, 900, 760)).Sheet();
        // Belongs to the popup and not to the sheet, so it needs its own wide placement. Both drop
        // by 160, which keeps the ribbon 360 above the sheet's centre.
        popup.Node("Title").At(0, 320, 924, 160).WhenWide(it => it.At(0, 160, 924, 160)).Ribbon("OOPS!");
        paper.Icon(Icons.Scared).At(0, 150, 190);
        paper.Prose("Please close the game and try again.", 36).Tinted(Ui.Brown).BottomBand(30, 70, 40);
        return paper.Prose("", 48).At(0, -90, 740, 260);
    }
}
