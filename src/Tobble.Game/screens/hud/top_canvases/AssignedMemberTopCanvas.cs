namespace Tobble.UI;

/// <summary>The notice that a freed gang member has joined the player.</summary>
public sealed class AssignedMemberTopCanvas : AUITopCanvas
{
    internal float m_duration = 2;

    public void Display()
    {
        SetVisible(true);
        Tween.Delay(m_duration, () => SetVisible(false), Clock.Real).WhileAlive(this);
    }
}
