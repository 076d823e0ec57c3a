namespace Tobble.Content;

/// <summary>
/// Once the player has walked, keeps the hand from greeting him each time that he leaves a shop; and keeps it out of
/// sight while a tutorial, the turf banner or the new gang member has the player's attention, since they sit where the
/// hand does.
/// </summary>
internal sealed class FirstStepsHint : Component
{
    private const float FadeSpeed = 6;

    public required ALoopTuto Hint { get; init; }

    public required CanvasGroup Group { get; init; }

    private AssignedMemberTopCanvas? _newMember;

    private bool IsUpstaged =>
        GetInParents<GamePanel>() is { m_turfConqueredDisplay.SceneObject.ActiveSelf: true }
        || NewMember is { Visible: true }
        || TaskManager.instance?.m_taskTutorialUI is { } tutorial
            && (tutorial.m_modal.SceneObject.ActiveInHierarchy || tutorial.m_bottomText.SceneObject.ActiveInHierarchy);

    private AssignedMemberTopCanvas? NewMember =>
        _newMember != null ? _newMember : _newMember = Scene.Find<AssignedMemberTopCanvas>(includeInactive: true);

    protected override void Tick()
    {
        if (InputManager.drag.isDragging && !InputManager.drag.delta.IsZero())
            Hint.startVisible = false;
        var shown = IsUpstaged ? 0 : 1;
        Group.Alpha = Math.Clamp(Group.Alpha + MathF.Sign(shown - Group.Alpha) * FadeSpeed * Time.RealDelta, 0, 1);
    }
}
