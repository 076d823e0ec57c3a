/*
 * Tracks whether the player is inside the trigger and shows or hides the bubble accordingly.
 * Subclasses supply the condition and call CheckDisplay when something that it depends on changes.
 */
namespace Tobble;

/// <summary>Shows a bubble while the player is near and there is something to tell him.</summary>
public class ChatBubbleInteractor : Component
{
    internal ChatBubble m_bubble = null!;

    private bool m_playerNearby;

    public void CheckDisplay()
    {
        // Events may call this while the player is away, when the bubble must stay hidden.
        if (!m_playerNearby)
            return;
        if (ActivationConditions())
            Display();
        else
            Hide();
    }

    protected virtual bool ActivationConditions() => true;

    protected virtual void Display() => m_bubble.Display();

    protected virtual void Hide() => m_bubble.Hide();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        m_playerNearby = true;
        CheckDisplay();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;
        m_playerNearby = false;
        // Hidden directly, since CheckDisplay does nothing once the player is away.
        Hide();
    }
}
