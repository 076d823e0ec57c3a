namespace Tobble;

/// <summary>The flight of a pickup to whoever took it, on real time.</summary>
public class AnimatedCollectible : Component
{
    private protected Transform? m_targetTfm;
    private Routine? m_goToTfmRoutine;
    private bool m_inInInitalPos = true;
    private Action? m_onCollectDoneAction;

    /// <summary>True until the first flight.</summary>
    public bool InInInitalPos => m_inInInitalPos;

    public void GoToTransform(Transform targetTfm, Action? onCollectDone = null)
    {
        Hide();
        (m_targetTfm, m_onCollectDoneAction) = (targetTfm, onCollectDone);
        SceneObject.SetActive(true);
        m_goToTfmRoutine = StartRoutine(GoToTransformCR());
        m_inInInitalPos = false;
    }

    /// <summary>Stops the flight where it is.</summary>
    public void Hide()
    {
        StopRoutine(m_goToTfmRoutine);
        m_goToTfmRoutine = null;
    }

    public void OnCollectDone() => m_onCollectDoneAction?.Invoke();

    /// <summary>Undoes whatever a flight does to the pickup besides moving it.</summary>
    public virtual void Land() { }

    protected virtual IEnumerator<Wait> GoToTransformCR()
    {
        var config = GameConfig.current.game;
        var start = Transform.Position;
        for (var time = 0f; time < config.collectibleCollectDuration; )
        {
            time = MathF.Min(time + Time.RealDelta, config.collectibleCollectDuration);
            var progress = time / config.collectibleCollectDuration;
            Transform.Position = Vectors.Lerp(
                start,
                m_targetTfm!.Position + config.collectibleTargetOffset,
                config.collectibleFollowCurve.Evaluate(progress)
            );
            Transform.LocalScale = new Vector3(config.collectibleScaleCurve.Evaluate(progress));
            yield return Wait.Frame;
        }
        OnCollectDone();
    }
}
