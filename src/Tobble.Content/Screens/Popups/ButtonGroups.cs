/*
 * Lays out the button groups at the foot of reward and revive popups and fills in the components
 * that hold them. Each public builder passes its large buttons through Main and its refusal
 * through Refusal, then Shows gives the group its slide and adds it to the place. OnPaper is a
 * further step on a finished group, for one that stands on a sheet.
 */
namespace Tobble.Content;

/// <summary>The choice at the foot of a reward: a large button, with a quiet refusal below it. Names must differ.</summary>
internal static class ButtonGroups
{
    /// <summary>
    /// Holds the 156 of Main and the 88 of Refusal with 16 between them, so a change to either band
    /// needs a change here.
    /// </summary>
    public const float Height = 260;

    public static RVBtnGroup Revive(RectTransform place) =>
        place.Shows(
            new RVBtnGroup
            {
                m_RVBtn = Main(place.VideoButton("ReviveRVBtn", "REVIVE", firstIsFree: true, textSize: 64)),
                m_noThanksBtn = Refusal(place, "Revive", "No thanks"),
            }
        );

    /// <summary>
    /// The video button and the plain one take the same top band, so they cover each other whenever
    /// both are visible. The name prefixes the buttons, as in OfflineCashCollectBtn.
    /// </summary>
    public static CollectMultiplierBtnGroup Multiplied(RectTransform place, string name) =>
        place.Shows(
            new CollectMultiplierBtnGroup
            {
                m_collectRVBtn = Main(place.VideoButton($"{name}CollectRVBtn", "").WithPrice(textSize: 60))
                    .Tagged("x3"),
                m_collectBtn = Main(place.Button($"{name}CollectBtn", Tone.Green, "COLLECT").WithPrice()),
                m_noThanksBtn = Refusal(place, name, "No thanks"),
            }
        );

    /// <summary>
    /// The multiplier, the x2 tag and the words of the refusal express the same factor and must
    /// change together.
    /// </summary>
    public static CollectRVBtnGroup Doubled(RectTransform place, string name) =>
        place.Shows(
            new CollectRVBtnGroup
            {
                m_multiplier = 2,
                m_updateCurrencyInBtn = false,
                m_collectRVBtn = Main(place.VideoButton($"{name}CollectRVBtn", "COLLECT")).Tagged("x2"),
                m_collectBtn = Main(place.Button($"{name}CollectBtn", Tone.Green, "COLLECT")),
                m_noThanksBtn = Refusal(place, name, "No thanks, take half"),
            }
        );

    private static T Shows<T>(this RectTransform place, T group)
        where T : ABtnGroup
    {
        group.m_visibility = place.Slides(new Vector2(0, -70), Ease.OutBack);
        return place.Add(group);
    }

    private static TobbleButton Main(TobbleButton button)
    {
        button.m_buttonType = TobbleButton.Type.Claim;
        return button.TopBand(0, 156);
    }

    private static TobbleButton Refusal(RectTransform place, string name, string title) =>
        place.TextButton($"{name}NoThanksBtn", title, 44).BottomBand(0, 88, 40);

    /// <summary>Outlined white words, which suit a veil, are hard to read on a sheet.</summary>
    public static T OnPaper<T>(this T group)
        where T : AVideoBtnGroup
    {
        var words = group.NoThanksBtn.TitleTextArray[0].Tinted(Ui.Brown);
        // Both slots get the body font, so the words look the same whichever slot is in use.
        words.Require<BlackVeilableTextFontAsset>().m_activeAndBlackVeilFontAssetMatList = [Fonts.Body, Fonts.Body];
        return group;
    }

    private static TobbleButton Tagged(this TobbleButton button, string text)
    {
        button.GraphicContainer.Node("Tag").At(Anchor.UpperRight, -44, 0, 124, 62).Tag(text, Tone.Gold);
        return button;
    }
}
