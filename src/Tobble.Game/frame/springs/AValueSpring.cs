/*
 * Keeps the value, velocity and target that concrete springs share; their Update moves value and
 * velocity on by one step.
 */
namespace Tobble;

/// <summary>A value that is drawn towards a target.</summary>
public abstract class AValueSpring<T> : BaseSpring
    where T : struct
{
    protected T m_vel;
    protected T m_target;
    protected T m_value;

    public T value
    {
        get => m_value;
        set => m_value = value;
    }
    public T target
    {
        get => m_target;
        set => m_target = value;
    }
    public T vel
    {
        get => m_vel;
        set => m_vel = value;
    }

    /// <summary>
    /// Jumps to the target and stops there, skipping the motion.
    /// </summary>
    public virtual void Reset() => (m_value, m_vel) = (m_target, default);

    public abstract void Update(float deltaTime);
}
