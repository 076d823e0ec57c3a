namespace Tobble;

/// <summary>A stick whose ring appears where the finger went down.</summary>
public class FloatingJoystick : Joystick
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        if (canInput)
            background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        background.SceneObject.SetActive(true);
        base.OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.SceneObject.SetActive(false);
        base.OnPointerUp(pointer);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ApplyVisibility();
        GameDatas.onJoystickVisibilityUpdated += ApplyVisibility;
        background.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed() => GameDatas.onJoystickVisibilityUpdated -= ApplyVisibility;

    private void ApplyVisibility()
    {
        foreach (var image in m_joystickImageList)
            image.Enabled = m_forceJoystickVisibility || GameDatas.current.input.isJoystickVisible;
    }
}
