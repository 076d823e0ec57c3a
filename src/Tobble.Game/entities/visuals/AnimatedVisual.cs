namespace Tobble;

/// <summary>A model whose animation keeps pace with a speed.</summary>
public class AnimatedVisual : Visual
{
    private const string s_Speed = "Speed";

    internal Animator? m_animator;

    private float m_speed;

    public Animator? animator => m_animator;

    public void SyncAnimSpeed(float speed)
    {
        m_speed = speed;
        if (m_animator != null)
            m_animator.SetFloat(s_Speed, m_speed);
    }
}
