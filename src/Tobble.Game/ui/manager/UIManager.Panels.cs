/*
 * Keeps one current panel and a history of those opened before it. The OpenPanel and
 * OpenPanelWithFade overloads end in OpenPanel(Type), which shows the new panel through
 * MakeCurrent, at once or when OnPanelClosed reports that the old one is hidden. The fade versions
 * get there from a callback once the screen is covered. ReOpenPreviousPanel walks the history
 * back, and Back lets an active popup go first. These paths share currentPanel, nextPanel,
 * previousPanels and the stored show settings, so a change to one has to be checked against the
 * others.
 */
namespace Tobble.UI;

public sealed partial class UIManager
{
    private readonly Dictionary<Type, AUIPanel> panelsDictionary = [];
    /// <summary>
    /// Oldest first; the last entry is the panel to go back to. The current panel is not pushed
    /// until another opens over it.
    /// </summary>
    private readonly List<Type> previousPanels = [];
    /// <summary>
    /// Kept in fields because a waiting panel is shown later, from OnPanelClosed, when the
    /// arguments of OpenPanel are gone.
    /// </summary>
    private float m_nextShowPanelDelay;
    private bool m_nextShowPanelInstant;

    public AUIPanel? currentPanel
    {
        get;
        private set
        {
            field = value;
            RaiseWindowsChanged();
        }
    }

    /// <summary>The panel that waits for the previous one to finish hiding.</summary>
    public AUIPanel? nextPanel { get; private set; }

    public AUIPanel? rootPanel { get; private set; }

    public T GetPanel<T>()
        where T : AUIPanel => (T)Panel(typeof(T));

    public T OpenPanel<T>(
        float _showDelay = 0,
        bool _showInstant = false,
        bool _pushHistory = true,
        bool _additive = false,
        bool _closePreviousInstant = false,
        bool _closeAndOpenSimultaneous = true
    )
        where T : AUIPanel =>
        (T)OpenPanel(
            typeof(T),
            _showDelay,
            _showInstant,
            _pushHistory,
            _additive,
            _closePreviousInstant,
            _closeAndOpenSimultaneous
        );

    public AUIPanel OpenPanel(
        AUIPanel panel,
        float _showDelay = 0,
        bool _showInstant = false,
        bool _pushHistory = true,
        bool _additive = false,
        bool _closePreviousInstant = false,
        bool _closeAndOpenSimultaneous = true
    ) =>
        OpenPanel(
            panel.GetType(),
            _showDelay,
            _showInstant,
            _pushHistory,
            _additive,
            _closePreviousInstant,
            _closeAndOpenSimultaneous
        );

    public AUIPanel OpenPanel(
        Type type,
        float _showDelay = 0,
        bool _showInstant = false,
        bool _pushHistory = true,
        bool _additive = false,
        bool _closePreviousInstant = false,
        bool _closeAndOpenSimultaneous = true
    )
    {
        var panel = Panel(type);
        (m_nextShowPanelDelay, m_nextShowPanelInstant) = (_showDelay, _showInstant);

        // Cleared first, or a hide that ends at once would show the panel a first time from OnPanelClosed.
        nextPanel = null;
        if (currentPanel is { } previous)
        {
            previous.CanClick = false;
            if (_pushHistory)
            {
                // A panel that opens at once takes the screen from the last, which is not left to fade under it.
                if (!_additive)
                    previous.Close(0, _closePreviousInstant || _closeAndOpenSimultaneous);
                previousPanels.Add(previous.GetType());
            }

            // On this path the new panel waits in nextPanel and is returned before it is shown;
            // OnPanelClosed makes it current.
            if (!_additive && !_closePreviousInstant && !_closeAndOpenSimultaneous)
                return nextPanel = panel;
        }
        else
        {
            rootPanel = panel;
        }

        MakeCurrent(panel);
        onChangeScreen?.Invoke();
        return panel;
    }

    public T OpenPanelWithFade<T>(
        Action? _onFadeInCompleteAction = null,
        FadeEffect effect = FadeEffect.Simple,
        float _showDelay = 0,
        bool _showInstantAfterFade = false,
        bool _pushHistory = true
    )
        where T : AUIPanel
    {
        var panel = GetPanel<T>();
        // The panel is returned without waiting for the swap, which runs when the fade-in
        // finishes. The delay is passed to the fade and not to the panel.
        Cover(
            effect,
            _showDelay,
            () => SwapBehindFade(panel, effect, _onFadeInCompleteAction, _showInstantAfterFade, _pushHistory)
        );
        return panel;
    }

    public AUIPanel OpenPanelWithFade(
        AUIPanel panel,
        FadeEffect effect,
        Action? _onFadeInCompleteAction = null,
        float _showDelay = 0,
        bool _showInstantAfterFade = false,
        bool _pushHistory = true
    ) =>
        OpenPanelWithFade(
            panel.GetType(),
            effect,
            _onFadeInCompleteAction,
            _showDelay,
            _showInstantAfterFade,
            _pushHistory
        );

