/*
 * Creates up to two arrows as its children and shows one of them, depending on where the target
 * falls on the screen. Init stores the two transforms and builds the arrows; from then on Tick
 * projects the target and sets IsOffScreen, whose setter swaps the arrows when the answer changes.
 * Offsets are kept here as well as passed on, so that changing one leaves the other as it was.
 * Destroy ends the ticking work first, then lets the arrows shrink before the object goes.
 */
namespace Tobble.Tasking;

/// <summary>A pair of guidance arrows: one over a target that is on screen, one round the player while it is not.</summary>
public sealed class ArrowInstance : Component
{
    internal AroundPlayerArrow m_aroundPlayerArrowTemplate = null!;
    internal PointingDownArrow m_pointingDownArrowTemplate = null!;
    internal Vector3 m_targetOffset;
    internal float m_sourceOffset = 1.5f;
    internal bool m_useTargetArrow = true;
    internal bool m_useSourceArrow = true;
    internal float m_showDuration = 0.25f;
    /// <summary>
    /// Counts both sides together, so half of it is the margin at each edge; y is further scaled by
    /// the screen's height over its width.
    /// </summary>
    internal Vector2 m_offfscreenBorderSize;

    private AroundPlayerArrow? m_aroundPlayerArrow;
    private PointingDownArrow? m_pointingDownArrow;
    private Transform? m_targetTransform;
    private Transform? m_sourceTransform;
    private bool m_isInit;
    private float m_widthScreen;
    private float m_heightScreen;
    /// <summary>
    /// Starts as false, which agrees with Init showing the target arrow first.
    /// </summary>
    private bool m_isOffScreen;

    /// <summary>With the size of the part of the screen in which a target counts as visible.</summary>
    public event Action<Vector2>? onBorderComputed;

    public bool IsOffScreen
    {
        get => m_isOffScreen;
        private set
        {
            if (m_isOffScreen == value)
                return;
            m_isOffScreen = value;
            // With a single arrow in use there is nothing to swap, so the one shown by Init stays.
            if (m_useTargetArrow && m_useSourceArrow)
                ShowArrow(value);
        }
    }

    /// <summary>
    /// An arrow is made for each transform that is given, whatever the flags say; the flags decide
    /// which one is shown.
    /// </summary>
    public void Init(Transform? target, Transform? source, bool useTargetArrow = true, bool useSourceArrow = true)
    {
        (m_targetTransform, m_sourceTransform) = (target, source);
        (m_useTargetArrow, m_useSourceArrow) = (useTargetArrow, useSourceArrow);
        if (target != null)
            m_pointingDownArrow = Create(m_pointingDownArrowTemplate);
        if (source != null)
            m_aroundPlayerArrow = Create(m_aroundPlayerArrowTemplate);
        Init();
        m_isInit = true;
    }

    public void Init()
    {
        // The target arrow wins when both are in use, until Tick finds the target off screen.
        if (m_useTargetArrow && m_targetTransform != null)
            m_pointingDownArrow?.Show(true, m_showDuration);
        else if (m_useSourceArrow && m_sourceTransform != null)
            m_aroundPlayerArrow?.Show(true, m_showDuration);
    }

    public void SetTargetOffset(Vector3 offset) => SetOffsets(offset, m_sourceOffset);

    public void SetSourceOffset(float offset) => SetOffsets(m_targetOffset, offset);

    public void SetTargetArrowScale(float scale)
    {
        // The size alone changes nothing visible; the model takes it from the tween that Show
        // starts, hence the Init call.
        m_pointingDownArrow?.size = scale;
        Init();
    }

    public void SetSourceArrowScale(float scale)
    {
        m_aroundPlayerArrow?.size = scale;
        Init();
    }

    /// <summary>Shrinks the arrows away and then destroys the pair.</summary>
    public void Destroy()
    {
        // Stops Tick from swapping the arrows back into view while they shrink.
        m_isInit = false;
        m_pointingDownArrow?.Show(false, m_showDuration);
        m_aroundPlayerArrow?.Show(false, m_showDuration);
        Scene.Destroy(SceneObject, m_showDuration);
    }

    protected override void OnBegin() => (m_widthScreen, m_heightScreen) = (Screen.Width, Screen.Height);

    protected override void Tick()
    {
        if (m_isInit && m_targetTransform != null && Camera.Main is { } camera)
            IsOffScreen = ComputeIsTargetOffScreen(camera.WorldToScreen(m_targetTransform.Position + m_targetOffset));
    }

    private T Create<T>(T template)
        where T : IndicatorArrow
    {
        var arrow = Scene.Instantiate(template, Transform);
        // Leaves the new arrow at zero scale, so it stays unseen until Show.
        arrow.Init(m_targetTransform, m_sourceTransform, m_targetOffset, m_sourceOffset);
        return arrow;
    }

    private void SetOffsets(Vector3 targetOffset, float sourceOffset)
    {
        (m_targetOffset, m_sourceOffset) = (targetOffset, sourceOffset);
        m_pointingDownArrow?.SetOffsets(targetOffset, sourceOffset);
        m_aroundPlayerArrow?.SetOffsets(targetOffset, sourceOffset);
    }

    private void ShowArrow(bool isOffScreen)
    {
        m_pointingDownArrow?.Show(!isOffScreen, m_showDuration);
        m_aroundPlayerArrow?.Show(isOffScreen, m_showDuration);
    }

    private bool ComputeIsTargetOffScreen(Vector3 point)
    {
        (m_widthScreen, m_heightScreen) = (Screen.Width, Screen.Height);
        // A border of (200, 200) on a 1920 by 1080 screen becomes (200, 112.5): the event reports
        // 1720 by 967.5, and the margins are 100 and 56.25.
        var border = m_offfscreenBorderSize * new Vector2(1, m_heightScreen / m_widthScreen);
        onBorderComputed?.Invoke(Screen.Size - border);

        var margin = border / 2;
        // A point exactly on the margin counts as off screen; in the example, x must lie between
        // 100 and 1820.
        return point.X <= margin.X
            || point.X >= m_widthScreen - margin.X
            || point.Y <= margin.Y
            || point.Y >= m_heightScreen - margin.Y;
    }
}
