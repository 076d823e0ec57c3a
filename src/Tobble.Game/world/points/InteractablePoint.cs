namespace Tobble;

/// <summary>A service bound to an <see cref="Interactable"/>, which missions may point at while it is active.</summary>
public abstract class InteractablePoint : Component
{
    internal Interactable m_interactable = null!;
    internal MissionTarget[] m_missionTarget = [];

    /// <summary>Raised whenever any point is used.</summary>
    public static event Action? onInterract;

    protected virtual void OnHubPointInteracted() => onInterract?.Invoke();

    protected abstract void OnHubPointExited();

    protected void ZoomAndOpen<TPanel>()
        where TPanel : AUIPanel
    {
        CameraManager.instance.activeCamera?.Focus();
        Tween.Delay(GameConfig.current.game.camZoomDuration, Open, Clock.Real).WhileAlive(this);

        static void Open() =>
            UIManager.instance.OpenPanelWithFade(typeof(TPanel), FadeEffect.FreezeScreen, null, 0, false, true);
    }

    protected override void OnCreate()
    {
        m_interactable.onInteract += OnHubPointInteracted;
        m_interactable.onExit += OnHubPointExited;
    }

    protected override void OnDestroyed()
    {
        m_interactable.onInteract -= OnHubPointInteracted;
        m_interactable.onExit -= OnHubPointExited;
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
