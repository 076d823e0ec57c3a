/*
 * Compares the player's balance with the weapon's current price and shows the result as a number,
 * a gauge and a clickable state. Init must come first, because UpdateStatus and UpgradeCurrency
 * read the weapon it stores. The figures are a snapshot, refreshed only by UpdateStatus.
 */
namespace Tobble.UI;

/// <summary>An upgrade button whose gauge shows how much of a weapon's price has been saved up.</summary>
public sealed class InventoryWeaponUpgradeBtn : Component
{
    internal TobbleButton m_btn = null!;
    internal RectTransform[] m_gaugeInnerRectTfmArray = [];
    internal CurrencyDisplay m_currencyDisplay = null!;

    private WeaponData? m_weaponData;

    public ulong currentCurrency { get; private set; }
    public ulong neededCurrency { get; private set; }
    public bool IsUpgradable => m_btn.isInteractable;
    public CurrencyType UpgradeCurrency => m_weaponData!.Currency;

    public void Init(WeaponData weapon)
    {
        m_weaponData = weapon;
        m_currencyDisplay.CurrencyType = weapon.Currency;
    }

    public void UpdateStatus()
    {
        m_btn.isInteractable = m_weaponData!.CanUpgrade();
        (currentCurrency, neededCurrency) = (
            GameDatas.current.currencies[UpgradeCurrency],
            m_weaponData.GetCurrentPrice()
        );
        m_currencyDisplay.SetValueInstant(currentCurrency);
        // The right anchor is the share saved: 30 of 120 gives 0.25, and a surplus stays at 1. A
        // price of 0 passes the comparison, so it is never divided by.
        m_gaugeInnerRectTfmArray[0].AnchorMax = new Vector2(
            currentCurrency >= neededCurrency ? 1 : (float)currentCurrency / neededCurrency,
            1
        );
    }
}
