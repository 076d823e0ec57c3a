using static Tobble.ExpRoadGaugeContent;

namespace Tobble.Content;

/// <summary>The templates that the lines of the experience road are made from.</summary>
internal static class RoadLines
{
    /// <summary>How far above the foot of its line a level is reached.</summary>
    public const float RuleHeight = 150;

    /// <summary>The middle of the room to the right of the gauge.</summary>
    private const float MiddleX = 90;

    private const float LevelHeight = 2 * RuleHeight;
    private const float HeaderHeight = 530;
    private const float CaptionHeight = 70;
    private const float RowHeight = 270;

    /// <summary>
    /// Where a rank's title stands in a wide window: beside its rewards and its plate, rather than above them, so that
    /// the shorter view holds the whole rank with the level below it.
    /// </summary>
    private const float WideHeaderX = MiddleX + 400 + 30 + WideHeaderWidth / 2;

    private const float WideHeaderWidth = 640;

    /// <summary>In a wide window, a row of the road, which every piece of a line keeps within.</summary>
    private const float WideRow = RoadScreen.WideRowHeight;

    /// <summary>How large a level's plate and a rank's emblem and rewards are drawn in a wide window, to fit its rows.</summary>
    private const float WidePlateScale = 0.85f;

    private const float WideEmblemScale = 0.8f;
    private const float WideRewardScale = 0.87f;

    /// <summary>
    /// How wide a level's plate is drawn in a wide window: as far as a rank's title beside its plate, so that the road
    /// takes the width that the ranks do.
    /// </summary>
    private const float WideLevelWidth = 800 + 30 + WideHeaderWidth;

    public static SerializableDictionary<ContentType, AExpRoadLineContentDisplay> Templates() =>
        new()
        {
            [ContentType.NewLevel] = Level(),
            [ContentType.NewRank] = Rank(),
            [ContentType.EmptySpace] = Blank<ProgessionEmptyLineDIsplay>(),
        };

    public static EmblemDisplayUI EmblemOnGauge() => Ui.Root("Emblem on gauge").Sized(150).Emblem();

    private static T Blank<T>()
        where T : AExpRoadLineContentDisplay, new()
    {
        var line = Ui.Root(typeof(T).Name).BottomBand(0, LevelHeight).Add(new T());
        line.backColorImg = line.Node("Colour").Add(new Image { TakesHits = false });
        return line;
    }

    private static ExpRoadLineNewLevelDisplay Level()
    {
        var line = Blank<ExpRoadLineNewLevelDisplay>();
        line.m_wideRectHeight = WideRow;
        line.m_emblemDisplay = Plate(line, WideLevelWidth).Node("Emblem").At(0, 0, 170).Emblem();
        line.GetRectTfmVisibility();
        return line;
    }

    private static ExpRoadLineNewRankDisplay Rank()
    {
        var line = Blank<ExpRoadLineNewRankDisplay>();
        line.Box(Ui.Ink.WithAlpha(0.5f)).BottomBand(0, 8);
        (line.m_skinBtn, line.m_skinGenericDisplay) = Prize(
            Plate(line, 800).Node("Outfit").At(0, 0, 200),
            "ExpRoadSkinBtn",
            Tone.Teal,
            out _
        );
        line.m_skinBtn.m_VFXAddon!.clickUIParticle = line.m_skinBtn.Burst();

        Header(
            line,
            PoppingIn(
                line.Node("Header")
                    .At(Anchor.UpperCenter, MiddleX, -HeaderHeight / 2, 800, HeaderHeight)
                    .WhenWide(it => it.At(Anchor.LowerCenter, WideHeaderX, WideRow, WideHeaderWidth, 2 * WideRow))
            )
        );
        Rewards(line);
        var least = LevelHeight + HeaderHeight;
        line.m_rectHeightFromLineCountArray =
        [
            least,
            least + CaptionHeight + RowHeight,
            least + CaptionHeight + 2 * RowHeight,
        ];
        // The plate with the title beside it, and above them the emblem beside the first row of rewards.
        line.m_wideRectHeightFromLineCountArray = [2 * WideRow, 2 * WideRow, 3 * WideRow];
        line.GetRectTfmVisibility();
        return line;
    }

