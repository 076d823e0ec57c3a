namespace Tobble.UI;

/// <summary>An animator that moves between the states of an authored list.</summary>
public abstract class AMultiStateRTV<TState> : ARectTransformVisibility
    where TState : ASnapInfo
{
    public TState[] posesArray = [];

    protected TState Target => posesArray[m_currentIndex];
    protected sealed override bool TargetIsVisible => Target.isVisible;

    /// <summary>Goes to the first state of the list that is visible, or hidden.</summary>
    public sealed override void SetVisible(
        bool visible,
        float? duration = null,
        float delay = 0,
        Action? onFinished = null
    )
    {
        var index = Array.FindIndex(posesArray, state => state.isVisible == visible);
        if (index >= 0)
            SetPosIndex(index, duration, delay, onFinished);
        else
            Log.Error($"index visible {visible} not found in complete RTV of {Name}");
    }

    public sealed override void SetPosIndex(
        int posIndex,
        float? duration = null,
        float delay = 0,
        Action? onFinished = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)posIndex, (uint)posesArray.Length);
        MoveTo(posIndex, duration, delay, onFinished);
    }
}
