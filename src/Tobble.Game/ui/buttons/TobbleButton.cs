/*
 * Runs the click handlers and decides whether the button can be used. UpdateInteractableState
 * combines the wish of the screen, the need for a video, its availability and the free use into
 * Interactable, then OnInteractableChange passes the result to the addons and listeners. Pointer
 * clicks go through OnSubmit, which checks that state, while the hold routine checks it and calls
 * OnClick directly. The button follows its parent canvas from OnCreate and, if it is an ad button,
 * video availability from OnBegin; OnDestroyed ends both.
 */
namespace Tobble.UI;

/// <summary>The game's one button: it bounces, can repeat while held, and can depend on a rewarded video.</summary>
public sealed partial class TobbleButton : Selectable, IPointerClickHandler, ITaskableAction
{
    public TaskableAction onClick = new();

    /// <summary>Whether the first use is free and needs no video.</summary>
    public bool useFakeRV;

    internal UICanvasParent? m_canvasParent;
    internal bool m_isInteractable = true;
    internal RectTransform m_graphicContainer = null!;
    internal bool m_adButton;
    internal SceneObject[] m_adBtnGOArray = [];
    internal SceneObject[] m_notAdBtnGOArray = [];
    internal Type m_buttonType;

    /// <summary>
    /// The last availability read from AdsManager. UpdateInteractableState does not refresh it, so
    /// call UpdateIsAdAvailable first.
    /// </summary>
    private bool m_isAdAvailable;

    /// <summary>Raised with the effective state.</summary>
    public event Action<bool>? onInteractableChangeAction;

    /// <summary>The kind of a button, which chooses its click feedback.</summary>
    public enum Type
    {
        Base = 0,
        Claim = 1,
        Upgrade = 2,
    }

    /// <summary>
    /// Searched once and kept. While no parent is found, each read searches again.
    /// </summary>
    public UICanvasParent? CanvasParent => m_canvasParent ??= GetInParents<UICanvasParent>(includeInactive: true);
    public RectTransform GraphicContainer => m_graphicContainer;
    public RectTransform rectTransform => RectTransform;

    /// <summary>Set, the state that the screen wants; read, the effective one, which may also need a video.</summary>
    public bool isInteractable
    {
        get => Interactable;
        set
        {
            m_isInteractable = value;
            UpdateInteractableState();
        }
    }

    public bool AdButton
    {
        get => m_adButton;
        set
        {
            m_adButton = value;
            if (value)
                UpdateIsAdAvailable();
            UpdateAdDisplay();
            // Forced so that addons and listeners are told even when the effective state stays the
            // same.
            UpdateInteractableState(force: true);
        }
    }

    /// <summary>Saved under the name of the button's object.</summary>
    public bool FakeRVAlreadyUsed
    {
        // The name is the key, so two buttons with the same object name share the mark, and
        // renaming the object loses it.
        get => GameDatas.current.ui.IsFakeRVAlreadySeen(Name);
        set => GameDatas.current.ui.SetFakeRVSeen(Name, value);
    }

    public bool HasFreeUse => useFakeRV && !FakeRVAlreadyUsed;

    public void Subscribe(Action action) => onClick += action;

    public void Unsubscribe(Action action) => onClick -= action;

    /// <summary>Runs the handlers without analytics, feedback or bounce.</summary>
    public void InvokeOnClick() => onClick.Invoke();

