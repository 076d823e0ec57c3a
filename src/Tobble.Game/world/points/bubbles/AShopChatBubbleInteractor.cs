namespace Tobble;

/// <summary>A shop's bubble: an offer in front of spinning rays, looked at again whenever money or the shop is used.</summary>
public abstract class AShopChatBubbleInteractor : ChatBubbleInteractor
{
    internal Interactable m_interactable = null!;
    internal AutoRotate m_rayAutoRotate = null!;

    protected override void OnCreate()
    {
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
        m_interactable.onInteract += CheckDisplay;
        m_interactable.onExit += CheckDisplay;
    }

    protected override void OnDestroyed()
    {
        GameDatas.onCurrencyChanged -= OnCurrencyChanged;
        m_interactable.onInteract -= CheckDisplay;
        m_interactable.onExit -= CheckDisplay;
    }

    protected override void Display()
    {
        m_rayAutoRotate.Enabled = true;
        base.Display();
    }

    protected override void Hide()
    {
        m_rayAutoRotate.Enabled = false;
        base.Hide();
    }

    private void OnCurrencyChanged(CurrencyType type) => CheckDisplay();
}
