/*
 * Lets a screen talk to the button alone while the work is done by its optional addons. Each addon
 * registers itself through a setter here while it is being created. The addon properties log an
 * error and return null when the addon is missing, after which forwarded calls do nothing and
 * reads fall back to a neutral value. Code that accepts a missing addon reads the fields instead,
 * as OnInteractableChange does.
 */
namespace Tobble.UI;

public sealed partial class TobbleButton
{
    /// <summary>
    /// These fields are filled by the setters below, so reading a property before its addon was
    /// created logs an error even if the addon is on the object.
    /// </summary>
    internal TobbleButtonContent? m_contentAddon;
    internal TobbleButtonBlackVeil? m_blackVeilAddon;
    internal TobbleButtonVFX? m_VFXAddon;
    internal TobbleButtonWorldTouch? m_worldAddon;

    public TobbleButtonContent? ContentAddon => Needed(m_contentAddon, " is missing an TobbleButtonContent component");
    public TobbleButtonBlackVeil? BlackVeilAddon =>
        Needed(m_blackVeilAddon, " is missing an TobbleButtonBlackVeil component");
    public TobbleButtonVFX? VFXAddon => Needed(m_VFXAddon, " is missing an TobbleButtonVFX component");
    public TobbleButtonWorldTouch? WorldTouchAddon =>
        Needed(m_worldAddon, " is missing an TobbleButtonWorldTouch component");

    public Label[] TitleTextArray
    {
        // An empty array stands in for missing content, so the title members below need no null
        // checks.
        get => ContentAddon?.titleTextArray ?? [];
        // Without a content addon the assignment is skipped and the array is dropped.
        set => ContentAddon?.titleTextArray = value;
    }

    /// <summary>
    /// Reads the first title but writes to them all, so titles that differed become equal once this
    /// is set.
    /// </summary>
    public string TitleText
    {
        get => TitleTextArray.FirstOrDefault()?.Text ?? "";
        set => Array.ForEach(TitleTextArray, label => label.Text = value);
    }

    public Color TitleTextColor
    {
        get => ColorOf(TitleTextArray);
        set => Tint(TitleTextArray, value);
    }

    /// <summary>
    /// Setting null hides the icons, and a later sprite shows them again.
    /// </summary>
    public Sprite? TitleIcon
    {
        get => Icons.FirstOrDefault()?.Sprite;
        set => Show(Icons, value);
    }

    public Color TitleIconColor
    {
        get => ColorOf(Icons);
        set => Tint(Icons, value);
    }

    public Sprite? TitleIconOutline
    {
        get => IconOutlines.FirstOrDefault()?.Sprite;
        set => Show(IconOutlines, value);
    }

    public Color TitleIconOutlineColor
    {
        get => ColorOf(IconOutlines);
        set => Tint(IconOutlines, value);
    }

    /// <summary>Keeps the normal look while the button is not interactable.</summary>
    public bool ForceBlackVeilInvisible
    {
        get => BlackVeilAddon?.forceBlackVeilInvisible ?? false;
        set
        {
            // Without the addon there is nowhere to keep the flag, so the value is lost and the
            // getter stays false.
            if (BlackVeilAddon is not { } addon)
                return;

            addon.forceBlackVeilInvisible = value;
            // The flag is only read inside ChangeBlackVeil, so the look has to be refreshed here
            // to follow it at once.
            addon.ChangeBlackVeil(Interactable);
        }
    }

    private Image[] Icons => ContentAddon?.titleIcons ?? [];
    private Image[] IconOutlines => ContentAddon?.titleIconOutlines ?? [];
    /// <summary>
    /// Null when either the addon or its animation is missing, but only a missing addon is logged.
    /// </summary>
    private RectTransformAnimation? Animation => VFXAddon?.rectTransformAnimation;

    /// <summary>
    /// The first addon to register stays, and a second one of the same kind is ignored. The same
    /// holds for the other three setters.
    /// </summary>
    public void SetContentAddon(TobbleButtonContent addon) => m_contentAddon ??= addon;

    public void SetBlackVeilAddon(TobbleButtonBlackVeil addon) => m_blackVeilAddon ??= addon;

