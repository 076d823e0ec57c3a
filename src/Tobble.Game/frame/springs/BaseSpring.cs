namespace Tobble;

/// <summary>The settings that all springs share. With no frequency, a spring never moves.</summary>
public class BaseSpring
{
    protected internal float m_angularFreq;
    protected internal float m_damp;

    public void SetAngularFreq(float angularFreq) => m_angularFreq = angularFreq;

    public void SetDamp(float damp) => m_damp = damp;
}
