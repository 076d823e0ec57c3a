/*
 * Shows how many recruited helpers follow the player, as a count with the unlocked total for a
 * suffix. Followers are recounted from PlayerEntity when its event fires, and the total is read
 * from the save on each update. Both paths end in UpdateCurrentFollowerValue, which chooses
 * between setting the counter at once and animating it. The display stays hidden until the player
 * has a helper.
 */
namespace Tobble.UI;

/// <summary>Counts the gang members who are following the player, out of those recruited.</summary>
public sealed class HelperDisplay : Component
{
    internal ARectTransformVisibility m_rectVisbility = null!;
    internal CounterDisplay m_followerCounter = null!;

    private Tween? m_punchScaleTween;

    private static int Followers => PlayerEntity.instance == null ? 0 : PlayerEntity.instance.HelperFollowers.Count;

    /// <summary>
    /// Without a player there is nobody to follow, so the counter is set to 0 with no animation.
    /// </summary>
    public void UpdateCurrentValue() => UpdateCurrentFollowerValue(Followers, instant: PlayerEntity.instance == null);

    public void UpdateCurrentFollowerValue(int value, bool instant)
    {
        var suffix = $"<size=70%>/<color=orange>{GameDatas.current.helper.GetAmountHelperUnlocked()}</size></color>";

        // A counter ignores an update to the value it has, which would leave an old total standing.
        if (instant || value == m_followerCounter.FinalValue)
        {
            m_followerCounter.SetValueInstant(value, suffix: suffix);
            return;
        }

        m_followerCounter.UpdateValue(value, suffix: suffix);
        // A punch marks a rise, not a loss. The test comes after UpdateValue, so it depends on
        // CurrentValue still trailing the new value. A punch in progress is left to finish and not
        // stacked.
        if (value > m_followerCounter.CurrentValue && m_punchScaleTween is not { IsActive: true })
            m_punchScaleTween = Transform
                .TweenPunchScale(new Vector3(0.3f), 0.6f, vibrato: 8, elasticity: 0.7f)
                .WithEase(Ease.InOutQuad);
    }

    public void OnHelperSlotUnlocked(int id)
    {
        m_rectVisbility.SetVisible(true);
        // An unlock changes the total but not the followers, so there is nothing to count up.
        UpdateCurrentFollowerValue(Followers, instant: true);
    }

    public void OnHelperAssignedToPlayer(HelperNPCEntity? helper) => UpdateCurrentValue();

    protected override void OnBegin()
    {
        GameDatas.onHelperSlotUnlocked += OnHelperSlotUnlocked;
        PlayerEntity.onHelperFollowingAmountUpdated += OnHelperAssignedToPlayer;
        var hasGang = GameDatas.current.helper.HaveUnlockHelper();
        if (hasGang)
            UpdateCurrentValue();
        m_rectVisbility.SetVisible(hasGang, 0);
    }

    protected override void OnDestroyed()
    {
        GameDatas.onHelperSlotUnlocked -= OnHelperSlotUnlocked;
        PlayerEntity.onHelperFollowingAmountUpdated -= OnHelperAssignedToPlayer;
        m_punchScaleTween?.Kill();
    }
}