    public AUIPanel OpenPanelWithFade(
        Type type,
        FadeEffect effect,
        Action? _onFadeInCompleteAction = null,
        float _showDelay = 0,
        bool _showInstantAfterFade = false,
        bool _pushHistory = true
    )
    {
        var panel = Panel(type);
        // With no current panel there is nothing to cover, so the swap runs at once and only the
        // fade-out plays. _showDelay has no effect then.
        if (currentPanel == null)
            Swap();
        else
            Cover(effect, _showDelay, Swap);
        return panel;

        void Swap() => SwapBehindFade(panel, effect, _onFadeInCompleteAction, _showInstantAfterFade, _pushHistory);
    }

    public T OpenPanelAllTime<T>()
        where T : AUIPanel => (T)OpenPanelAllTime(typeof(T));

    public AUIPanel OpenPanelAllTime(Type type)
    {
        var panel = Panel(type);
        // Only activates the object: the panel enters neither the history nor currentPanel, so
        // going back passes it by.
        panel.SceneObject.SetActive(true);
        return panel;
    }

    public void ClosePanel<T>()
        where T : AUIPanel => ClosePanel(typeof(T));

    public void ClosePanel(Type type) => ClosePanel(type, instant: false);

    /// <summary>An instant close leaves nothing of the panel over the one that shows again under it.</summary>
    private void ClosePanel(Type type, bool instant)
    {
        var panel = Panel(type);
        // With an empty history, closing the current panel would leave nothing to go back to.
        if (previousPanels.Count == 0 && panel == currentPanel)
        {
            Log.Warning($"{nameof(UIManager)} - You attempting to close manually the root panel");
            return;
        }

        if (panel.CanvasEnabled)
            panel.Close(0, instant);
        previousPanels.Remove(type);
    }

    public void ReOpenPreviousPanel()
    {
        if (previousPanels.Count == 0)
            return;

        ClosePanel(currentPanel!.GetType(), instant: true);
        // ClosePanel also takes the closed type out of the history, which may have been its last
        // entry, and indexing an empty list would throw.
        if (previousPanels.Count == 0)
            return;

        var panel = Panel(previousPanels[^1]);
        previousPanels.RemoveAt(previousPanels.Count - 1);
        // A panel covered by an additive one kept its canvas on, and is not shown a second time.
        if (!panel.CanvasEnabled)
        {
            panel.SetCanvasEnable(true);
            panel.ShowWindow(0, false);
        }

        currentPanel = panel;
    }

    public void OnBackPreviousPanel() => ReOpenPreviousPanel();

    /// <summary>Closes the active popup, or else goes back one panel.</summary>
    public void Back(bool _force = false)
    {
        if (activePopup != null)
            CloseActivePopup(_force);
        else if (currentPanel != null && (_force || currentPanel.BackInputAllowed()))
            ReOpenPreviousPanel();
    }

    public void SetCurrentPanelAsRoot()
    {
        // With the history empty, ReOpenPreviousPanel returns at once, so going back stops at this
        // panel.
        previousPanels.Clear();
        rootPanel = currentPanel;
    }

    public void OnPanelClosed(AUIPanel panel)
    {
        panel.SetCanvasEnable(false);
        if (nextPanel != null)
            MakeCurrent(nextPanel);
    }

    /// <summary>
    /// Goes by active objects and not canvases, so a panel hidden only by its canvas still counts.
    /// </summary>
    public bool HasMultiplePanelsOpen() => m_panels.Count(panel => panel.SceneObject.ActiveSelf) > 1;

    public void AddPanel(AUIPanel panel)
    {
        if (!m_panels.Contains(panel))
            m_panels.Add(panel);
    }

    public void RemovePanel(AUIPanel panel) => m_panels.Remove(panel);

    private AUIPanel Panel(Type type) => Registered(panelsDictionary, type, "panel");

    private void MakeCurrent(AUIPanel panel)
    {
        panel.SetCanvasEnable(true);
        panel.ShowWindow(m_nextShowPanelDelay, m_nextShowPanelInstant);
        (currentPanel, nextPanel) = (panel, null);
    }

    private void Cover(FadeEffect effect, float delay, Action onCovered)
    {
        currentPanel?.CanClick = false;
        // Subscribed before FadeIn, so a fade that finishes at once still runs the swap.
        FadeManager.onFadeInFinishedAction += onCovered;
        FadeManager.FadeIn(effect, delay);
    }

    private void SwapBehindFade(AUIPanel panel, FadeEffect effect, Action? onCovered, bool instant, bool pushHistory)
    {
        OpenPanel(panel, 0, instant, pushHistory, _closePreviousInstant: true);
        // Runs while the screen is still covered, so what the callback changes is not seen until
        // the fade-out.
        onCovered?.Invoke();
        FadeManager.FadeOut(effect);
    }
}
