namespace Tobble;

/// <summary>The sign over a loot box that the player has no room for.</summary>
public sealed class LootboxCollectibleNotification : Component
{
    public void Display() =>
        Tween
            .Sequence()
            .Append(Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack))
            .AppendInterval(1.5f)
            .Append(Transform.TweenScale(0, 0.5f).WithEase(Ease.InBack));

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;
}
