namespace Tobble.Engine;

/// <summary>An enabled component on, above or below an animator's object that sets IK goals after each posing.</summary>
public interface IIKSource
{
    void OnIKPass();
}
