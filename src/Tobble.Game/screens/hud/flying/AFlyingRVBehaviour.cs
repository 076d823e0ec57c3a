namespace Tobble.UI;

/// <summary>How a flying offer moves.</summary>
public abstract class AFlyingRVBehaviour : Component
{
    public abstract void Init(FlyingRV flyingRV);
}
