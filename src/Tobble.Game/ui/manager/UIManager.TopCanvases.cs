/*
 * Finds top canvases by type and switches each on or off on its own, with no queue or history. It
 * also maps each currency to the icon its flying icons head for. Load fills both the type registry
 * and the icon map, after CollectScreens has filled m_topCanvases.
 */
namespace Tobble.UI;

public sealed partial class UIManager
{
    private readonly Dictionary<Type, AUITopCanvas> topCanvasesDictionary = [];

    /// <summary>Where the flying icons of each currency land.</summary>
    public SerializableDictionary<CurrencyType, RectTransform> TopCanvasCurrencyRtfmDictionary { get; set; } = new();

    public T GetTopCanvas<T>()
        where T : AUITopCanvas => (T)TopCanvas(typeof(T));

    public T ShowTopCanvas<T>()
        where T : AUITopCanvas => (T)ShowTopCanvas(typeof(T));

    public AUITopCanvas ShowTopCanvas(AUITopCanvas topCanvas) => ShowTopCanvas(topCanvas.GetType());

    public AUITopCanvas ShowTopCanvas(Type type)
    {
        var topCanvas = TopCanvas(type);
        topCanvas.SetVisible(true);
        return topCanvas;
    }

    public void HideTopCanvas<T>()
        where T : AUITopCanvas => HideTopCanvas(typeof(T));

    public void HideTopCanvas(Type type) => TopCanvas(type).SetVisible(false);

    /// <summary>
    /// A miss rescans the holders and adds only the currencies not yet mapped, so existing entries
    /// keep their icon. The result is null when no holder has the currency.
    /// </summary>
    public RectTransform? GetTopCanvasCurrencyIconRtfm(CurrencyType currency)
    {
        // A currency list may have grown since the map was made.
        if (!TopCanvasCurrencyRtfmDictionary.ContainsKey(currency))
            foreach (var (shown, icon) in CurrencyIcons())
                TopCanvasCurrencyRtfmDictionary.TryAdd(shown, icon);

        return TopCanvasCurrencyRtfmDictionary.GetValueOrDefault(currency);
    }

    private static IEnumerable<(CurrencyType Currency, RectTransform Icon)> CurrencyIcons() =>
        m_topCanvases.OfType<ICurrencyIconHolder>().SelectMany(holder => holder.CurrencyIcons);

    private AUITopCanvas TopCanvas(Type type) => Registered(topCanvasesDictionary, type, "topCanvas");

    private void RegisterTopCanvases()
    {
        // With two canvases of one type, the first is registered and gets OnRegister; the second
        // stays in m_topCanvases, so its icons are still mapped.
        topCanvasesDictionary.Clear();
        foreach (var topCanvas in m_topCanvases)
            if (topCanvasesDictionary.TryAdd(topCanvas.GetType(), topCanvas))
                topCanvas.OnRegister();
    }

    private void MapCurrencyIcons()
    {
        TopCanvasCurrencyRtfmDictionary.Clear();
        // The first canvas to offer a currency keeps it; a later one is only logged.
        foreach (var (currency, icon) in CurrencyIcons())
            if (!TopCanvasCurrencyRtfmDictionary.TryAdd(currency, icon))
                Log.Error($"It seems that the currency : {currency} is in two topcanvases !");
    }
}
