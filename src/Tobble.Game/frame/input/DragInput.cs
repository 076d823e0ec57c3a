/*
 * Passes on the input area's drag, read afresh on each access. Load hands the module to
 * InputManager, which offers it as InputManager.drag.
 */
namespace Tobble;

/// <summary>The input area's drag.</summary>
public class DragInput : InputType
{
    public bool isDragging => InputManager.inputArea.isMoving;
    public Vector2 position => InputManager.inputArea.touchPosition;
    public Vector2 startPosition => InputManager.inputArea.startTouchPosition;
    public Vector2 delta => InputManager.inputArea.delta;
    public Vector2 rawDelta => InputManager.inputArea.rawDelta;

    public override void Load()
    {
        InputManager.AttachInput(this);
        base.Load();
    }
}
