namespace Tobble;

/// <summary>A prize of some amount of one currency.</summary>
public class CurrencyReward : ARewardAsset
{
    internal CurrencyType m_currency;
    internal ulong m_amount = 10;

    private Currency Currency => GameAssets.current.currencies[m_currency];

    public override string GetDisplayName() => string.Format("{0} {1}", m_amount, Currency.name);

    public override Sprite? GetDisplaySprite() => Currency.icon;

    public override Sprite? GetDisplaySpriteOutline() => Currency.outline;

    public override Mesh? GetModel() => Currency.models[CurrencyMeshSize.Small];

    /// <summary>Given an origin, the amount flies from there and is paid as its icons arrive.</summary>
    public override void GiveReward(Action? onRewardReceived = null, Transform? originTfm = null)
    {
        if (originTfm != null)
        {
            UIFlyToTargetManager.instance.Spawn(originTfm, m_currency, m_amount, onLastArrivedAction: onRewardReceived);
            return;
        }

        GameDatas.current.AddCurrency(m_currency, m_amount);
        onRewardReceived?.Invoke();
    }
}