    /// <summary>
    /// The rule from the gauge, and the plate at its end with the experience needed and the bag, which in a wide window
    /// is drawn smaller, in the middle of the line's row, and as wide as given there.
    /// </summary>
    private static RectTransform Plate(AExpRoadLineContentDisplay line, float wideWidth)
    {
        line.m_horizontalLine = line.Box(Color.White, 4)
            .At(Anchor.LowerCenter, RoadScreen.GaugeX + 60, RuleHeight, 120, 14);
        line.m_wideRuleHeight = WideRow / 2;
        (line.m_lineColorIdlePassedArray, line.m_neededCurrencyPassedColor) = ([Ui.Ink, Tone.Gold.Top], Tone.Gold.Top);

        var width = wideWidth / WidePlateScale;
        var place = line.Node("Plate")
            .At(Anchor.LowerCenter, MiddleX, RuleHeight, 800, 244)
            .WhenWide(it => it.At(Anchor.LowerCenter, MiddleX - 400 + wideWidth / 2, WideRow / 2, width, 244));
        place.Get<WidePlacement>()!.WideScale = WidePlateScale;
        var plate = PoppingIn(place);
        plate.Face(Tone.Night, 48, lip: 12, gloss: 0);
        // Room for the number to bounce at its level-up without reaching the emblem or the outfit beside it.
        var need = plate.Node("Needed").At(-270, 4, 240, 80).WhenWide(it => it.At(130 - width / 2, 4, 240, 80));
        line.m_neededCurrencyText = need.Stat(Icons.Experience, 54);
        line.m_rectTransformAnimationList = [need.Bounces(0.25f)];

        (line.m_bagBtn, line.m_bagGenericDisplay) = Prize(
            plate.Node("Bag").At(262, 6, 200).WhenWide(it => it.At(width / 2 - 138, 6, 200)),
            "ExpRoadBagBtn",
            Tone.Gold,
            out var tick
        );
        line.m_bagTickRectTransform = tick.Bounces(0.8f);
        line.m_bagBtn.m_buttonType = TobbleButton.Type.Claim;
        var claim = line.m_bagBtn.GraphicContainer.Node("Claim").At(Anchor.LowerCenter, 0, 6, 190, 62).Inactive();
        claim.Tag("OPEN", Tone.Green);
        var rays = line.m_bagBtn.Rays().Sized(520).Inactive();
        rays.Transform.SetAsFirstSibling();
        line.m_bagBtn.m_contentAddon!.m_whenHighlightedGOArray = [claim.SceneObject, rays.SceneObject];
        return plate;
    }

    private static (TobbleButton, GenericDisplay) Prize(RectTransform place, string name, Tone tone, out Image tick)
    {
        var button = place.Button(name);
        var card = button.GraphicContainer.Face(tone, 36, lip: 12);
        var dimmed = card.Face(Tone.Slate, 36, lip: 12, gloss: 0.15f).Inactive();
        button.m_blackVeilAddon!.m_blackVeilGOArray = [dimmed.SceneObject];
        var picture = card.Node("Picture").At(0, 8, 164);
        var (outline, icon) = picture.Outlined();
        tick = card.Icon(Icons.Check).At(Anchor.LowerRight, -22, 28, 96).Inactive();
        button.m_contentAddon!.m_whenEquippedTickGOArray = [tick.SceneObject];
        return (
            button,
            button.Add(
                new GenericDisplay
                {
                    iconImg = icon,
                    iconOutlineImg = outline,
                    rectTransformAnimation = picture.Bounces(0.3f),
                }
            )
        );
    }

