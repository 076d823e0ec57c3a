namespace Tobble.Content;

/// <summary>The working parts of screens, drawn with <see cref="Ui"/> and wired to the game's components.</summary>
public static partial class Widgets
{
    /// <summary>A dormant full-screen panel, named for its class.</summary>
    public static WindowParts<T> Panel<T>(int order = UiOrder.Panel)
        where T : AUIPanel, new() => Window<T>(order, veil: null);

    /// <summary>A dormant popup over a veil, named for its class.</summary>
    public static WindowParts<T> Popup<T>(Color? veil = null, int order = UiOrder.Popup)
        where T : AUIPopup, new() => Window<T>(order, veil ?? Ui.VeilColor);

    /// <summary>A dormant top canvas whose safe area slides out by an offset, and fades, as it hides.</summary>
    public static (T Canvas, RectTransform Safe) TopCanvas<T>(
        Vector2 hideOffset = default,
        bool visibleAtStart = true,
        int order = UiOrder.HudOverlay
    )
        where T : AUITopCanvas, new()
    {
        var canvas = Sorted<T>(order);
        var content = canvas.Safe().Node("Content");
        (canvas.m_rectVisbility, canvas.m_visibleAtStart) = (content.Slides(hideOffset), visibleAtStart);
        return (canvas, content);
    }

    /// <summary>Makes an animator one of the containers that show and hide with a window. Returns its rect.</summary>
    public static RectTransform ShownWith(this ARectTransformVisibility animator, AUIWindow window)
    {
        window.m_RectTfmVisibilityList.Add(animator);
        return animator.m_rectTfm;
    }

    /// <summary>
    /// The framed sheet of a popup, which pops in under a title ribbon, with a cross if the popup is closable. Returns
    /// the paper, which is 60 narrower and 75 lower than the place; the ribbon covers its top 60.
    /// </summary>
    public static RoundedImage Dialog(this RectTransform place, AUIPopup popup, string title, Tone? tone = null) =>
        place.Dialog(popup, title, out _, tone);

    public static RoundedImage Dialog(
        this RectTransform place,
        AUIPopup popup,
        string title,
        out Label titleLabel,
        Tone? tone = null
    )
    {
        place.Pops(from: 0.6f).ShownWith(popup);
        var paper = place.Sheet();
        var ribbon = place.Node("Ribbon").At(Anchor.UpperCenter, 0, 0, place.Size.X + 24, 156);
        // A sheet that is wider in a wide window takes a ribbon as much wider, whose tails still hang from its sides.
        if (place.Get<WidePlacement>() is { } wide)
            ribbon.WhenWide(it => it.At(Anchor.UpperCenter, 0, 0, wide.Wide.SizeDelta.X + 24, 156));
        titleLabel = ribbon.Ribbon(title, tone, behind: place);
        if (popup is AClosablePopup closable)
            closable.m_closeButton = place.CloseButton($"{popup.Name}CloseBtn").At(Anchor.UpperRight, -14, 66, 112);
        return paper;
    }

    /// <summary>Gives an object a canvas of its own, at a place in the drawing order.</summary>
    public static T Layered<T>(this T element, int order)
        where T : Component =>
        element.With(new Canvas { OverrideSorting = true, SortingOrder = order }).With(new Raycaster());

    private static WindowParts<T> Window<T>(int order, Color? veil)
        where T : AUIWindow, new()
    {
        var window = Sorted<T>(order);
        if (veil is { } color)
            window.m_modalCanvasGroup = window.Veil(color).Add(new CanvasGroup());
        var parts = new WindowParts<T>(window, window.Node("Back"), window.Safe());
        window.m_blockClickGO = window.HitArea("Click blocker").SceneObject;
        return parts;
    }

    private static T Sorted<T>(int order)
        where T : UICanvasParent, new()
    {
        var screen = Ui.Root(typeof(T).Name).Layered(order).Add(new T());
        screen.CreateWindowElements();
        return screen;
    }
}
