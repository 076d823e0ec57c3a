/*
 * Plays the element animators and effects on a small canvas and compares size, scale, place and
 * colour at chosen moments. Shown puts an element on the canvas, the test starts an animation, and
 * Play moves time on to a point where the value is known. Asserts in mid-animation check the
 * course it takes, while those after its end check that it settles exactly at rest and how often
 * its callback ran.
 */
using static Tobble.Game.Tests.Workbench;
using ColorEffect = Tobble.UI.GraphicColorAnimation.AnimationType;

namespace Tobble.Game.Tests;

/// <summary>Showing, hiding, looping and blinking elements.</summary>
public class UiAnimationTests
{
    /// <summary>
    /// Serves both as the element's own size and as the visible size given to the animators that
    /// need one, so the same final width holds for all kinds.
    /// </summary>
    private static readonly Vector2 Size = new(200, 80);

    [Theory]
    [InlineData(nameof(SizeDeltaRTV))]
    [InlineData(nameof(LayoutPreferedSizeRTV))]
    [InlineData(nameof(LayoutPreferedMultipleSizeRTV))]
    [InlineData(nameof(MoveFadeScaleAnchorRTV))]
    [InlineData(nameof(CompleteRTV))]
    public void AnAnimatorTakesItsElementFromNothingToItsSize(string kind) =>
        Sandbox.Run(() =>
        {
            // The element stands in a row because the layout kinds set a preferred size, which
            // becomes a width only through a parent that lays it out.
            var element = Shown(canvas => canvas.Row(0).Node("Element").Sized(Size.X, Size.Y));
            var animator = element.Animates(Animator(kind, element));
            animator.SetVisible(false, 0);
            Play.Frames(1);
            Assert.Equal((0, false), (Width(), animator.m_canvasGroup!.Interactable));

            var endings = 0;
            animator.SetVisible(true, 1, onFinished: () => endings++);
            Play.Seconds(0.5f);
            // Halfway through, the width is 150 of 200, not 100: the movement slows towards its
            // end, as in 1 - (1 - 0.5)² = 0.75.
            Assert.Equal(0.75f * Size.X, Width(), 4f);
            Play.Seconds(0.6f);
            Assert.Equal((Size.X, true, 1), (Width(), animator.IsVisible, endings));

            // Size times scale, so a kind that shrinks the element by scale is measured like one
            // that changes its size.
            float Width() => element.Size.X * element.LocalScale.X;
        });

    [Fact]
    public void AListOfStatesHidesToItsFirstHiddenOneAndComplainsWithoutAMatch() =>
        Sandbox.Run(() =>
        {
            // Both states are hidden ones, with scales of 0.2 and 3. Hiding must pick the first,
            // and showing finds no match, logs the error and leaves the scale at 0.2.
            var animator = Shown(canvas => canvas.Node("Bubble").States((default, 0.2f, 0), (default, 3, 0)));
            animator.SetVisible(false, 0);
            // The error has to be announced before the call that logs it.
            Play.ExpectError("index visible True not found in complete RTV of Bubble");
            animator.SetVisible(true, 0);
            Assert.Equal(0.2f, animator.Transform.LocalScale.X);
        });

    [Fact]
    public void ALoopGivesWayToAOneShotAndStopsWithItsElement() =>
        Sandbox.Run(() =>
        {
            var animation = Shown(canvas => canvas.Node("Icon").Bounces(ownsPlace: true));
            animation.TogglePosLoop();
            animation.ToggleRotLoop();
            // The one-shot turn suspends the rotation loop but not the position loop, and the
            // rotation loop resumes by itself within a second.
            animation.DoRotation();
            Play.Seconds(0.1f);
            Assert.Equal((true, false), (animation.IsPosLoopSeqPlaying, animation.IsRotLoopSeqPlaying));
            Assert.True(animation.m_rectTfm!.AnchoredPosition.Y > 30);
            Play.Until(() => animation.IsRotLoopSeqPlaying, 1);

            Play.Seconds(0.1f);
            // Switching the element off in mid-bounce must return it to its resting place and
            // rotation, not freeze it there. Switching it on again restarts both loops without
            // another toggle.
            animation.SceneObject.SetActive(false);
            Play.Seconds(2);
            Assert.Equal(
                (Vector2.Zero, Quaternion.Identity),
                (animation.m_rectTfm.AnchoredPosition, animation.Transform.LocalRotation)
            );
            animation.SceneObject.SetActive(true);
            Assert.True(animation.IsPosLoopSeqPlaying && animation.IsRotLoopSeqPlaying);
        });

