namespace Tobble.Content;

/// <summary>
/// The kit that screens are drawn with, in units of a 1080 by 1920 canvas. Every maker adds a child that fills its
/// parent and lets the pointer through; the placers then move it: <c>card.Icon(Icons.Cash).At(0, 20, 150)</c>.
/// </summary>
public static partial class Ui
{
    public const float Line = 6;

    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = 9999;

    public static Color Ink { get; } = Color.Hex("1B1F45");

    /// <summary>Secondary text on paper.</summary>
    public static Color Brown { get; } = Color.Hex("A8703C");

    public static Color VeilColor { get; } = Color.Hex("14123AC8");

    /// <summary>A dormant rect with no parent yet, which will fill the one it is given.</summary>
    public static RectTransform Root(string name) => RectTransform.Create(name).Inset(0);

    /// <summary>A dormant root canvas that scales with the window and takes hits.</summary>
    public static Canvas ScreenCanvas(string name, int sortingOrder = 0) =>
        RectTransform
            .Create(name)
            .With<CanvasScaler>()
            .With<Raycaster>()
            .Add(new Canvas { SortingOrder = sortingOrder });

    /// <summary>
    /// A canvas in the world, tilted to face the game's camera unless another pitch is given (90 lies on the ground). It
    /// is drawn larger in a window less tall than a portrait one (<see cref="WindowSized"/>), unless it marks a place on
    /// the ground, whose size is the place's, or is only seen through a camera of its own. In what is drawn larger
    /// already, as the middle of a speech balloon, it is drawn larger with it, and not once more.
    /// </summary>
    public static Canvas WorldCanvas(
        this SceneObject parent,
        string name,
        Vector3 position,
        float unitsPerMetre = 80,
        float pitch = 45,
        bool isOnStage = false
    )
    {
        var rect = RectTransform.Create(name);
        var isOnGround = pitch > 80;
        var isSized = !isOnGround && !isOnStage && parent.GetInParents<WindowSized>(includeInactive: true) is null;
        (isSized ? parent.WindowSized(position) : parent).AddChild(rect.SceneObject).Layer = parent.Layer;
        (rect.LocalPosition, rect.LocalRotation, rect.LocalScale) = (
            isSized ? default : position,
            Rotations.Euler(pitch, 0, 0),
            new Vector3(1 / unitsPerMetre)
        );
        return rect.Add(new Canvas { Mode = CanvasMode.World, IsOccluded = isOnGround });
    }

    /// <summary>A child at a place that draws what is put below it larger in a window less tall than a portrait one.</summary>
    public static SceneObject WindowSized(this SceneObject parent, Vector3 position)
    {
        var holder = parent.AddChild("Window sized");
        (holder.Layer, holder.Transform.LocalPosition) = (parent.Layer, position);
        holder.Add<WindowSized>();
        return holder;
    }

    /// <summary>Adds a component to the same object and returns the new one.</summary>
    public static T Add<T>(this Component sibling, T component)
        where T : Component => sibling.SceneObject.Add(component);

    public static RectTransform With<T>(this RectTransform rect)
        where T : Component, new() => rect.With(new T());

    /// <summary>Adds a component to the same object and goes on with the old one.</summary>
    public static T With<T>(this T element, Component component)
        where T : Component
    {
        element.SceneObject.Add(component);
        return element;
    }

    public static RectTransform Node(this Component parent, string name)
    {
        var rect = Root(name);
        parent.SceneObject.AddChild(rect.SceneObject).Layer = parent.SceneObject.Layer;
        return rect;
    }

    /// <summary>The centred part of a parent that fills the window.</summary>
    public static RectTransform Safe(this Component parent) => parent.Node("Safe area").With<SafeArea>();

    /// <summary>An invisible area that stops the pointer.</summary>
    public static Image HitArea(this Component parent, string name = "Hitbox") =>
        parent.Node(name).Add(new Image { Color = Color.Clear });

    /// <summary>Dims and blocks what is behind.</summary>
    public static Image Veil(this Component parent, Color? color = null) =>
        parent.Node("Veil").Add(new Image { Color = color ?? VeilColor });

    public static Image Icon(this Component parent, Sprite? sprite, string? name = null) =>
        parent.Node(name ?? sprite?.Name ?? "Icon").Add(new Image { Sprite = sprite ?? Icons.None, TakesHits = false });

    public static RawImage Picture(this Component parent, Texture? texture, string name = "Picture") =>
        parent.Node(name).Add(new RawImage { Texture = texture, TakesHits = false });

    /// <summary>One outlined line, which shrinks to its rect.</summary>
    public static Label Text(
        this Component parent,
        string text,
        float size,
        Font? font = null,
        Anchor alignment = Anchor.MiddleCenter
    ) =>
        parent
            .Node("Text")
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Font = font ?? Fonts.Outlined,
                    Alignment = alignment,
                }
            );

    /// <summary>Dark text for paper, which wraps and shrinks to its rect.</summary>
    public static Label Prose(this Component parent, string text, float size, Anchor alignment = Anchor.MiddleCenter) =>
        parent.Text(text, size, Fonts.Body, alignment).Tinted(Ink).Wrapped();

    public static RowLayout Row(this Component parent, float spacing, Anchor alignment = Anchor.MiddleCenter) =>
        parent.Node("Row").Add(new RowLayout { Spacing = spacing, ChildAlignment = alignment });

    public static ColumnLayout Column(this Component parent, float spacing, Anchor alignment = Anchor.UpperCenter) =>
        parent.Node("Column").Add(new ColumnLayout { Spacing = spacing, ChildAlignment = alignment });

    public static GridLayout Grid(this Component parent, int columns, Vector2 cell, float spacing) =>
        parent
            .Node("Grid")
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(spacing),
                    ChildAlignment = Anchor.UpperCenter,
                }
            );

    /// <summary>A clipped vertical scroll view, whose content hangs from its top.</summary>
    public static ScrollView Scroll(this Component parent, float contentHeight = 0)
    {
        var viewport = parent.HitArea("Scroll view").With(new Mask());
        return viewport.Add(new ScrollView { Content = viewport.Node("Content").TopBand(0, contentHeight) });
    }
}
