/*
 * Writes amplitude and frequency into the noise channel of a virtual camera. The brain's
 * activation event chooses the channel, using a list of the cameras shown so far. Shakes pass
 * through TryStart, which refuses a weaker one and cancels the one running. Then a routine holds
 * the gain for a time, or a tween lowers it to zero. Both run on real time and finish at the rest
 * values, amplitude 0 and frequency 1.
 */
namespace Tobble;

/// <summary>Shakes whichever virtual camera is active. One shake runs at a time, and a weaker one is dropped.</summary>
public class CameraRigScreenShakeHelper : Component
{
    /// <summary>Only cameras whose noise has this profile are shaken.</summary>
    internal NoiseProfile m_noiseProfile = null!;
    /// <summary>
    /// Multiplied in before the strengths are compared: a gain of 0.5 under a master gain of 2
    /// counts as 1.
    /// </summary>
    internal float m_masterGain = 1;

    private readonly List<ShakeCamera> m_cameraSetupList = [];
    private CameraBrain? m_brain;
    private CameraNoise? m_currentNoiseChannel;
    private Routine? m_currentShakeRoutine;
    private Tween? m_currentShakeTween;

    /// <summary>A running shake goes on on the new channel.</summary>
    public CameraNoise? CurrentNoiseChannel
    {
        get => m_currentNoiseChannel;
        set
        {
            // Read before the old channel is put to rest, so that the new one can take the values
            // over.
            var (amplitude, frequency) = m_currentNoiseChannel is { } old ? (old.Amplitude, old.Frequency) : (0, 1);
            SetGains(0, 1);
            m_currentNoiseChannel = value;
            SetGains(amplitude, frequency);
        }
    }

    /// <summary>A preset without an ease holds its gain and then stops; one with an ease dies away.</summary>
    public static void ReadPreset(
        ShakePreset preset,
        out float outGain,
        out float outDuration,
        out Ease? outEase,
        out float outFrequency
    ) =>
        (outGain, outDuration, outEase, outFrequency) = preset switch
        {
            ShakePreset.None => (0f, 0f, Ease.Linear, 0f),
            ShakePreset.Light => (0.5f, 0.5f, Ease.InSine, 1f),
            ShakePreset.Subtle => (1f, 0.2f, null, 3f),
            ShakePreset.Hard => (3f, 0.5f, Ease.InOutSine, 3f),
            ShakePreset.Explosion => (5f, 2f, Ease.OutSine, 0.05f),
            _ => (1f, 1f, (Ease?)null, 1f),
        };

    public void Shake(ShakePreset preset)
    {
        ReadPreset(preset, out var gain, out _, out _, out _);
        // The other overload reads the preset again for its duration, ease and frequency.
        Shake(preset, gain);
    }

    public void Shake(ShakePreset preset, float overrideGain)
    {
        ReadPreset(preset, out _, out var duration, out var ease, out var frequency);
        if (ease is { } decay)
            Shake(overrideGain, duration, decay, frequency);
        else
            Shake(overrideGain, duration, frequency);
    }

    public void Shake(float gain, float duration, float frequency = 1)
    {
        if (TryStart(gain * m_masterGain, frequency))
            m_currentShakeRoutine = StartRoutine(EndShakeCR(duration));
    }

    public void Shake(float gain, float duration, Ease ease, float frequency = 1)
    {
        // The tween writes through SetGains, so it follows a change of channel, and it starts at
        // the amplitude that TryStart has just set.
        if (TryStart(gain * m_masterGain, frequency))
            m_currentShakeTween = Tween
                .Value(gain * m_masterGain, 0, duration, amplitude => SetGains(amplitude, frequency))
                .WithEase(ease)
                .On(Clock.Real)
                .OnComplete(() => SetGains(0, 1));
    }

    /// <summary>
    /// Either kind of shake may be running, so both are stopped. The gains are reset here because a
    /// stopped routine no longer does it.
    /// </summary>
    public void CancelShake()
    {
        StopRoutine(m_currentShakeRoutine);
        m_currentShakeRoutine = null;
        m_currentShakeTween?.Kill();
        SetGains(0, 1);
    }

    public void ClearCameraList() => m_cameraSetupList.Clear();

    public ShakeCamera? TryGetShakeCamera(SceneObject sceneObject) =>
        m_cameraSetupList.Find(known => ReferenceEquals(known.virtualCameraSceneObject, sceneObject));

    public void OnVirtualCameraActivated(VirtualCamera to, VirtualCamera? from)
    {
        // A camera is tracked at its first activation and found again later, so its destroy
        // handler is added once. One without the right noise leaves the channel unchanged.
        if (to.Noise is { } noise && noise.Profile == m_noiseProfile)
            CurrentNoiseChannel = (TryGetShakeCamera(to.SceneObject) ?? Track(noise)).noiseChannel;
    }

    public void OnVirtualCameraDestroyed(SceneObject sceneObject) =>
        m_cameraSetupList.RemoveAll(known => ReferenceEquals(known.virtualCameraSceneObject, sceneObject));

    protected override void OnCreate() => m_brain = Require<CameraBrain>();

    protected override void OnActivated() => m_brain!.CameraActivated += OnVirtualCameraActivated;

    protected override void OnDeactivated()
    {
        // Puts the channel to rest, so that it does not stay shaken while this component is
        // inactive.
        CancelShake();
        m_brain!.CameraActivated -= OnVirtualCameraActivated;
    }

    private ShakeCamera Track(CameraNoise noise)
    {
        // Lets the list forget the camera when its object is destroyed.
        noise.SceneObject.Add<OnDestroyEvent>().onDestroy += OnVirtualCameraDestroyed;
        m_cameraSetupList.Add(new ShakeCamera(noise.SceneObject, noise));
        return m_cameraSetupList[^1];
    }

    private bool TryStart(float amplitude, float frequency)
    {
        // Compared with the present amplitude, so a fading shake gives way more easily: one that
        // began at 5 and has sunk to 2 yields to a 3. Equal strength also replaces.
        if (m_currentNoiseChannel == null || amplitude < m_currentNoiseChannel.Amplitude)
            return false;
        // Comes before SetGains, since cancelling resets the gains and would wipe out the new
        // ones.
        CancelShake();
        SetGains(amplitude, frequency);
        return true;
    }

    private void SetGains(float amplitude, float frequency)
    {
        if (m_currentNoiseChannel is { } channel)
            (channel.Amplitude, channel.Frequency) = (amplitude, frequency);
    }

    private IEnumerator<Wait> EndShakeCR(float duration)
    {
        yield return Wait.RealSeconds(duration);
        SetGains(0, 1);
        m_currentShakeRoutine = null;
    }

    /// <summary>A virtual camera that has been shown, and its noise.</summary>
    public sealed record ShakeCamera(SceneObject virtualCameraSceneObject, CameraNoise noiseChannel);
}
