namespace Tobble.UI;

/// <summary>Greys a button while it is not interactable.</summary>
public sealed class TobbleButtonBlackVeil : ATobbleButtonAddon
{
    public bool forceBlackVeilInvisible;
    internal ColorChangerManager? m_colorChangerManager;
    internal ABlackVeilableComponent[] m_blackVeilableArray = [];
    internal SceneObject[] m_blackVeilGOArray = [];
    internal SceneObject[] m_activeGOArray = [];
    internal bool m_disableActiveGOArrayWhenBV;

    /// <summary>The real state, even while the normal look is forced.</summary>
    public bool IsBlackVeiled { get; private set; }

    public override void SetTobbleBtn()
    {
        base.SetTobbleBtn();
        m_tobbleBtn?.SetBlackVeilAddon(this);
        m_colorChangerManager ??= GetInChildren<ColorChangerManager>();
    }

    public override void OnInteractableChange(bool interactable) => ChangeBlackVeil(interactable);

    public void ChangeBlackVeil(bool interactable)
    {
        IsBlackVeiled = !interactable;
        var looksNormal = interactable || forceBlackVeilInvisible;
        m_colorChangerManager?.UpdateColors(looksNormal);
        foreach (var part in m_blackVeilableArray)
            part.SetBlackVeilMode(!looksNormal);
        m_blackVeilGOArray.SetActive(!looksNormal);
        if (m_disableActiveGOArrayWhenBV)
            m_activeGOArray.SetActive(looksNormal);
    }

    /// <summary>Authoring: takes every part on and below this object that can be greyed.</summary>
    public void FillBlackVeilArrays() =>
        m_blackVeilableArray = [.. GetAllInChildren<ABlackVeilableComponent>(includeInactive: true)];

    /// <summary>A button that was greyed while still inactive has just had its parts created in their normal look.</summary>
    protected override void OnBegin()
    {
        if (IsBlackVeiled)
            ChangeBlackVeil(interactable: false);
    }
}
