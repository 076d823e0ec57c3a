/*
 * Shows its configured quantity on the button and spawns that quantity from there on a click,
 * unless the currency is Unknown.
 */
namespace Tobble.UI;

/// <summary>Flies an amount of a currency to its counter.</summary>
public sealed class SpawnCoinDebugBtn : ADebugBtn
{
    internal ulong m_quantity;
    internal CurrencyType m_currencyType;
    internal Sprite? m_sprite;
    internal Transform? m_target;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Needs the base call first, since that finds the button when none is authored.
        m_btn!.SetCurrencyInstant(m_quantity);
    }

    protected override void OnClick()
    {
        if (m_currencyType != CurrencyType.Unknown)
            UIFlyToTargetManager.instance.Spawn(m_btn!.Transform, m_currencyType, m_quantity);
    }
}
