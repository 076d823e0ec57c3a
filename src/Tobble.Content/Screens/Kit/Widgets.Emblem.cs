/*
 * Builds a rank emblem from layers under one body, so that they bounce together, and hands the
 * parts to an EmblemDisplayUI. Every measure is a share of the place's width, so the place must
 * have its size before Emblem is called.
 */
namespace Tobble.Content;

public static partial class Widgets
{
    /// <summary>The emblem of a rank, filling a square place, with the level on it.</summary>
    public static EmblemDisplayUI Emblem(this RectTransform place)
    {
        var size = place.Size.X;
        place.Add(new WholePiece());
        var theme = place.Theme(Themes.Slate);
        var body = place.Node("Body");
        body.Icon(Icons.Glow)
            .Sized(size * 1.5f)
            .Faded(0.35f)
            .Following(theme, ColorChangerPreset.ColorType.LightColor1);
        var emblem = body.Icon(Icons.Emblems[0]);
        var window = body.Box(Color.Clear, Ui.Round).Sized(size * 0.62f).With(new Mask());
        var level = body.Text("1", size * 0.38f).Sized(size * 0.46f, size * 0.5f);
        var flash = body.Glow(Color.White).Sized(size * 1.6f).Blinks();
        // Cleared only after Blinks has noted the glow's colour as the one to return to; done
        // earlier, it would note a clear one.
        flash.Gfx.Alpha = 0;
        return place.Add(
            new EmblemDisplayUI
            {
                m_emblemImg = emblem,
                m_levelText = level,
                m_colorChanger = theme,
                m_bounceAnim = body.Bounces(0.35f),
                m_emblemShineScroll = Glint(window, -size * 0.55f, size * 0.16f),
                m_levelShineScroll = Glint(window, -size * 0.72f, size * 0.06f),
                m_fullShineColorAnimation = flash,
                m_burstPI = place.Burst(size * 0.9f, 14),
            }
        );
    }

    /// <summary>A bar of light that waits beside a masked window, and sweeps across it.</summary>
    private static RectTransformAnimation Glint(RoundedImage window, float x, float width)
    {
        var size = window.Rect().Size.X;
        var sweep = RectTransformAnimation.TweenConfig.PosOS with
        {
            offSetValue = new Vector3(size * 2.2f, 0, 0),
            duration = 0.6f,
            loopCount = 1,
            ease = Ease.InOutSine,
        };
        // The bar must own its place, or Bounces would bar the sweep from moving it. In a place
        // 200 wide the window is 124, so the emblem's bar starts at -110 and travels 272.8, to end
        // at 162.8, past the far edge.
        var bar = window
            .Box(Color.White.WithAlpha(0.45f))
            .At(x, 0, width, size * 1.5f)
            .Turned(-22)
            .Bounces(ownsPlace: true);
        (bar.m_anchorPosOSConfig, bar.m_posLoopConfig) = (sweep, sweep with { isLoopTween = true });
        return bar;
    }
}
