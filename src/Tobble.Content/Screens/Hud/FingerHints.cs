/*
 * Builds two looping hints: a hand that traces a lying figure of eight for moving, and a hand that
 * pulses for tapping. Swerve draws the path as dots and gives the tutorial curves of the same
 * shape and reach, so the finger follows them. Both hints hang a tutorial component on the given
 * place, which fades the hint node beneath it.
 */
namespace Tobble.Content;

/// <summary>The hands that show an idle player what to do.</summary>
internal static class FingerHints
{
    /// <summary>
    /// Reach to either side of the middle, so the loop spans 340 by 124 within the plate's 480 by
    /// 230.
    /// </summary>
    private const float SwerveWidth = 170;
    private const float SwerveHeight = 62;
    private const int TrailDots = 30;

    public static void Swerve(RectTransform place)
    {
        // Outer layer, moved and dimmed by the two helpers below, so that they do not disturb the
        // tutorial's own fading of the hint inside it.
        var quiet = place.Node("Quiet").Add(new CanvasGroup());
        var hint = quiet.Node("Hint");
        // Dark enough that the guide's golden chevrons on the road below cannot be read as part of the loop.
        var plate = hint.Box(Ui.Ink.WithAlpha(0.72f), 100).At(0, 50, 480, 230);
        for (var i = 0; i < TrailDots; i++)
            plate
                .Box(Color.White.WithAlpha(0.85f), Ui.Round)
                .At(
                    MathF.Sin(MathF.Tau * i / TrailDots) * SwerveWidth,
                    MathF.Sin(2 * MathF.Tau * i / TrailDots) * SwerveHeight,
                    15
                );
        // It has no size, so its position is the fingertip; the glow is added first to lie behind
        // the hand.
        var finger = plate.Node("Finger").Sized(0);
        finger.Glow(Tone.Gold.Top).Sized(130);
        finger.Hand();
        var caption = hint.Text("Drag or use WASD to move", 40).At(0, 215, 640, 60);
        var tutorial = place.Add(
            new SwerveLoopTuto
            {
                m_rectVisibility = hint.Fades(),
                m_sequencerList = [Pulse(caption, 1.05f)],
                m_fingerRectTfm = finger,
                m_maxRightAnchorPos = SwerveWidth,
                m_maxTopAnchorPos = SwerveHeight,
                m_xCurve = Wave(1),
                m_yCurve = Wave(2),
                m_duration = 2.6f,
            }
        );
        place.Add(new FirstStepsHint { Hint = tutorial });
        hint.Add(new HintStepsBack { Group = quiet });
        hint.Add(
            new HintKeepsClear
            {
                Room = (RectTransform)quiet.Transform,
                Parts = [plate.RectTransform, caption.RectTransform],
            }
        );
    }

    public static void Tap(RectTransform place, string caption)
    {
        var hint = place.Node("Hint");
        hint.Text(caption, 52).At(0, 110, 760, 70);
        var finger = hint.Node("Finger").Sized(0);
        finger.Hand();
        place.Add(new TapLoopTuto { m_rectVisibility = hint.Fades(), m_sequencerList = [Pulse(finger, 0.8f)] });
    }

    /// <summary>A hand whose fingertip is on the middle of its parent; it points at something, so it shows whole.</summary>
    public static Image Hand(this RectTransform parent, float size = 190) =>
        parent.Icon(Icons.Hand).At(size * 0.23f, -size * 0.33f, size).Turned(20).Shadowed().With(new WholePiece());

    /// <summary>
    /// One loop is 0.5 s to the scale and 0.5 s back, so it ends where it began and repeats without
    /// a jump.
    /// </summary>
    private static UiSequencer Pulse(Component element, float scale)
    {
        var transform = element.Transform;
        return element.Add(
            new UiSequencer
            {
                Loops = true,
                Compose = loop =>
                    loop.Append(transform.TweenScale(scale, 0.5f).WithEase(Ease.InOutSine).WithLoops(2, LoopKind.Yoyo)),
            }
        );
    }

    /// <summary>
    /// A sine of the given turns over time 0 to 1, with a key each quarter turn whose slopes are
    /// the sine's derivative. Wave(2) has 9 keys: quarter 1 is at 0.125 with value 1 and slope 0,
    /// quarter 2 at 0.25 with value 0 and slope -4π.
    /// </summary>
    private static Curve Wave(int turns) =>
        new([
            .. Enumerable
                .Range(0, 4 * turns + 1)
                .Select(quarter =>
                {
                    var (sin, cos) = MathF.SinCos(quarter * MathF.PI / 2);
                    return new CurveKey(quarter / (4f * turns), sin, cos * MathF.Tau * turns, cos * MathF.Tau * turns);
                }),
        ]);
}
