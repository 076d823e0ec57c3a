namespace Tobble;

/// <summary>Registers a virtual camera under an id while it is active, and zooms in for dialogues.</summary>
public class TobbleCamera : Component
{
    internal string m_cameraId = "";
    internal bool m_selectOnEnable;
    internal bool m_useDynamicTargetFollow;
    internal bool m_useDynamicTargetLookAt;
    internal VirtualCamera m_linkedVCam = null!;
    private Tween? m_focusTween;

    public string id => m_cameraId;
    public VirtualCamera vcam => m_linkedVCam;

    private static GameConfig.GameSettings Settings => GameConfig.current.game;
    private static VirtualCamera? ActiveLens => CameraManager.instance.activeCamera?.vcam;

    public bool MissingID() => string.IsNullOrWhiteSpace(m_cameraId);

    public void SetID(string newId)
    {
        if (SceneObject.IsLive)
            Log.Error("Changing camera ID at runtime is prohibited!");
        else
            m_cameraId = newId;
    }

    public void Focus() => Focus(Settings.minMaxZoom.X);

    /// <summary>A duration of 0 means the configured one.</summary>
    public void Focus(float zoomValue, float _duration = 0) =>
        Zoom(ActiveLens?.FieldOfView, zoomValue, _duration == 0 ? Settings.camZoomDuration : _duration, Clock.Real);

    public void ReleaseFocus(bool _ignoreTimeScale = false) =>
        ZoomOut(ActiveLens?.FieldOfView, _ignoreTimeScale ? Clock.Real : Clock.Game);

    public void UnFocus() => ZoomOut(Settings.minMaxZoom.X, Clock.Game);

    public void OnInteraction(InteractableCharacter character) => Focus();

    public void OnDialogFinished() => ReleaseFocus();

    protected override void OnActivated()
    {
        if (MissingID())
        {
            Log.Error("Camera with no ID detected!");
            return;
        }

        var manager = CameraManager.instance;
        if (m_useDynamicTargetFollow)
            vcam.Follow = manager.dynamicTarget;
        if (m_useDynamicTargetLookAt)
            vcam.LookAt = manager.dynamicTarget;
        manager.RegisterCamera(this, m_selectOnEnable);
    }

    protected override void OnBegin()
    {
        InteractableCharacter.onInteraction += OnInteraction;
        DialoguePopup.onDialoguFinished += OnDialogFinished;
    }

    protected override void OnDeactivated() => CameraManager.instance.UnregisterCamera(this);

    protected override void OnDestroyed()
    {
        m_focusTween?.Kill();
        InteractableCharacter.onInteraction -= OnInteraction;
        DialoguePopup.onDialoguFinished -= OnDialogFinished;
    }

    private void ZoomOut(float? from, Clock clock) =>
        Zoom(from, Settings.minMaxZoom.Y, 2 * Settings.camZoomDuration, clock);

    private void Zoom(float? from, float to, float duration, Clock clock)
    {
        m_focusTween?.Kill();
        m_focusTween = Tween
            .Value(from ?? to, to, duration, angle => ActiveLens?.FieldOfView = angle)
            .WithEase(Ease.InOutQuad)
            .On(clock);
    }
}
