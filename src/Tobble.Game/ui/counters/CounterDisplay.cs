/*
 * Shows a number in one or more labels and moves it to new values. UpdateValue measures the change
 * from FinalValue and either jumps through SetValueInstant or counts through Count, whose tween
 * calls ShowCount as it runs and EndCount when done. Both ways write the labels through
 * ApplyTextToCounterText. CurrentValue follows the number on screen while FinalValue is already
 * the target, so the two differ only during a count.
 */
namespace Tobble.UI;

/// <summary>An animated number. Small changes jump; large ones, and ones in quick succession, count.</summary>
public sealed partial class CounterDisplay : Component
{
    /// <summary>Updates closer together than this count, so that a stream of gains reads as a running number.</summary>
    private const float StreamInterval = 0.1f;

    public bool forceBurstUpdate;
    public float maxIncRatioToLoopUpdate = 0.05f;
    public float loopUpdateTicIncrementDuration = 0.01f;
    public Vector2 loopUpdateMinMaxDuration = new(0.5f, 1.5f);
    public bool showCounterBubble;
    public bool showChangeBubbleOnlyWhenIncreasing = true;
    public bool bubbleShowStackedValue = true;
    public string? defaultPrefix;
    public string? defaultSuffix;
    public bool useEngineerNotationPerDefault;
    public string defaultStringFormat = "0";
    internal Label[] m_counterTextArray = [];
    internal CounterDisplayBubble? m_counterBubble;

    private bool m_isIncreasing;
    /// <summary>
    /// Negative infinity makes the first update infinitely late, so it is never taken for part of a
    /// stream.
    /// </summary>
    private float m_lastUpdateCallTime = float.NegativeInfinity;
    /// <summary>
    /// Tells a real 0 from a counter not yet set, so that a first update to 0 is still written.
    /// </summary>
    private bool m_currentAndFinalValuesInitialized;
    private Tween? m_textTween;

    /// <summary>The count, played again for each, so that a number that goes on rising makes no garbage.</summary>
    private ValueTween? m_countTween;

    /// <summary>
    /// The tween is reused with the same callbacks, so what differs from count to count is kept in
    /// these two fields.
    /// </summary>
    private Notation m_countNotation;
    private Action? m_onCounted;

    public Label[] CounterTextArray => m_counterTextArray;

    /// <summary>The value shown now.</summary>
    public float CurrentValue { get; private set; }

    /// <summary>The value being counted to.</summary>
    public float FinalValue { get; private set; }

    public bool TextTweenIsPlaying => m_textTween is { IsPlaying: true };

    public string CounterText
    {
        // Reads the first label only, so the array must not be empty; the setter keeps all labels
        // alike.
        get => m_counterTextArray[0].Text;
        set
        {
            foreach (var text in m_counterTextArray)
                text.Text = value;
        }
    }

    public Color TextColor
    {
        get => m_counterTextArray[0].Color;
        set
        {
            foreach (var text in m_counterTextArray)
                text.Color = value;
        }
    }

    public void SetValueInstant(
        float value,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = ""
    )
    {
        // Must come before the new text is applied: StopAllAnimation rewrites the labels with the
        // old FinalValue and the default prefix, suffix and format.
        if (resetAnim)
            StopAllAnimation();
        ApplyTextToCounterText(value, prefix, suffix, useEngineeringNotation, stringFormat);
        CurrentValue = FinalValue = value;
        m_currentAndFinalValuesInitialized = true;
    }

    public void UpdateValue(
        float value,
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "",
        Action? onUpdateComplete = null,
        bool forceBurstUpdate = false
    )
    {
        var isStream = Time.Real - m_lastUpdateCallTime <= StreamInterval;
        // Noted even when the value turns out unchanged, so such calls also keep a stream alive.
        m_lastUpdateCallTime = Time.Real;
        // Measured from the target, not from the number shown, so a count under way does not
        // inflate the change.
        var change = value - FinalValue;
        // An unchanged value ends here without calling onUpdateComplete.
        if (m_currentAndFinalValuesInitialized && change == 0)
            return;

        m_isIncreasing = change > 0;
        // A counter with showCounterBubble set must have its bubble assigned.
        if (showCounterBubble && (m_isIncreasing || !showChangeBubbleOnlyWhenIncreasing))
            m_counterBubble!.ShowBubble(!bubbleShowStackedValue, change);

        var withParticles = playParticles ?? animateOnUpdate;
        // The parameter forces a jump whatever else holds. The field of the same name only waives
        // the size test: a stream or a non-zero duration still counts. A duration of 0 does not
        // force a jump either; a large change then counts over 0 seconds.
        if (forceBurstUpdate || ((this.forceBurstUpdate || !IsLarge(change)) && duration is null or 0 && !isStream))
        {
            SetValueInstant(value, resetAnim: true, prefix, suffix, useEngineeringNotation, stringFormat);
            // Follows SetValueInstant, whose reset would otherwise end the punch just started.
            PlayJumpEffects(withParticles);
            onUpdateComplete?.Invoke();
            return;
        }

        StartCountEffects(withParticles);
        Count(
            value,
            duration ?? CountingTime(change),
            new Notation(prefix, suffix, useEngineeringNotation, stringFormat),
            onUpdateComplete
        );
    }

