namespace Tobble.UI;

/// <summary>The row of choices that ends a reward screen. The window shows and hides it, and listens to its events.</summary>
public abstract class ABtnGroup : UIElementComponent
{
    internal ARectTransformVisibility m_visibility = null!;

    private protected ulong m_normalGain;

    public event Action<bool>? onSetCanClickAction;

    /// <summary>With the button that was pressed, from a group that leaves the paying to its window.</summary>
    public event Action<RectTransform>? onInputValidated;
    public event Action? onAnimationEnded;

    /// <summary>Whether the last choice was a video that was watched to its end.</summary>
    public bool RVValidated { get; private protected set; }
    public AUIWindow WindowParent => (AUIWindow)CanvasParent!;

    public virtual void Init(ulong normalGain) => m_normalGain = normalGain;

    public virtual void SetVisible(bool visible, float? duration = null, float delay = 0, Action? onFinished = null)
    {
        m_visibility.onTweenStartAction -= OnShowAnimationStarted;
        if (visible)
            m_visibility.onTweenStartAction += OnShowAnimationStarted;
        m_visibility.SetVisible(visible, duration, delay, onFinished);
    }

    public virtual void ResetToHiddenState()
    {
        StopAllRoutines();
        SetVisible(false, 0);
    }

    protected virtual void OnShow() { }

    private protected static void ShowAmount(TobbleButton button, float amount) =>
        button.UpdateCurrency(amount, playParticles: false);

    private protected void SetCanClick(bool canClick) => onSetCanClickAction?.Invoke(canClick);

    private protected void ChooseWithoutVideo()
    {
        SetCanClick(false);
        RVValidated = false;
    }

    private protected void End() => onAnimationEnded?.Invoke();

    private protected void LeavePaymentToWindow(TobbleButton pressed) =>
        onInputValidated?.Invoke(pressed.rectTransform);

    private protected void FlyGain(TobbleButton from, ulong gain) =>
        UIFlyToTargetManager.instance.Spawn(
            from.Transform,
            CurrencyType.SoftCurrency,
            gain,
            onLastArrivedAction: onAnimationEnded
        );

    private void OnShowAnimationStarted()
    {
        m_visibility.onTweenStartAction -= OnShowAnimationStarted;
        OnShow();
    }
}
