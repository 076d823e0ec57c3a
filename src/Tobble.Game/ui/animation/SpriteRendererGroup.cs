/*
 * Fades a set of sprites and texts while sliding their object between a hidden and a visible local
 * position. SetVisible stores the target in m_currentIndex, kills the running sequence and delay,
 * then applies the result at once, after a wait, or through the sequence that Animate builds.
 * Animate reads its target from m_currentIndex, so the index must be set first. The two positions
 * are worked out on first use and then kept.
 */
namespace Tobble.UI;

/// <summary>Shows and hides a group of sprites and texts in the world by moving and fading them.</summary>
public sealed class SpriteRendererGroup : Component
{
    public Vector3 hideOffset;
    internal List<SpriteRenderer> m_spriteRdrList = [];
    internal List<Label> m_textList = [];

    /// <summary>The visible alpha of each sprite.</summary>
    internal List<float> m_spriteRdrAlphaList = [];

    internal ARectTransformVisibility.TweenConfig m_tweenConfig = new();
    internal bool m_ignoreTimeScale = true;
    internal bool m_specifyPoses;
    internal Vector3 m_hiddenPos;
    internal Vector3 m_visiblePos;

    private Tween? m_seq;
    private Tween? m_delayTweener;
    private Vector3[]? m_posesArray;
    /// <summary>
    /// Index into PosesArray, 0 hidden and 1 visible. It starts at 1, so the group counts as
    /// visible until SetVisible says otherwise.
    /// </summary>
    private int m_currentIndex = 1;

    public bool IsVisible => m_currentIndex == 1;
    public bool IsPlaying => m_seq is { IsPlaying: true };

    /// <summary>The hidden and the visible local position.</summary>
    public Vector3[] PosesArray => m_posesArray ?? SetPosesArray();

    public float ShowDuration
    {
        get => m_tweenConfig.showDuration;
        set => m_tweenConfig.showDuration = value;
    }

    public float HideDuration
    {
        get => m_tweenConfig.hideDuration;
        set => m_tweenConfig.hideDuration = value;
    }

    public Ease ShowEase
    {
        get => m_tweenConfig.showEase;
        set => m_tweenConfig.showEase = value;
    }

    public Ease HideEase
    {
        get => m_tweenConfig.hideEase;
        set => m_tweenConfig.hideEase = value;
    }

    /// <summary>
    /// Without specified poses, the present position is taken as the visible one: at (0, 5, 0) with
    /// an offset of (0, -2, 0), hidden is (0, 3, 0). Calling this while hidden would therefore
    /// shift both poses.
    /// </summary>
    public Vector3[] SetPosesArray() =>
        m_posesArray = m_specifyPoses
            ? [m_hiddenPos, m_visiblePos]
            : [Transform.LocalPosition + hideOffset, Transform.LocalPosition];

    /// <summary>Authoring: takes every sprite and text on and below this object.</summary>
    public void FillArray()
    {
        m_spriteRdrList = GetAllInChildren<SpriteRenderer>(includeInactive: true);
        m_textList = GetAllInChildren<Label>(includeInactive: true);
        // Runs parallel to m_spriteRdrList, as Animate reads both with the same index.
        m_spriteRdrAlphaList = m_spriteRdrList.ConvertAll(sprite => sprite.Color.A);
    }

    public void SetVisible(bool visible, float? duration = null, float delay = 0)
    {
        m_currentIndex = visible ? 1 : 0;
        // The configured delay is added, so a delay argument of 0 can still wait.
        delay += m_tweenConfig.Delay(visible);
        m_seq?.Kill();
        m_delayTweener?.Kill();

        if (duration == 0 && delay == 0)
            ApplyValueInstant();
        else if (duration == 0)
            m_delayTweener = Tween.Delay(delay, ApplyValueInstant, Clock.Real).WhileAlive(this);
        else
            m_seq = Animate(duration ?? m_tweenConfig.Duration(visible)).WithDelay(delay);
    }

    public void ApplyValueInstant() => Animate(0).Complete();

    private TweenSequence Animate(float duration)
    {
        var group = Tween.Sequence().On(Clocks.For(m_ignoreTimeScale)).WhileAlive(this);
        group.Join(m_tweenConfig.ApplyEase(Transform.TweenLocalMove(PosesArray[m_currentIndex], duration), IsVisible));
        for (var i = 0; i < m_spriteRdrList.Count; i++)
            group.Join(
                m_spriteRdrList[i].TweenFade(IsVisible ? m_spriteRdrAlphaList[i] : 0, duration).WithEase(Ease.Linear)
            );
        // The index doubles as the alpha of a text, 0 or 1.
        foreach (var text in m_textList)
            group.Join(text.TweenFade(m_currentIndex, duration).WithEase(Ease.Linear));
        return group;
    }
}
