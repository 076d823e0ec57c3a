namespace Tobble;

/// <summary>A speech balloon in the world, which pops up and shrinks away.</summary>
public class ChatBubble : Component
{
    internal SceneObject m_visual = null!;

    private Tween? m_sizeTween;
    private bool m_isDisplayed;

    public virtual void Display()
    {
        if (m_isDisplayed)
            return;
        m_isDisplayed = true;
        m_visual.SetActive(true);
        m_sizeTween?.Kill();
        m_sizeTween = m_visual
            .Transform.TweenScale(1, GameConfig.current.game.displayChatBubbleDuration)
            .WithEase(Ease.OutBack);
    }

    /// <summary>
    /// Shrinks it away on real time: it is hidden as a show of the camera begins that holds the game's time, as the
    /// opening of a cage, and would otherwise stand whole through it.
    /// </summary>
    public virtual void Hide()
    {
        if (!m_isDisplayed)
            return;
        m_isDisplayed = false;
        m_sizeTween?.Kill();
        m_sizeTween = m_visual
            .Transform.TweenScale(0, GameConfig.current.game.hideChatBubbleDuration)
            .WithEase(Ease.OutExpo)
            .On(Clock.Real)
            .OnComplete(() => m_visual.SetActive(false));
    }

    protected override void OnCreate()
    {
        m_isDisplayed = false;
        m_visual.Transform.LocalScale = Vector3.Zero;
        m_visual.SetActive(false);
    }

    protected override void OnDestroyed() => m_sizeTween?.Kill();
}
