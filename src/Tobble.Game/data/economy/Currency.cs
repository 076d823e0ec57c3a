/*
 * Holds the settings of one currency as plain data, which CurrencyReward reads to name and draw a
 * prize.
 */
namespace Tobble;

/// <summary>How one currency is named, drawn and traded.</summary>
public class Currency : DataAsset
{
    /// <summary>
    /// CurrencyReward prints this after the amount, and not displayName.
    /// </summary>
    public string name = "";
    public string displayName = "";
    public bool onlyVisibleWhenGreaterThanZero = true;
    public Sprite icon = null!;
    public Sprite outline = null!;
    /// <summary>
    /// CurrencyReward.GetModel asks for the Small entry, so a currency given as a prize needs one.
    /// </summary>
    public SerializableDictionary<CurrencyMeshSize, Mesh> models = [];
    public CurrencyType type;
    public float sellingPrice = 1;
    public bool isScalingByPlayerLevel = true;
    public bool isShownedAfterGottenOnce;
}
