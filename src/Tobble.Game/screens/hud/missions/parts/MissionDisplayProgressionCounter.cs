namespace Tobble.UI;

/// <summary>The mission's count. On the main quest's display it needs a gauge beside it to end the mission.</summary>
public sealed class MissionDisplayProgressionCounter : MissionDisplayComponent
{
    internal CounterDisplay m_completiontxt = null!;
    internal bool m_textBounceOnUpdate = true;

    public override void OnUpdateMissionProgression(MissionData missionData)
    {
        if (!UpdateFrozen)
            m_completiontxt.SetValueInstant(Controller!.Current);
    }

    protected override void Show(MissionData missionData)
    {
        HoldBackCelebration();
        m_completiontxt.animateOnUpdate = m_textBounceOnUpdate;
        m_completiontxt.defaultSuffix = $"<size=70%>/<color=orange>{missionData.targetValue}</size></color>";
        m_completiontxt.SetValueInstant(0);
    }
}
