namespace Tobble;

/// <summary>A stick whose ring appears where the finger went down.</summary>
public class FloatingJoystick : Joystick
{
    private Vector2 _downAt;

    /// <summary>False while a finger that went down when the stick took no input has yet to get its ring.</summary>
    private bool _isPlaced = true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        (_downAt, _isPlaced) = (pointer.Position, false);
        if (canInput)
            Place();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // A finger held down through a moment without input steers from where it went down once input resumes,
        // not from wherever the ring was left last time.
        if (!_isPlaced && canInput)
            Place();
        background.SceneObject.SetActive(true);
        base.OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.SceneObject.SetActive(false);
        base.OnPointerUp(pointer);
    }

    private void Place()
    {
        background.AnchoredPosition = ScreenPointToAnchoredPosition(_downAt);
        _isPlaced = true;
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
