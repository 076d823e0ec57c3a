/*
 * Keeps the registered cameras by id and shows one by raising its priority to 100 and lowering
 * that of the last one to 0. ShowCamera checks the id, and SwitchTo hands the blends to the brain
 * and raises the priority. The brain is looked up at load and again after a scene has loaded; the
 * output camera and the shake helper come from it. Shakes are dropped while there is no helper or
 * no active camera.
 */
namespace Tobble;

/// <summary>Chooses among the scene's virtual cameras, moves the point that they follow, and passes shakes on.</summary>
public partial class CameraManager : SingletonPersistant<CameraManager>
{
    private const int ActivePriority = 100;

    internal CameraTargetGroup m_cameraRigTargetGroup = null!;
    internal BlendSettings? m_defaultBlendSettings;

    /// <summary>
    /// One slot, which SwitchTo rewrites for each one-off blend.
    /// </summary>
    private readonly CustomBlend[] m_customBlends = new CustomBlend[1];
    private readonly Dictionary<string, TobbleCamera> m_cameras = [];
    private LoadingElement? m_loadingElement;
    private BlendSettings? m_dynamicBlendSettings;
    private BlendSettings? m_activeBlendSettings;
    private string? m_activeCameraId;
    private TobbleCamera? m_activeCamera;
    private CameraBrain? m_currentBrain;
    private CameraRigScreenShakeHelper? m_shakeHelper;

    public CameraTargetGroup cameraRigTargetGroup => m_cameraRigTargetGroup;
    public string? activeCameraId => m_activeCameraId;
    public TobbleCamera? activeCamera => m_activeCamera;
    public CameraBrain? brain => m_currentBrain;
    public Camera? camera => m_currentBrain == null ? null : m_currentBrain.OutputCamera;
    public Camera? m_currentCamera => camera;

    private CameraRigScreenShakeHelper? Shaker =>
        m_shakeHelper != null && m_activeCamera != null ? m_shakeHelper : null;

    public static void SetCameraPriority(TobbleCamera? camera, int priority)
    {
        if (camera != null)
            camera.vcam.Priority = priority;
    }

    public TobbleCamera? GetCamera(string cameraId) => m_cameras.GetValueOrDefault(cameraId);

    public void RegisterCamera(TobbleCamera cameraToRegister, bool select = false)
    {
        // The first camera with an id keeps it; a second is logged and not stored, and its
        // priority is left alone.
        if (!m_cameras.TryAdd(cameraToRegister.id, cameraToRegister))
            Log.Error("Tried adding multiple cameras with id " + cameraToRegister.id);
        else if (select)
            ShowCamera(cameraToRegister);
        else
            SetCameraPriority(cameraToRegister, 0);
    }

    public void UnregisterCamera(TobbleCamera cameraToUnregister)
    {
        if (cameraToUnregister == m_activeCamera)
            ShowCamera("");
        // A rejected duplicate has the same id as the stored camera, so comparing the objects
        // keeps it from removing the other one.
        if (GetCamera(cameraToUnregister.id) == cameraToUnregister)
            m_cameras.Remove(cameraToUnregister.id);
    }

    public void ShowCamera(TobbleCamera camera, CameraBlend? blend = null)
    {
        if (camera.IsActiveAndEnabled)
            ShowCamera(camera.id, blend);
        else
            Log.Error("Tried showing not active/enabled camera " + camera.id);
    }

    public void ShowCamera(string? cameraId, CameraBlend? blend = null)
    {
        // A blank id and null both mean that no camera is selected.
        if (string.IsNullOrWhiteSpace(cameraId))
            cameraId = null;
        // Asking for the camera already shown changes nothing, even with another blend.
        if (cameraId == m_activeCameraId)
            return;

        // Has to happen before m_activeCamera is replaced, while the old camera can still be
        // reached.
        SetCameraPriority(m_activeCamera, 0);
        if (cameraId is null)
            (m_activeCameraId, m_activeCamera) = (null, null);
        else if (m_cameras.TryGetValue(cameraId, out var next))
            SwitchTo(next, blend);
        else
            Log.Error("Tried loading unreferenced camera with ID " + cameraId);
    }

    /// <summary>Turns a direction about the vertical by the camera's yaw.</summary>
    public Vector3 AlignToCamera(Vector3 input) =>
        camera is { } view ? Rotations.Yaw(view.Transform.EulerAngles.Y).Rotate(input) : input;

    public Vector2 AlignToCamera(Vector2 input) => AlignToCamera(input.OnGround()).XZ();

    public void SetCameraRect(Rect _rect) => camera?.Viewport = _rect;

    public void Shake(float gain, float duration, float frequency = 1) => Shaker?.Shake(gain, duration, frequency);

    public void Shake(float gain, float duration, Ease ease, float frequency = 1) =>
        Shaker?.Shake(gain, duration, ease, frequency);

    public void Shake(ShakePreset preset) => Shaker?.Shake(preset);

    public void Shake(ShakePreset preset, float overrideGain) => Shaker?.Shake(preset, overrideGain);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_dynamicBlendSettings = new BlendSettings { Blends = m_customBlends };
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void OnActivated() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDeactivated() => SceneLoader.Loaded -= OnSceneLoaded;

    private void Load()
    {
        FindBrainCamera();
        m_loadingElement!.EndLoading(true);
    }

    private void OnSceneLoaded(SceneDefinition scene)
    {
        // Only waiting visits are dropped. Active targets stay until they are removed, as
        // AutoCameraTarget does on deactivation.
        m_targetsQueue.Clear();
        FindBrainCamera();
    }

    private void FindBrainCamera()
    {
        var found = Scene.Find<CameraBrain>();
        // Applied only when the brain changes, so finding the same one again leaves its camera's
        // depth setting as it is.
        if (found != m_currentBrain)
            found?.OutputCamera.KeepsDepthTexture = GameConfig.current.graphics.renderCameraDepth;
        m_currentBrain = found;
        m_shakeHelper = found?.Get<CameraRigScreenShakeHelper>();
        // A newly found brain has not yet been given the blends in use.
        UpdateBrainCameraSettings();
    }

    private void UpdateBrainCameraSettings() => m_currentBrain?.CustomBlends = m_activeBlendSettings;

    private void SwitchTo(TobbleCamera next, CameraBlend? blend)
    {
        // Starting from the default makes a custom blend last for one switch only.
        m_activeBlendSettings = m_defaultBlendSettings;
        // A custom blend needs a camera to start from, so the first camera shown gets the default.
        if (m_activeCamera != null && blend is { } custom)
        {
            // Names the camera being left, so it is built before m_activeCamera changes.
            m_customBlends[0] = new CustomBlend(m_activeCamera.vcam.Name, CustomBlend.AnyCamera, custom);
            m_activeBlendSettings = m_dynamicBlendSettings;
        }

        (m_activeCameraId, m_activeCamera) = (next.id, next);
        UpdateBrainCameraSettings();
        // Comes last, so that the brain already has the right blends when the priority rises.
        SetCameraPriority(next, ActivePriority);
    }
}