    /// <summary>
    /// Drops every handler, including those that addons subscribed at creation.
    /// </summary>
    public void ResetOnClick() => onClick = new();

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (Interactable)
            OnClick();
    }

    /// <summary>
    /// Does not check Interactable, so the caller has to, as OnSubmit and the hold routine do.
    /// </summary>
    public void OnClick()
    {
        // Set before the handlers run, so it already holds if one of them leads to a pointer up.
        m_isClicked = true;
        onClick.Invoke();
        AnalyticsManager.SendEvent("button_clicked", new() { ["button_name"] = Name });

        var feedbacks = GameConfig.current.feedbacks;
        // A kind without an entry in the config simply plays nothing.
        if (feedbacks.tobbleButtonFeedbacks.TryGetValue(m_buttonType, out var feedback))
            feedback.Play(feedbacks.tobbleButtonFeedbackFlags);
        if (m_bounceOnClick)
            OnClickBounce();
    }

    public void UpdateInteractableState(bool force = false)
    {
        var isFree = HasFreeUse;
        // An ad button that the screen wants usable is off without a video, unless its free use is
        // still open. If the screen does not want it, neither a video nor a free use turns it on.
        var effective = m_isInteractable && (isFree || !m_adButton || m_isAdAvailable);
        // An unchanged state is not announced again, except when forced or while a free use is
        // open.
        if (!force && !isFree && effective == Interactable)
            return;

        Interactable = effective;
        OnInteractableChange();
    }

    public void UpdateIsAdAvailable() => m_isAdAvailable = AdsManager.rewardedIsAvailable;

    public void UpdateAdDisplay()
    {
        // With a free use left, an ad button shows its ordinary objects.
        var looksLikeAd = m_adButton && !HasFreeUse;
        m_adBtnGOArray.SetActive(looksLikeAd);
        m_notAdBtnGOArray.SetActive(!looksLikeAd);
    }

    public void OnInteractableChange()
    {
        // Reads the fields and not the properties, because a missing addon is allowed here and
        // must not log an error.
        m_contentAddon?.OnInteractableChange(Interactable);
        m_blackVeilAddon?.OnInteractableChange(Interactable);
        m_VFXAddon?.OnInteractableChange(Interactable);
        m_worldAddon?.OnInteractableChange(Interactable);
        onInteractableChangeAction?.Invoke(Interactable);
    }

    /// <summary>Authoring: makes the last child that is an image, or a new one, a clear hit area over the button.</summary>
    public void SetHitbox()
    {
        var image =
            Transform.Children.Select(child => child.Get<Image>()).LastOrDefault(image => image != null)
            ?? SceneObject.AddChild(RectTransform.Create("").SceneObject).Add<Image>();
        (image.Name, image.Color, image.TakesHits, image.Maskable) = ("Hitbox", Color.Clear, true, false);

        var rect = image.RectTransform;
        (rect.LocalScale, rect.AnchorMin, rect.AnchorMax) = (Vector3.One, Vector2.Zero, Vector2.One);
        // Anchors from zero to one with zero offsets stretch the area over the whole button.
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        // Being last also lets the next call find this same image instead of adding another.
        rect.SetAsLastSibling();
    }

    protected override void OnCreate()
    {
        if (CanvasParent is not { } parent)
            return;

        parent.onCanvasEnabled += OnCanvasParentEnabled;
        parent.onCanvasDisabled += EndHold;
    }

    protected override void OnBegin()
    {
        if (!m_adButton)
            return;

        // With ads off in the config, an ad button hides itself and never listens for videos.
        if (!GameConfig.current.app.enableAds)
        {
            SceneObject.SetActive(false);
            return;
        }

        AdsManager.onRvAvailabilityChanged += OnRewardedVideoAvailabilityChange;

        // A button that was inactive when its screen opened has heard nothing of videos yet.
        UpdateAdDisplay();
        OnRewardedVideoAvailabilityChange(AdsManager.rewardedIsAvailable);
    }

    protected override void OnDestroyed()
    {
        AdsManager.onRvAvailabilityChanged -= OnRewardedVideoAvailabilityChange;
        // Uses the field and not the property, which could start a search through the parents
        // during destruction.
        if (m_canvasParent is null)
            return;

        m_canvasParent.onCanvasEnabled -= OnCanvasParentEnabled;
        m_canvasParent.onCanvasDisabled -= EndHold;
    }

    private void OnCanvasParentEnabled()
    {
        if (m_adButton)
        {
            UpdateIsAdAvailable();
            UpdateInteractableState(force: true);
        }
        else
        {
            // A plain button has no video state to refresh, so the present state is only announced
            // again for the addons to redraw.
            OnInteractableChange();
        }
    }

    private void OnRewardedVideoAvailabilityChange(bool available)
    {
        UpdateIsAdAvailable();
        UpdateInteractableState();
    }
}
