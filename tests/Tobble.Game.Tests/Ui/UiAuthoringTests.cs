/*
 * Checks theming, hitbox, world-scaling and sprite-fading calls by running them in the sandbox and
 * comparing the resulting scene state. Each test builds its own small hierarchy, calls the
 * operation directly, and reads back colours, sizes, scales or child order. Frames are played only
 * where a result may take time. Where an assertion follows a call with no frame between them, the
 * effect has to be immediate.
 */
using ColorType = Tobble.UI.ColorChangerPreset.ColorType;

namespace Tobble.Game.Tests;

/// <summary>The operations that only an author of screens calls.</summary>
public class UiAuthoringTests
{
    /// <summary>
    /// The hitbox is first asked for before the label exists, then again after it. The second call
    /// must leave one hitbox and put it after the text, which is why the child order is compared
    /// and not only the count.
    /// </summary>
    [Fact]
    public void AButtonGetsOneClearHitboxOverEverythingHoweverOftenItIsAsked() =>
        Sandbox.Run(() =>
        {
            var button = Ui.Root("Button").Sized(300, 100).Add(new TobbleButton());
            button.SetHitbox();
            button.Text("GO", 40);
            button.SetHitbox();

            Assert.Equal(["Text", "Hitbox"], button.Transform.Children.Select(child => child.Name));
            var hitbox = button.GetInChildren<Image>()!;
            Assert.Equal((new Vector2(300, 100), 0, true), (hitbox.RectTransform.Size, hitbox.Alpha, hitbox.TakesHits));
        });

    [Fact]
    public void ColoursTunedOnAWidgetAreWrittenBackToItsThemeExceptWhiteAndBlack() =>
        Sandbox.Run(() =>
        {
            var (root, preset) = (Ui.Root("Card"), Themes.Of("Draft", Tone.Red));
            var theme = root.Theme(preset);
            var face = root.Face(Tone.White).Following(theme);
            var icon = root.Icon(Icons.Star).Following(theme, ColorType.IconColor);
            var title = root.Text("", 40).Following(theme, ColorType.White);
            (face.Gradient, face.OutlineColor, icon.Color, title.Color) = (
                Tone.Teal.Effect,
                Color.Red,
                Color.Blue,
                Color.Green
            );
            // All three widgets were recoloured after they began to follow the theme, so each must
            // differ from the preset before anything is saved.
            Assert.Equal((true, true, true), Mismatches());

            // Saving goes from widget to preset. The title follows White, which a save leaves
            // alone, so its green still mismatches afterwards.
            theme.list.ForEach(changer => changer.SaveColorToPreset());
            Assert.Equal((false, false, true), Mismatches());
            Assert.Equal((Color.Red, Color.Blue), (preset.btnOutlineColor, preset.iconColor));

            // Red with alpha 0 must become opaque, while the partial 0.5 of blackAlpha must stay
            // as it is.
            preset.mainColor = Color.Red.WithAlpha(0);
            preset.SetAlpha0to1();
            Assert.Equal((Color.Red, 0.5f), (preset.mainColor, preset.blackAlpha.A));

            (bool, bool, bool) Mismatches() =>
                (
                    face.Require<RoundedImageColorChanger>().ColorDontMatch(),
                    icon.Require<GraphicColorChanger>().ColorDontMatch(),
                    title.Require<GraphicColorChanger>().ColorDontMatch()
                );
        });

    [Fact]
    public void AWorldSignIsDrawnLargerInAShortWindowAfterAResizeAndWhenItComesBackIntoPlay() =>
        Sandbox.Run(() =>
        {
            Screen.Resize(540, 960);
            var street = new SceneObject("Street");
            var (sign, away) = (street.WindowSized(default), street.WindowSized(default));
            Scene.Add(street);
            Play.Frames(1);
            away.SetActive(false);

            // A height of 720 gives a scale of 960 / 720, about 1.33. The height of 1280 further
            // down gives 1 and not 0.75, so signs never shrink below their own size here.
            Screen.Resize(1280, 720);
            Play.Frames(1);
            Assert.Equal(new Vector3(960 / 720f), sign.Transform.LocalScale);
            // This sign was inactive during the resize and no frame is played before the
            // comparison, so activation itself has to bring its scale up to date.
            away.SetActive(true);
            Assert.Equal(sign.Transform.LocalScale, away.Transform.LocalScale);
            Screen.Resize(720, 1280);
            Play.Frames(1);
            Assert.Equal(Vector3.One, sign.Transform.LocalScale);
        });

    [Fact]
    public void ASpriteGroupReturnsEachSpriteToTheAlphaThatItWasAuthoredWith() =>
        Sandbox.Run(() =>
        {
            var tag = new SceneObject("Tag");
            var sprite = tag.Add(new SpriteRenderer { Color = Color.White.WithAlpha(0.6f) });
            var group = tag.Add(new SpriteRendererGroup { hideOffset = Vectors.Up });
            group.FillArray();
            Scene.Add(tag);

            // A duration of 0 must hide the sprite and apply the offset at once, as no frame
            // passes before the check.
            group.SetVisible(false, 0);
            Assert.Equal((0, Vectors.Up), (sprite.Color.A, tag.Transform.LocalPosition));
            group.SetVisible(true);
            Play.Seconds(0.4f);
            Assert.Equal((0.6f, Vector3.Zero), (sprite.Color.A, tag.Transform.LocalPosition));
        });
}
