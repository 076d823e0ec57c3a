namespace Tobble;

/// <summary>The parts of a slot that shows one reward.</summary>
public class GenericDisplay : CanvasComponent
{
    public Image iconImg = null!;
    public Image? iconOutlineImg;
    public Label? titleText;
    public Label? countText;
    public CurrencyType currencyType;
    public ulong value;
    public RectTransformAnimation? rectTransformAnimation;
    public ARectTransformVisibility? rtv;
}
