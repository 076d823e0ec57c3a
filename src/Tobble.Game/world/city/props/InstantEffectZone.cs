namespace Tobble;

/// <summary>A buff that works once and is gone.</summary>
public sealed class InstantEffectZone : BuffZone
{
    private bool m_isSpent;

    protected override void TriggerBuff()
    {
        // The object lasts until the end of the frame, which may hold further physics steps.
        if (m_isSpent)
            return;
        m_isSpent = true;
        RaiseBuff();
        Scene.Destroy(SceneObject);
    }
}
