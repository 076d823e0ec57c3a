namespace Tobble;

/// <summary>A service bound to an <see cref="Interactable"/>, which missions may point at while it is active.</summary>
public abstract class InteractablePoint : Component
{
    internal Interactable m_interactable = null!;
    internal MissionTarget[] m_missionTarget = [];

    /// <summary>The panel's opening, which waits for the camera to zoom in.</summary>
    private Tween? m_opening;

    /// <summary>Raised whenever any point is used.</summary>
    public static event Action? onInterract;

    protected virtual void OnHubPointInteracted() => onInterract?.Invoke();

    protected abstract void OnHubPointExited();

    protected void ZoomAndOpen<TPanel>()
        where TPanel : AUIPanel
    {
        CameraManager.instance.activeCamera?.Focus();
        m_opening = Tween.Delay(GameConfig.current.game.camZoomDuration, Open, Clock.Real).WhileAlive(this);

        static void Open() =>
            UIManager.instance.OpenPanelWithFade(typeof(TPanel), FadeEffect.FreezeScreen, null, 0, false, true);
    }

    /// <summary>
    /// Closes the point's panel. Closing a panel leaves it the current one, as a panel's own back button goes on to
    /// reopen the one before it; a player taken from the point with the panel open (into a car that stopped beside
    /// him, say) would be left with no screen at all, so he is given the one before it back.
    /// </summary>
    protected static void Close<TPanel>()
        where TPanel : AUIPanel
    {
        if (UIManager.instance.currentPanel is TPanel)
            UIManager.instance.ReOpenPreviousPanel();
        else
            UIManager.instance.ClosePanel<TPanel>();
    }

    protected override void OnCreate()
    {
        m_interactable.onInteract += OnHubPointInteracted;
        m_interactable.onExit += OnExit;
    }

    protected override void OnDestroyed()
    {
        m_interactable.onInteract -= OnHubPointInteracted;
        m_interactable.onExit -= OnExit;
    }

    // A player who leaves while the camera is still zooming in would otherwise see the panel open after he has gone.
    private void OnExit()
    {
        m_opening?.Kill();
        m_opening = null;
        OnHubPointExited();
    }

    protected override void OnBegin()
    {
        foreach (var target in m_missionTarget)
        {
            target.SetAsEnable();
            target.Enabled = true;
        }
    }

    protected override void OnActivated()
    {
        foreach (var target in m_missionTarget)
            target.SetAsEnable();
    }

    protected override void OnDeactivated()
    {
        foreach (var target in m_missionTarget)
            target.SetAsDisable();
    }
}
