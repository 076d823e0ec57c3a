namespace Tobble.Engine;

/// <summary>Rich text in a rect. With no canvas above it, it is drawn in the world.</summary>
public sealed partial class Label : Graphic
{
    [Transient]
    private TextBlock? _block;

    public Label() => TakesHits = false;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public Font Font
    {
        get;
        set => Change(ref field, value ?? Font.Plain);
    } = Font.Plain;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    public Anchor Alignment { get; set; } = Anchor.MiddleCenter;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether text that is too wide, or wraps to too many lines, is made smaller.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>How many characters are drawn. Tags do not count, and the rest keeps its room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without the tags.</summary>
    public int CharacterCount => Block.CharacterCount;

    /// <summary>The size of the text as it is drawn now.</summary>
    public Vector2 RenderedSize => Block.Size;

    /// <summary>At the full font size, wrapped to the rect's width if the label wraps.</summary>
    public Vector2 PreferredSize => Set(shrinks: false).Size;

    internal static List<Label> Loose { get; } = [];

    /// <summary>The thing in the world that it is part of and gives way whole with, if any (<see cref="GivesWayWhole"/>).</summary>
    [Transient]
    internal GivesWayWhole? Group;

    internal TextBlock Block => Set(ShrinksToFit);

    protected override void OnActivated()
    {
        if (Canvas is null)
            Loose.Add(this);
        Layouts.MarkDirty(Transform);
    }

    protected override void OnDeactivated() => Loose.Remove(this);

    protected override void OnHierarchyChanged()
    {
        if (Loose.Remove(this) && Canvas is null)
            Loose.Add(this);
    }

    private TextBlock Set(bool shrinks)
    {
        _block ??= new TextBlock();
        _block.Set(new TextRequest(Text, Font, FontSize, Rect.Size, Wraps, shrinks));
        return _block;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsCreated && Get<SizeFitter>() is not null)
            Layouts.MarkDirty(Transform);
    }
}
