/*
 * Describes a turf's box of ground and removes its limit pieces when the open conditions hold.
 * OnCreate hands the conditions a callback: if they are met already the pieces vanish at once,
 * otherwise the callback later starts DestroyLimitsCR, which sinks them one by one. Point queries
 * go to GroundBox with the world centre.
 */
namespace Tobble;

/// <summary>A turf: a box of ground with its gates, whose limit pieces sink away when it opens.</summary>
public sealed class Zone : Component, ISpreadsheetSync
{
    private const float SunkenHeight = -5;

    public Vector3 center;
    public Vector3 size = new(5, 0, 5);

    internal Spreadsheet? m_sheet;
    internal Transform? m_limitsParent;
    internal string m_id = "";
    internal Conditions m_unlockConditions = new();
    internal Conditions m_openConditions = new();

    private readonly List<Tween> m_limitsTweens = [];

    public string ID => m_id;

    /// <summary>Until these hold, nobody in the zone can be targeted.</summary>
    public Conditions UnlockConditions => m_unlockConditions;
    public Conditions OpenConditions => m_openConditions;
    public Vector3 WorldCenter => Transform.Position + center;

    public Vector3 GetRandomWorldPoint() => GroundBox.RandomPoint(WorldCenter, size);

    public bool IsPointInsideZone(Vector3 position) => GroundBox.Contains(WorldCenter, size, position);

    public void CheckOpenRequirement(bool instant)
    {
        if (m_limitsParent == null)
            return;
        if (!instant)
        {
            StartRoutine(DestroyLimitsCR(m_limitsParent));
            return;
        }

        foreach (var piece in m_limitsParent.Children)
            piece.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Only the last character of the name is used, so it must differ between the zones of a scene:
    /// in a scene City, Turf7 becomes City_Zone7. An empty name throws.
    /// </summary>
    public void GenerateID() => m_id = $"{SceneLoader.Active?.Name}_Zone{Name[^1]}";

    public void OnSpreadsheetSync(SmartDatas data) { }

    protected override void OnCreate()
    {
        if (m_openConditions.Init(() => CheckOpenRequirement(false)))
            CheckOpenRequirement(true);
    }

    protected override void OnDestroyed()
    {
        m_openConditions.Release();
        // Otherwise a running tween could go on moving a destroyed piece.
        m_limitsTweens.ForEach(tween => tween.Kill());
    }

    private IEnumerator<Wait> DestroyLimitsCR(Transform limits)
    {
        yield return Wait.Seconds(5);
        // Holds the sinking back while the camera has visits queued or a popup is open, when the
        // player could miss it.
        yield return Wait.While(static () =>
            CameraManager.instance.HasTargetsInQueue || UIManager.instance.HaveAnActivePopup()
        );
        foreach (var piece in limits.Children)
        {
            m_limitsTweens.Add(
                piece
                    .TweenMoveY(SunkenHeight, 1)
                    .WithEase(Ease.InBack)
                    .OnComplete(() => piece.SceneObject.SetActive(false))
            );
            // Starts the pieces 0.1 seconds apart: the tenth begins after 0.9 seconds and is down
            // at 1.9.
            yield return Wait.Seconds(0.1f);
        }
    }
}
