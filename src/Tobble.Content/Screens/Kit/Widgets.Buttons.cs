namespace Tobble.Content;

public static partial class Widgets
{
    private const float ButtonLip = 13;

    /// <summary>
    /// A button with nothing drawn: draw in its <see cref="TobbleButton.GraphicContainer"/>. It can show, hide, punch and
    /// grey. The name goes to analytics, and is the save key of a free first video.
    /// </summary>
    public static TobbleButton Button(this Component parent, string name)
    {
        var button = parent.HitArea(name).Add(new TobbleButton());
        button.Add(new WholePiece());
        var popping = button.Node("Pop");
        var punching = popping.Node("Punch");
        button.m_graphicContainer = punching.Node("Graphic");

        // The group is on the button itself, so that a hidden button takes no hits.
        var visibility = button.Pops(from: 0.4f);
        visibility.m_rectTfm = popping;
        button.m_contentAddon = button.Add(new TobbleButtonContent());
        button.m_blackVeilAddon = button.Add(new TobbleButtonBlackVeil());
        button.m_VFXAddon = button.Add(
            new TobbleButtonVFX
            {
                rectTransformVisibility = visibility,
                rectTransformAnimation = punching.Bounces(0.15f),
            }
        );
        return button;
    }

    /// <summary>A raised button with a title, an icon or both. A good size is 420 by 150.</summary>
    public static TobbleButton Button(
        this Component parent,
        string name,
        Tone tone,
        string title,
        Sprite? icon = null,
        float textSize = 56
    )
    {
        var button = parent.Button(name);
        var row = button.FaceRow(tone, textSize);
        if (icon != null)
            button.m_contentAddon!.titleIcons = [row.Icon(icon).Sized(textSize * 1.4f).GreyedWith(button)];
        button.Title(row, title, textSize);
        return button;
    }

    /// <summary>A square button with only an icon.</summary>
    public static TobbleButton IconButton(this Component parent, string name, Tone tone, Sprite icon, float radius = 32)
    {
        var button = parent.Button(name);
        var face = button.GraphicContainer.Face(tone, radius, lip: 10).GreyedWith(button);
        button.m_contentAddon!.titleIcons = [face.Icon(icon).Inset(20, 20, 16, 24).GreyedWith(button)];
        return button;
    }

    public static TobbleButton CloseButton(this Component parent, string name) =>
        parent.IconButton(name, Tone.Red, Icons.Close, Ui.Round);

    /// <summary>A quiet button that is only words, such as "No thanks".</summary>
    public static TobbleButton TextButton(this Component parent, string name, string title, float textSize = 48)
    {
        var button = parent.Button(name);
        button.m_contentAddon!.titleTextArray = [button.GraphicContainer.Text(title, textSize).GreyedWith(button)];
        return button;
    }

    /// <summary>A button with a price, after its title if it has one.</summary>
    public static TobbleButton PriceButton(
        this Component parent,
        string name,
        Tone tone,
        CurrencyType currency = CurrencyType.SoftCurrency,
        string title = "",
        float textSize = 52
    )
    {
        var button = parent.Button(name, tone, title, textSize: textSize);
        button.m_buttonType = TobbleButton.Type.Upgrade;
        return button.WithPrice(currency, textSize);
    }

    /// <summary>A button that needs a rewarded video, unless its first use is free and still to be had.</summary>
    public static TobbleButton VideoButton(
        this Component parent,
        string name,
        string title,
        bool firstIsFree = false,
        Tone? tone = null,
        float textSize = 56
    )
    {
        var button = parent.Button(name, tone ?? Tone.Green, title, Icons.Video, textSize);
        (button.m_adButton, button.useFakeRV, button.m_buttonType) = (true, firstIsFree, TobbleButton.Type.Claim);
        button.m_adBtnGOArray = [button.m_contentAddon!.titleIcons[0].SceneObject];

        var free = button.GraphicContainer.Node("Free").At(Anchor.UpperLeft, 80, 0, 140, 54).Inactive();
        free.Tag("FREE", Tone.Gold).GreyedWith(button);
        free.GetInChildren<RoundedImage>()!.GreyedWith(button);
        button.m_notAdBtnGOArray = [free.SceneObject];
        return button;
    }

    /// <summary>Adds one more currency display after the title of a raised button.</summary>
    public static TobbleButton WithPrice(
        this TobbleButton button,
        CurrencyType currency = CurrencyType.SoftCurrency,
        float textSize = 52
    )
    {
        var holder = button.GetInChildren<RowLayout>()!.Row(0).Named("Price").Sized(0, textSize * 1.4f).FitWidth();
        var price = holder.Amount(currency, textSize);
        price.m_iconImg.GreyedWith(button);
        price.counterDisplay!.CounterTextArray[0].GreyedWith(button);
        button.m_contentAddon!.currencyDisplayArray = [.. button.m_contentAddon.currencyDisplayArray, price];
        return button;
    }

    /// <summary>Adds a red badge on the corner, for <see cref="TobbleButton.ShowNotification"/>.</summary>
    public static TobbleButton WithBadge(this TobbleButton button)
    {
        var badge = button.GraphicContainer.Node("Badge").At(Anchor.UpperRight, -8, -8, 58).Inactive();
        (button.m_contentAddon!.m_notificationParent, button.m_contentAddon.m_notificationText) = (
            badge.SceneObject,
            badge.Tag("!", Tone.Red)
        );
        return button;
    }

    /// <summary>Greys a graphic whenever the button is not interactable.</summary>
    public static T GreyedWith<T>(this T graphic, TobbleButton button)
        where T : Graphic
    {
        var veil = button.m_blackVeilAddon!;
        veil.m_blackVeilableArray = [.. veil.m_blackVeilableArray, graphic.Greys()];
        return graphic;
    }

    /// <summary>Gives a graphic the greyed look that suits its kind, from the look that it has now.</summary>
    public static ABlackVeilableComponent Greys(this Graphic graphic)
    {
        switch (graphic)
        {
            case Label label:
                return label.Add(
                    new BlackVeilableTextFontAsset
                    {
                        m_text = label,
                        m_activeAndBlackVeilFontAssetMatList =
                        [
                            label.Font,
                            label.Font.Outline > 0 ? Fonts.Veiled : label.Font,
                        ],
                    }
                );
            case RoundedImage rounded:
                var part = rounded.Add(new BlackVeilableRoundedImage { m_image = rounded });
                part.UpdateSavedColors();
                return part;
            default:
                return graphic.Add(new BlackVeilableGreyScaleImage { m_image = graphic });
        }
    }

    private static RowLayout FaceRow(this TobbleButton button, Tone tone, float textSize) =>
        button
            .GraphicContainer.Face(tone, textSize * 0.7f, ButtonLip)
            .GreyedWith(button)
            .Row(textSize * 0.25f)
            .Inset(0, 0, 0, ButtonLip);

    private static void Title(this TobbleButton button, RowLayout row, string title, float textSize)
    {
        var label = row.Text(title, textSize).Sized(0, textSize * 1.4f).FitWidth().GreyedWith(button);
        label.SceneObject.SetActive(title != "");
        button.m_contentAddon!.titleTextArray = [label];
    }
}
