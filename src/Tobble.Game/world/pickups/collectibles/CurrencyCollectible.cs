/*
 * Adds its amount of the set currency to the player's balance when the flight ends, not at the
 * touch.
 */
namespace Tobble;

/// <summary>A piece of some currency lying on the ground.</summary>
public sealed class CurrencyCollectible : AnimatedCollectibleTester
{
    public ulong currencyAmount = 1;

    internal MeshRenderer m_meshFilter = null!;

    private CurrencyType m_currencyType;

    public void SetCurrency(CurrencyType type, Mesh? mesh = null)
    {
        m_currencyType = type;
        m_meshFilter.Mesh = mesh ?? GameAssets.current.currencies[type].models[CurrencyMeshSize.Small];
    }

    protected override void OnCollect()
    {
        GameDatas.current.AddCurrency(m_currencyType, currencyAmount, FeedbackFlags.Everything);
        // The base discards the pickup to the pool, so the payment is made before it.
        base.OnCollect();
    }
}
