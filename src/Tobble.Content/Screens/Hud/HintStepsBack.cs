namespace Tobble.Content;

/// <summary>
/// Keeps the hand out of sight while a tutorial, the turf banner or the new gang member has the player's attention,
/// since they sit where the hand does. It sits on the hand, so it works only while the hand is out.
/// </summary>
internal sealed class HintStepsBack : Component
{
    private const float FadeSpeed = 6;

    /// <summary>Above the hand, which shows and hides it through a group of its own.</summary>
    public required CanvasGroup Group { get; init; }

    private AssignedMemberTopCanvas? _newMember;

    private bool IsUpstaged =>
        GetInParents<GamePanel>() is { m_turfConqueredDisplay.SceneObject.ActiveSelf: true }
        || NewMember is { Visible: true }
        || TaskManager.instance?.m_taskTutorialUI is { } tutorial
            && (tutorial.m_modal.SceneObject.ActiveInHierarchy || tutorial.m_bottomText.SceneObject.ActiveInHierarchy);

    private AssignedMemberTopCanvas? NewMember =>
        _newMember != null ? _newMember : _newMember = Scene.Find<AssignedMemberTopCanvas>(includeInactive: true);

    /// <summary>A hand that comes out while it is upstaged does not show at all.</summary>
    protected override void OnActivated() => Group.Alpha = IsUpstaged ? 0 : 1;

    protected override void Tick()
    {
        var shown = IsUpstaged ? 0 : 1;
        Group.Alpha = Math.Clamp(Group.Alpha + MathF.Sign(shown - Group.Alpha) * FadeSpeed * Time.RealDelta, 0, 1);
    }
}
