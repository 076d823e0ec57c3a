namespace Tobble;

/// <summary>Doubles its object's size after a while, to show that tweens run.</summary>
public class Test : Component
{
    protected override void OnBegin() => Transform.TweenScale(2, 1).WithDelay(10);
}