    public void ApplyTextToCounterText(
        float value,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = ""
    )
    {
        var (head, tail) = (prefix ?? defaultPrefix ?? "", suffix ?? defaultSuffix ?? "");
        var (isAbbreviated, format) = (
            useEngineeringNotation ?? useEngineerNotationPerDefault,
            stringFormat == "" ? defaultStringFormat : stringFormat
        );

        // A count writes its number every frame, though it reads the same for several: a text is made only when it changes.
        Span<char> text = stackalloc char[128];
        // The cap keeps the slice in range when the prefix alone is longer than the buffer;
        // TryCopyTo then fails and the slower branch below writes the text.
        var number = text[Math.Min(head.Length, text.Length)..];
        if (
            head.TryCopyTo(text)
            && (
                isAbbreviated
                    ? MathHelper.TryWriteEngineeringNotation(MathF.Floor(value), number, out var digits, 3, 2)
                    : value.TryFormat(number, out digits, format, ApplicationManager.currentCulture)
            )
            && tail.TryCopyTo(number[digits..])
        )
        {
            var written = text[..(head.Length + digits + tail.Length)];
            // Only the first label is compared, since the setter gives all of them the same text.
            // For prefix "+", value 12 and no suffix, the three characters "+12" are compared and
            // no string is made if they already stand there.
            if (m_counterTextArray is not [var shown, ..] || !written.SequenceEqual(shown.Text))
                CounterText = new string(written);
        }
        else
            CounterText =
                head
                + (
                    isAbbreviated
                        ? MathHelper.ConvertToEngineeringNotation(MathF.Floor(value), 3, 2)
                        : value.ToString(format, ApplicationManager.currentCulture)
                )
                + tail;
    }

    /// <summary>Ends a running count at its target, and every punch with it.</summary>
    public void StopAllAnimation()
    {
        // Unlike the kill in StartCountEffects, this one completes the count. The text is then
        // rewritten with the default notation, so a caller that uses another must apply it again.
        m_textTween?.Kill(complete: true);
        CurrentValue = FinalValue;
        foreach (var animation in rectTfmAnimationList)
            animation.UpdateLoopStatus();
        ApplyTextToCounterText(CurrentValue);
    }

    /// <summary>
    /// With the default ratio, at 200 a change of 8 (0.04) is small and one of 12 (0.06) is large.
    /// At zero or below a ratio would be meaningless, so there a change of more than 5 is large.
    /// </summary>
    private bool IsLarge(float change) =>
        FinalValue > 0 ? MathF.Abs(change) / FinalValue > maxIncRatioToLoopUpdate : MathF.Abs(change) > 5;

    /// <summary>
    /// With the defaults a change of 20 gives 0.2 s, raised to 0.5; 100 gives 1 s; 1000 gives 10 s,
    /// cut to 1.5.
    /// </summary>
    private float CountingTime(float change) =>
        Maths.Clamp(
            MathF.Abs(change) * loopUpdateTicIncrementDuration,
            loopUpdateMinMaxDuration.X,
            loopUpdateMinMaxDuration.Y
        );

    /// <summary>Follows <see cref="StartCountEffects"/>, which has ended any count before.</summary>
    private void Count(float value, float duration, Notation notation, Action? onComplete)
    {
        (FinalValue, m_currentAndFinalValuesInitialized) = (value, true);
        (m_countNotation, m_onCounted) = (notation, onComplete);
        // The fields above are set first because the tween's callbacks read them. The tween is
        // built at the first count and replayed from the number now shown after that.
        m_textTween =
            m_countTween?.PlayAgain(CurrentValue, value, duration)
            ?? (
                m_countTween = Tween
                    .Value(CurrentValue, value, duration, ShowCount)
                    .WithEase(Ease.Linear)
                    .On(Clock.Real)
                    .WhileAlive(this)
                    .OnComplete(EndCount)
            );
    }

    private void ShowCount(float shown) =>
        ApplyTextToCounterText(
            CurrentValue = shown,
            m_countNotation.Prefix,
            m_countNotation.Suffix,
            m_countNotation.IsEngineering,
            m_countNotation.Format
        );

    private void EndCount()
    {
        // Effects end before the callback runs, since the callback may start another count whose
        // loops would otherwise be stopped.
        OnCompleteLoopUpdate();
        m_onCounted?.Invoke();
    }

    private readonly record struct Notation(string? Prefix, string? Suffix, bool? IsEngineering, string Format);
}