    private static void Header(ExpRoadLineNewRankDisplay line, RectTransform place)
    {
        // In a wide window the emblem stands in the upper row of the title's place, and the title and its subtitle in
        // the lower one, beside the plate.
        var stand = place.Node("Stand").At(0, 80, 300).WhenWide(it => it.At(0, WideRow / 2, 300));
        stand.Get<WidePlacement>()!.WideScale = WideEmblemScale;
        var rays = new UiFlight
        {
            Size = (720, 820),
            Speed = (0, 0),
            Rotation = (0, 360),
            Spin = (-12, 12),
            SizeOverLife = Curve.Linear(0, 0.8f, 1, 1.1f),
            AlphaOverLife = Curve.Through((0, 0), (0.5f, 0.7f), (1, 0)),
        };
        line.m_loopRayEmblemPI = stand.Emitter(Icons.Rays, rays, 2.6f, 2.6f);
        (line.m_loopRayEmblemPI.Rate, line.m_loopRayEmblemPI.Loops) = (0.8f, true);
        line.m_emblemDisplay = stand.Node("Emblem").Emblem();
        line.m_loopSparksEmblemPI = stand.Sparkles(520, 300, rate: 3, waits: true);
        line.m_emblemBlackVeilGO = stand.Icon(Icons.Lock).At(Anchor.LowerRight, -34, 50, 110).SceneObject;
        line.m_rankTitleText = place
            .Text("", 96)
            .At(0, -130, 780, 116)
            .WhenWide(it => it.At(0, 138 - WideRow, 780, 116));
        line.m_rankSubTitleText = place
            .Text("", 40)
            .At(0, -214, 780, 56)
            .WhenWide(it => it.At(0, 48 - WideRow, 780, 56));
    }

    private static void Rewards(ExpRoadLineNewRankDisplay line)
    {
        line.m_stillLockedTitleGO = Caption("COMING WITH THIS RANK", Fonts.Outlined);
        line.m_unlockedTitleGO = Caption("IN THE BAGS OF THIS RANK", Fonts.Gold);
        line.m_horizontalLineParentArray = [Shelf(0), Shelf(1)];

        // In a wide window the title goes to the side, and the rewards rise into its place, each shelf a row of the
        // road high, the first with the caption close over its cards.
        SceneObject Caption(string text, Font font) =>
            line.Text(text, 34, font)
                .At(Anchor.UpperCenter, MiddleX, -HeaderHeight - CaptionHeight / 2, 780, 50)
                .WhenWide(it => it.At(Anchor.UpperCenter, MiddleX, -22, 780, 36))
                .SceneObject;

        SceneObject Shelf(int index)
        {
            var y = -CaptionHeight - RowHeight * (index + 0.5f);
            var place = line.Node("Shelf")
                .At(Anchor.UpperCenter, MiddleX, y - HeaderHeight, 800, RowHeight)
                .WhenWide(it => it.At(Anchor.UpperCenter, MiddleX, -WideRow * index - 148, 800, RowHeight));
            place.Get<WidePlacement>()!.WideScale = WideRewardScale;
            var row = PoppingIn(place).Row(26);
            line.m_rewardDisplayList.AddRange(
                Enumerable.Range(0, 3).Select(_ => Reward(row.Node("Reward").Sized(240)))
            );
            return place.SceneObject;
        }
    }

    private static RewardGenericDisplay Reward(RectTransform place)
    {
        var (card, glow) = (place.Face(Tone.Blue, 36, lip: 14), place.Icon(Icons.Glow).Inset(10).Faded(0.7f));
        var (outline, icon) = place.Node("Picture").At(0, 24, 180).Outlined();
        var reward = place.Add(
            new RewardGenericDisplay
            {
                backImg = card,
                backGlowImg = glow,
                iconImg = icon,
                iconOutlineImg = outline,
                titleText = place.Text("", 32).BottomBand(24, 44, 14),
                currentlyClaimedGO = place.Icon(Icons.Check).At(Anchor.UpperRight, -22, -22, 84).SceneObject,
            }
        );
        reward.UpdateColorArray(isGray: false);
        (card.Color, glow.Alpha, icon.Color, outline.Alpha) = (Color.Hex("8C8CB0"), 0.25f, Color.Hex("9A9EC0"), 0.3f);
        reward.UpdateColorArray(isGray: true);
        return reward;
    }

    /// <summary>Returns a child that pops in as the place, which keeps its size, is scrolled into view.</summary>
    private static RectTransform PoppingIn(RectTransform place)
    {
        var body = place.Node("Body");
        place.Add(new VisibilityOnScroll { m_rectTransform = place, m_rtv = body.Pops(from: 0.7f) });
        return body;
    }
}
