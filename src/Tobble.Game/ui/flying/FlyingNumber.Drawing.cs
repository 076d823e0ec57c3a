/*
 * Holds what a flying number moves and tints: its transform, text, icon, outline and particles.
 * The animation steps call the virtual methods here, so a subclass can draw the number by other
 * means. Fades and moves pass through Fade and Move, which keep the latest tween of each kind, so
 * that a new one replaces the old and the idle step can wait for both.
 */
namespace Tobble.UI;

public partial class FlyingNumber
{
    internal RectTransform? m_rectTfm;
    internal Transform? m_movedTfm;
    internal SpriteRenderer? m_outlineSpriteRdr;
    internal SpriteRenderer? m_iconSpriteRdr;

    /// <summary>
    /// The resting place in the parent's space, chosen anew for each showing. Merges snap back to
    /// it, and other numbers read it to keep clear.
    /// </summary>
    private protected Vector3 m_idlePosition;
    private protected Tween? m_fadeTween;
    private protected Tween? m_moveTween;

    /// <summary>The fade of the text and icons, played again for each number that this one shows.</summary>
    private ValueTween? m_alphaTween;

    /// <summary>
    /// One of the two must be set; the RectTransform wins if both are.
    /// </summary>
    public Transform MovedTfm => m_rectTfm ?? m_movedTfm!;

    protected virtual float TextAlpha => m_counterText.Alpha;

    public void SetIconAndMergeIndex(CurrencyType type)
    {
        var currency = GameAssets.current.currencies[type];
        SetIconAndMergeIndex(currency.outline, currency.icon);
    }

    public virtual void SetIconAndMergeIndex(Sprite? outline, Sprite icon)
    {
        // Undoes DisableIconAndSetMergeIndex, which may have switched the outline off for an
        // earlier number.
        m_outlineSpriteRdr?.SceneObject.SetActive(true);
        m_outlineSpriteRdr?.Sprite = outline;
        m_iconSpriteRdr?.Sprite = icon;
        // Numbers given the same sprite object share an index.
        MergeIndex = icon.GetHashCode();
    }

    /// <summary>The icon is authored below its outline, and goes with it.</summary>
    public virtual void DisableIconAndSetMergeIndex(int mergeIndex)
    {
        m_outlineSpriteRdr?.SceneObject.SetActive(false);
        MergeIndex = mergeIndex;
    }

    protected virtual void MoveToNewPos(Vector3 pos) => MovedTfm.LocalPosition = pos;

    protected virtual void MovePSToIdlePos()
    {
        m_counterDisplay.burstUpdatePS?.Transform.LocalPosition = m_idlePosition;
        m_counterDisplay.loopUpdatePS?.Transform.LocalPosition = m_idlePosition;
    }

    protected virtual void FadeAllAlphas(float alpha, float duration, bool ignoreTimeScale) =>
        Fade(
            m_alphaTween?.PlayAgain(alpha, duration)
                ?? (m_alphaTween = Tween.Value(() => m_counterText.Alpha, SetAlpha, alpha, duration)),
            ignoreTimeScale
        );

    protected virtual void SetObjectEnable(bool active) => SceneObject.SetActive(active);

    protected virtual void DOMoveToIdlePos(float duration, Ease ease, bool ignoreTimeScale) =>
        Move(MovedTfm.TweenLocalMove(m_idlePosition, duration), ease, ignoreTimeScale);

    protected virtual void PlayBurstParticle() => m_counterDisplay.burstUpdatePS?.Restart();

    private protected void Fade(Tween fade, bool ignoreTimeScale)
    {
        // The alpha tween is reused, so the fade passed in may be the one already held, and
        // killing it would stop the new run.
        if (m_fadeTween != fade)
            m_fadeTween?.Kill();
        m_fadeTween = fade.WithEase(Ease.Linear).On(Clocks.For(ignoreTimeScale)).WhileAlive(this);
        // A fade of no length takes effect before this returns, so callers can set the alpha at
        // once.
        if (fade.Duration == 0)
            fade.Complete();
    }

    private protected void Move(Tween move, Ease ease, bool ignoreTimeScale)
    {
        m_moveTween?.Kill();
        m_moveTween = move.WithEase(ease).On(Clocks.For(ignoreTimeScale));
    }

    private void SetAlpha(float alpha)
    {
        m_counterText.Alpha = alpha;
        m_iconSpriteRdr?.Color = m_iconSpriteRdr.Color.WithAlpha(alpha);
        m_outlineSpriteRdr?.Color = m_outlineSpriteRdr.Color.WithAlpha(alpha);
    }
}
