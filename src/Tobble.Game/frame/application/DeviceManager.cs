/*
 * Load takes the graphics tier from the quality settings and sets a flag; until then Tick returns
 * at once. Afterwards Tick keeps a sliding window of real frame times and turns it into a mean
 * frame rate and a rate tier. The static getters read the single instance, and give zero or the
 * enum's default while there is none.
 */
namespace Tobble;

/// <summary>Knows the graphics tier, and measures the frame rate over the last frames.</summary>
public class DeviceManager : SingletonPersistant<DeviceManager>
{
    private const int MeasuredFrames = 30;

    private readonly Queue<float> m_frames = [];
    private LoadingElement? m_loadingElement;
    private float m_totalFrameTime;
    private float m_fps;
    private GraphicsTier m_tier;
    private FPSTier m_framerateTier;
    private bool m_init;

    public enum FPSTier
    {
        Low,
        Medium,
        High,
    }

    public static float FPS => instance?.m_fps ?? 0;
    public static GraphicsTier Tier => instance?.m_tier ?? default;
    public static FPSTier FramerateTier => instance?.m_framerateTier ?? default;

    /// <summary>
    /// The bounds are exclusive: 20 is already Medium, and 40 is High.
    /// </summary>
    public static FPSTier GetFPSTier(float fps) =>
        fps switch
        {
            < 20 => FPSTier.Low,
            < 40 => FPSTier.Medium,
            _ => FPSTier.High,
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void Tick()
    {
        if (!m_init)
            return;

        m_frames.Enqueue(Time.RealDelta);
        m_totalFrameTime += Time.RealDelta;
        // The oldest time leaves the sum and the queue together. Thirty frames that took 0.5
        // seconds in all give 60.
        if (m_frames.Count > MeasuredFrames)
            m_totalFrameTime -= m_frames.Dequeue();
        if (m_totalFrameTime > 0)
            m_fps = m_frames.Count / m_totalFrameTime;
        m_framerateTier = GetFPSTier(m_fps);
    }

    private void Load()
    {
        (m_tier, m_init) = (Quality.Tier, true);
        m_loadingElement!.EndLoading(true);
    }
}
