/*
 * Checks how buttons and themed parts look as they turn usable or greyed. The tests build small
 * pieces of interface in code, change a flag, a preset or the supply of videos, and compare
 * colours, fonts, materials and enabled states with what is expected. Some changes take effect
 * only after an explicit update call, others only once frames have been played, so the order of
 * the steps matters. The theme test builds its own root and calls the theme directly, without
 * entering a game.
 */
using static Tobble.Game.Tests.Workbench;
using ColorType = Tobble.UI.ColorChangerPreset.ColorType;

namespace Tobble.Game.Tests;

/// <summary>Greyed, priced and themed buttons.</summary>
public class ButtonLookTests
{
    [Fact]
    public void AVideoButtonIsFreeOnceAndThenFollowsTheSupplyOfVideos() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var button = Shown(canvas => canvas.VideoButton("Offer", "GO", firstIsFree: true));
            // With this video running, the button can be usable only because its first use is
            // free, which the hidden ad sign confirms.
            AdsManager.ShowRewardedVideo(null);
            Play.Seconds(1);
            Assert.Equal((true, false), (button.isInteractable, button.m_adBtnGOArray[0].ActiveSelf));

            button.FakeRVAlreadyUsed = true;
            // The flag is set directly, so the sign and the interactable state are both refreshed
            // by hand.
            button.UpdateAdDisplay();
            button.UpdateInteractableState();
            Assert.Equal((false, true), (button.isInteractable, button.m_adBtnGOArray[0].ActiveSelf));
            // Nothing refreshes the button here: it must become usable by itself within the length
            // of a placeholder ad.
            Play.Until(() => button.isInteractable, PlaceholderAd.Duration);

            GameConfig.current.app.enableAds = false;
            Assert.False(Shown(canvas => canvas.VideoButton("Other", "GO")).SceneObject.ActiveSelf);
        });

    [Fact]
    public void EveryKindOfPartGreysWithItsButtonEvenBeforeItWasFirstActive() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var button = Shown(canvas => canvas.Button("Buy", Tone.Green, "BUY", Icons.Cash).Inactive());
            var (stripe, padlock) = (button.Box(Color.White), button.Icon(Icons.Lock));
            stripe.Add(new BlackVeilableCustomColor { m_image = stripe, m_activeColor = Color.Red });
            padlock.Add(new BlackVeilbableComponentToggler { m_component = padlock, m_activeOnlyOnBlackVeil = true });
            // The arrays are filled after the stripe and padlock are added, so that these late
            // parts are greyed too.
            button.BlackVeilAddon!.FillBlackVeilArrays();
            var face = button.GraphicContainer.GetInChildren<RoundedImage>()!;

            // The button is still inactive when it is greyed, so its parts must pick up the veil
            // when they first become active.
            button.isInteractable = false;
            button.SceneObject.SetActive(true);
            Play.Frames(2);
            Assert.All(GreyedParts(), Assert.True);

            // This flag restores the normal look at once, with no frame played, while the button
            // still counts as veiled.
            button.ForceBlackVeilInvisible = true;
            Assert.All(GreyedParts(), Assert.False);
            Assert.True(button.BlackVeilAddon.IsBlackVeiled);

            // Holds one check for each kind of part, evaluated anew at each call. The face counts
            // as grey when the red and green of its gradient's top are equal, which a green tone's
            // are not.
            bool[] GreyedParts() =>
                [
                    face.Gradient.Gradient.Evaluate(0) is var top && top.R == top.G,
                    button.TitleTextArray[0].Font == Fonts.Veiled,
                    button.ContentAddon!.titleIcons[0].Material == GameAssets.current.ui.uiGrayScaleMat,
                    stripe.Color == Color.Grey,
                    padlock.Enabled,
                ];
        });

    [Fact]
    public void SeveralPricesFillTheDisplaysInOrderAndHideTheRest() =>
        Sandbox.Run(() =>
        {
            Stagehand.Enter();
            var button = Shown(canvas => canvas.PriceButton("Buy", Tone.Green).WithPrice().WithPrice());

            button.SetCurrencyInstant(
                new Dictionary<CurrencyType, ulong> { [CurrencyType.Medal] = 12, [CurrencyType.Phone] = 3 }
            );

            // The comparison takes exactly these two prices in this order, so a further display
            // found by the search would fail it.
            Assert.Equal(
                [(CurrencyType.Medal, "12"), (CurrencyType.Phone, "3")],
                button
                    .GetAllInChildren<CurrencyDisplay>()
                    .Select(price => (price.CurrencyType, price.counterDisplay!.CounterText))
            );
        });

    [Fact]
    public void AThemeReachesEachPartAndGreysItThroughItsTwin() =>
        Sandbox.Run(() =>
        {
            var root = Ui.Root("Card");
            var theme = root.Theme(Themes.Red);
            var face = root.Face(Tone.White).Following(theme);
            var icon = root.Icon(Icons.Star).Faded(0.5f).Following(theme, ColorType.DarkColor1);
            var shadow = face.Require<SoftShadow>();
            theme.list.Add(face.Add(new SoftShadowColorChanger { m_softShadow = shadow, m_hiddenInBlackVeil = true }));

            theme.colorPreset = Themes.Blue;
            // The greyed pass comes first, so the second also proves that the theme's own colours
            // return.
            foreach (
                var (isInteractable, shown) in new[] { (false, Themes.Blue.blackVeilColorPreset!), (true, Themes.Blue) }
            )
            {
                theme.UpdateColors(isInteractable);
                // The face's colour stays white because the theme reaches it through its gradient.
                Assert.Equal((Color.White, shown.midGradient), (face.Color, face.Gradient.Gradient));
                Assert.Equal(shown.darkColor1.WithAlpha(0.5f), icon.Color);
                // A shadow hidden under the veil still takes the twin's colour while it is
                // disabled.
                Assert.Equal((isInteractable, shown.mainColor), (shadow.Enabled, shadow.Color));
            }

            // A preset without a twin logs this error and falls back to white. The error is
            // announced before the call that causes it.
            Play.ExpectError("No blackVeil Preset in the scriptable Lone");
            Assert.Equal(
                Color.White,
                new ColorChangerPreset { Name = "Lone" }.GetColor(ColorType.MainColor, isBlackVeil: true)
            );
        });
}
