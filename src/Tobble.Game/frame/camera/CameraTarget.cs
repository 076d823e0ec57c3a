namespace Tobble;

/// <summary>One request for the camera's attention.</summary>
public class CameraTarget
{
    public PositionHandler positionHandler;

    /// <summary>The weight in the camera's mean.</summary>
    public float coef;

    /// <summary>Seconds after which the target is removed; 0 for never.</summary>
    public float showDuration;
    public bool flagAsQueue;
    public TargetType type;
    public Action? onTargetAdded;

    /// <summary>Raised once, when the camera has arrived at a queued target.</summary>
    public Action? onShow;
    public Action? onRemove;
    public bool ignoreTimeScale;
    public bool timeScaleZeroOnDisplay;

    /// <summary>The place may be given as a transform or as a point.</summary>
    public CameraTarget(
        PositionHandler positionHandler,
        float transformCoef = 1,
        float duration = 0,
        Action? _onTargetAdded = null,
        TargetType _type = TargetType.Default,
        Action? _onRemove = null,
        bool _ignoreTimeScale = false,
        bool _timeScaleZeroOnDisplay = false,
        Action? _onShow = null
    )
    {
        this.positionHandler = positionHandler;
        (coef, showDuration, type) = (transformCoef, duration, _type);
        (onTargetAdded, onShow, onRemove) = (_onTargetAdded, _onShow, _onRemove);
        (ignoreTimeScale, timeScaleZeroOnDisplay) = (_ignoreTimeScale, _timeScaleZeroOnDisplay);
        if (!timeScaleZeroOnDisplay)
            return;

        onTargetAdded += static () => Time.Scale = 0;
        onRemove += static () => Time.Scale = 1;
    }

    /// <summary>The order of the camera's queue.</summary>
    public enum TargetType
    {
        Priority,
        Default,
        MissionTarget,
    }
}
