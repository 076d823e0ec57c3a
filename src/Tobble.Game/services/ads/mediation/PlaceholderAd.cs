/*
 * Counts down in real time, so the card runs out even while game time stands still. Show resets
 * the state and wakes the scene object, Tick then advances the clock and redraws, and End hides
 * the card and reports once, whether the time ran out or the close button was pressed.
 */
namespace Tobble;

/// <summary>The card that stands in for an ad. It covers the window until it has run out or is closed.</summary>
public sealed class PlaceholderAd : Component
{
    public const float Duration = 3;

    internal Button m_closeButton = null!;
    internal Button m_artButton = null!;
    internal Image m_progress = null!;
    internal Label m_countdown = null!;

    private Action? _onClicked;
    private Action<bool>? _onEnded;
    private bool _rewards;
    private float _elapsed;
    /// <summary>
    /// The number now on the label. Show sets it to 0, which the countdown never reaches, so the
    /// first Refresh writes the text.
    /// </summary>
    private int _secondsShown;

    /// <param name="onEnded">With whether the card ran to its end.</param>
    public void Show(bool rewards, Action onClicked, Action<bool> onEnded)
    {
        (_rewards, _onClicked, _onEnded, _elapsed, _secondsShown) = (rewards, onClicked, onEnded, 0, 0);
        SceneObject.SetActive(true);
        Refresh();
    }

    protected override void OnCreate()
    {
        m_closeButton.Clicked += () => End(isFinished: false);
        m_artButton.Clicked += () => _onClicked?.Invoke();
    }

    protected override void Tick()
    {
        _elapsed += Time.RealDelta;
        if (_elapsed < Duration)
            Refresh();
        else
            End(isFinished: true);
    }

    private void Refresh()
    {
        m_progress.FillAmount = _elapsed / Duration;
        // Rounding up shows 3 at 0.4 seconds elapsed and 1 at 2.1.
        var seconds = Maths.CeilToInt(Duration - _elapsed);
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        m_countdown.Text = $"{(_rewards ? "Reward" : "Back")} in {seconds}";
    }

    private void End(bool isFinished)
    {
        // The callback is cleared before it is called, so a second End reports nothing, and a
        // callback that shows the card again keeps its new registration.
        var onEnded = _onEnded;
        _onEnded = null;
        SceneObject.SetActive(false);
        onEnded?.Invoke(isFinished);
    }
}
