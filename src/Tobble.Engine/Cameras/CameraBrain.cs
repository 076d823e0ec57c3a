/*
 * Picks one shot for all brains and writes it to each brain's object and Camera. UpdateAll centres
 * the target groups, lets the virtual cameras track, chooses the best of them and hands it to Show
 * on each active brain. Show calls SwitchTo when the choice has changed, then mixes from the
 * stored start shot towards the camera's live one until the blend time runs out.
 */
namespace Tobble.Engine;

/// <summary>Drives the camera on its object from the virtual cameras, blending on real time when the shot changes.</summary>
public sealed class CameraBrain : Component
{
    private static readonly List<CameraBrain> All = [];

    [Transient]
    private Shot _shown;

    [Transient]
    private Shot _blendStart;

    [Transient]
    private CameraBlend _blend;

    [Transient]
    private float _blendTime;

    [Transient]
    private bool _cutsNext;

    /// <summary>With the incoming camera and the outgoing one, which is null for the first.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    [field: Transient]
    public VirtualCamera? ActiveCamera { get; private set; }

    public Camera OutputCamera => Require<Camera>();

    public CameraBlend DefaultBlend { get; set; } = new(1);

    public BlendSettings? CustomBlends { get; set; }

    /// <summary>
    /// False for a cut, whose duration is 0, so WeightAt never divides by zero.
    /// </summary>
    public bool IsBlending => _blendTime < _blend.Duration;

    /// <summary>Ends any blend, and makes a change of camera in this frame a cut.</summary>
    public void Cut() => _cutsNext = true;

    internal static void UpdateAll()
    {
        // Groups come first, so that a camera following one tracks this frame's centre.
        CameraTargetGroup.UpdateAll();
        VirtualCamera? best = null;
        foreach (var camera in VirtualCamera.All)
        {
            camera.Track(Time.RealDelta);
            // On a tie the later one in the list wins, which the Priority setter relies on when it
            // re-adds a camera.
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }
        // Goes by index because a CameraActivated handler may add or remove a brain, which would
        // make a foreach throw.
        for (var i = 0; best is not null && i < All.Count; i++)
            All[i].Show(best);
    }

    protected override void OnActivated() => All.Add(this);

    protected override void OnDeactivated() => All.Remove(this);

    private void Show(VirtualCamera camera)
    {
        if (camera != ActiveCamera)
            SwitchTo(camera);
        // Must follow SwitchTo, whose chosen blend it overrides.
        if (_cutsNext)
            (_blend, _cutsNext) = (CameraBlend.Cut, false);

        _blendTime += Time.RealDelta;
        _shown = IsBlending ? Shot.Lerp(_blendStart, camera.Shot, _blend.WeightAt(_blendTime)) : camera.Shot;
        Transform.SetPositionAndRotation(_shown.Position, _shown.Rotation);
        OutputCamera.FieldOfView = _shown.FieldOfView;
        OutputCamera.OrthographicSize = _shown.OrthographicSize;
    }

    private void SwitchTo(VirtualCamera camera)
    {
        var previous = ActiveCamera;
        // The blend starts from what was last shown, so a switch halfway through another blend
        // goes on without a jump.
        _blend = previous == null ? CameraBlend.Cut : CustomBlends?.Between(previous.Name, camera.Name) ?? DefaultBlend;
        (ActiveCamera, _blendStart, _blendTime) = (camera, _shown, 0);
        try
        {
            CameraActivated?.Invoke(camera, previous);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