    public void SetVFXAddon(TobbleButtonVFX addon) => m_VFXAddon ??= addon;

    public void SetWorldAddon(TobbleButtonWorldTouch addon) => m_worldAddon ??= addon;

    public void SetCurrencyInstant(
        float value,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) => ContentAddon?.SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    /// <summary>
    /// Gives each listed price a display of its own and hides the displays left over, unlike the
    /// overload for a single value.
    /// </summary>
    public void SetCurrencyInstant(
        IEnumerable<KeyValuePair<CurrencyType, ulong>> prices,
        bool resetAnim = true,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) => ContentAddon?.SetValueInstant(prices, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    public void UpdateCurrency(
        float value,
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) =>
        ContentAddon?.UpdateValue(value, duration, playParticles, prefix, suffix, useEngineeringNotation, stringFormat);

    public void UpdateCurrency(
        IEnumerable<KeyValuePair<CurrencyType, ulong>> prices,
        float? duration = null,
        bool? playParticles = null,
        string? prefix = null,
        string? suffix = null,
        bool? useEngineeringNotation = null,
        string stringFormat = "0"
    ) =>
        ContentAddon?.UpdateValue(
            prices,
            duration,
            playParticles,
            prefix,
            suffix,
            useEngineeringNotation,
            stringFormat
        );

    public void ShowNotification(string text) => ContentAddon?.ShowNotification(text);

    public void HideNotification() => ContentAddon?.HideNotification();

    public void SetHighlighted(bool active) => ContentAddon?.SetHighlighted(active);

    public void SetEquipped(bool active) => ContentAddon?.SetEquipped(active);

    public void PlayClickPS() => VFXAddon?.PlayClickParticles();

    public void SetActiveLoopParticleSystem(bool active) => VFXAddon?.SetActiveLoopParticleSystem(active);

    /// <summary>
    /// Without the VFX addon nothing runs, onFinished included, so do not rely on the callback for
    /// a button that may lack it.
    /// </summary>
    public void SetVisible(bool visible, float? duration = null, float delay = 0, Action? onFinished = null) =>
        VFXAddon?.SetVisible(visible, duration, delay, onFinished);

    public void SetPosIndex(int index, float? duration = null, float delay = 0, Action? onFinished = null) =>
        VFXAddon?.SetPosIndex(index, duration, delay, onFinished);

    public void ResetAllAnimations() => Animation?.UpdateLoopStatus();

    public void SetScaleLoopActive(bool active) => Animation?.SetScaleLoopActive(active);

    public void SetPosLoopActive(bool active) => Animation?.SetPosLoopActive(active);

    public void SetRotLoopActive(bool active) => Animation?.SetRotLoopActive(active);

    public void DoPunchScale() => Animation?.DoPunchScale();

    public void DoScale() => Animation?.DoScale();

    public void DoPunchAnchorPosition() => Animation?.DoPunchAnchorPosition();

    public void DoAnchorPos() => Animation?.DoAnchorPos();

    public void DoPunchRotation() => Animation?.DoPunchRotation();

    public void DoRotation() => Animation?.DoRotation();

    /// <summary>
    /// Only the first graphic is asked, and white is returned when there is none.
    /// </summary>
    private static Color ColorOf(Graphic[] graphics) => graphics.FirstOrDefault()?.Color ?? Color.White;

    private static void Tint(Graphic[] graphics, Color color) =>
        Array.ForEach(graphics, graphic => graphic.Color = color);

    private static void Show(Image[] images, Sprite? sprite)
    {
        foreach (var image in images)
        {
            // The object is switched on each call, so a null sprite hides it and a real one brings
            // it back.
            image.SceneObject.SetActive(sprite != null);
            // A null sprite leaves the old one in place on the hidden image. The getters of the
            // icons therefore still return that old sprite after null was set.
            image.Sprite = sprite ?? image.Sprite;
        }
    }

    /// <summary>
    /// Logs on each access and not just once, so a call made every frame on a button without the
    /// addon fills the log.
    /// </summary>
    private T? Needed<T>(T? addon, string complaint)
        where T : ATobbleButtonAddon
    {
        if (addon is null)
            Log.Error(Name + complaint);
        return addon;
    }
}