    [Fact]
    public void ColourEffectsEndAtTheRestingColourAndOnlyFiniteOnesCallBack() =>
        Sandbox.Run(() =>
        {
            var animation = Shown(canvas => canvas.Box(Color.Green).Blinks());
            var endings = 0;

            animation.PlayAnimation(ColorEffect.RedLimitedCountBlink, () => endings++);
            // The blink is caught at full red, then checked 1.25 seconds after its start, when the
            // colour is back at green and the callback has run once.
            Play.Seconds(0.2f);
            Assert.Equal(1, animation.Gfx.Color.R, 0.01f);
            Play.Seconds(1.05f);
            Assert.Equal((Color.Green, 1), (animation.Gfx.Color, endings));

            animation.PlayAnimation(ColorEffect.CustomColorOpaqueFadeToOriginalColor, null, Color.Blue);
            // The given colour is taken on at once and then fades to the resting green, so it is
            // read after a single frame.
            Play.Frames(1);
            Assert.Equal(1, animation.Gfx.Color.B, 0.01f);
            Play.Seconds(1);
            Assert.Equal(Color.Green, animation.Gfx.Color);

            animation.PlayAnimation(ColorEffect.AlphaSinLoop, () => endings++);
            Play.Seconds(2);
            Assert.Equal(0.2f, animation.Gfx.Alpha, 0.01f);
            Assert.True(animation.IsPlayingAnimation(ColorEffect.AlphaSinLoop));
            // A loop has no ending of its own, so the count stays at 1 even after the reset, which
            // brings the alpha back from 0.2 to full.
            animation.ResetColorFade();
            Play.Seconds(0.6f);
            Assert.Equal((Color.Green, 1), (animation.Gfx.Color, endings));
        });

    /// <summary>
    /// Builds an animator whose hidden width is nothing and whose visible width is that of Size.
    /// SizeDeltaRTV is given no size, so it has to take it from the element. The kinds with a
    /// posesArray get one hidden and one visible pose; the with expressions change copies and leave
    /// the shared defaults alone. CompleteRTV is the fallback case, so a new kind without a case of
    /// its own would silently test CompleteRTV again.
    /// </summary>
    private static ARectTransformVisibility Animator(string kind, RectTransform element) =>
        kind switch
        {
            nameof(SizeDeltaRTV) => new SizeDeltaRTV(),
            nameof(LayoutPreferedSizeRTV) => new LayoutPreferedSizeRTV
            {
                m_layoutElement = element.Add(new LayoutElement()),
                m_visiblePreferedSize = Size,
            },
            nameof(LayoutPreferedMultipleSizeRTV) => new LayoutPreferedMultipleSizeRTV
            {
                m_layoutElement = element.Add(new LayoutElement()),
                posesArray =
                [
                    LayoutPreferedMultipleSizeRTV.RectTfmSnapInfo.DefaultHidden,
                    new() { isVisible = true, layoutPreferedSize = Size },
                ],
            },
            nameof(MoveFadeScaleAnchorRTV) => new MoveFadeScaleAnchorRTV
            {
                posesArray = [MoveFadeScaleAnchorRTV.RectTfmSnapInfo.Default, new()],
            },
            _ => new CompleteRTV
            {
                posesArray =
                [
                    CompleteRTV.RectTfmSnapInfo.DefaultHidden with
                    {
                        animateSizeDelta = true,
                        sizeDelta = default,
                    },
                    CompleteRTV.RectTfmSnapInfo.DefaultVisible with
                    {
                        animateSizeDelta = true,
                        sizeDelta = Size,
                    },
                ],
            },
        };
}
