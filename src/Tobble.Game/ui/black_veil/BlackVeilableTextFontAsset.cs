/*
 * Swaps the font of a label by index, 0 for normal and 1 for veiled, and makes sure at creation
 * that both entries exist.
 */
namespace Tobble.UI;

/// <summary>Greys a text by swapping its font.</summary>
public sealed class BlackVeilableTextFontAsset : ABlackVeilableComponent
{
    internal Label m_text = null!;

    /// <summary>The normal font, then the veiled one.</summary>
    internal List<Font> m_activeAndBlackVeilFontAssetMatList = [];

    public void FillListWithDefaultFontAssets() =>
        m_activeAndBlackVeilFontAssetMatList = [
            GameAssets.current.ui.defaultFontAsset,
            GameAssets.current.ui.defaultBlackVeilFontAsset,
        ];

    public override void SetBlackVeilMode(bool isBlackVeil) =>
        m_text.Font = m_activeAndBlackVeilFontAssetMatList[isBlackVeil ? 1 : 0];

    protected override void OnCreate()
    {
        if (m_activeAndBlackVeilFontAssetMatList.Count < 2)
        {
            Log.Warning($"The font list of {Name} was not filled correctly, and has been filled at creation.");
            FillListWithDefaultFontAssets();
        }

        // Comes last because the base sets the normal look at once, which reads entry 0 and would
        // fail on an empty list.
        base.OnCreate();
    }
}
