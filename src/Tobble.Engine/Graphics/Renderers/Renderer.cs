namespace Tobble.Engine;

/// <summary>A component that adds to the draw list of each camera that can see it. Nothing asks it without a window.</summary>
public abstract class Renderer : Component
{
    /// <summary>
    /// The last order drawn before the canvases that stand in the world: paint and marks on the ground, and a guide that
    /// must never hide a sign. A solid mesh in these orders leaves no depth behind, so that a sign reads in front of it.
    /// </summary>
    public const int GroundOrder = -200;

    private static readonly List<Renderer> Active = [];

    [Transient]
    private int _slot;

    private MaterialOverrides? _overrides;

    public static IReadOnlyList<Renderer> All => Active;

    /// <summary>Shared with other renderers; differences belong in <see cref="Overrides"/>.</summary>
    public Material Material { get; set; } = Material.Toon;

    /// <summary>This renderer's own values. Setting copies them in, and null clears them.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public MaterialOverrides Overrides
    {
        get => _overrides ??= new MaterialOverrides();
        set => Overrides.CopyFrom(value);
    }

    /// <summary>Among blended things, a higher order is drawn over a lower one, whatever their distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    public Surface Surface => new(Material, _overrides);

    /// <summary>
    /// A text in the world that it stands behind, as a disc behind its digit or a balloon behind its words, and fades
    /// with when it gives way, so that it is never left empty.
    /// </summary>
    public Label? FadesWith { get; set; }

    /// <summary>The thing in the world that it is part of and gives way whole with, if any (<see cref="GivesWayWhole"/>).</summary>
    [Transient]
    internal GivesWayWhole? Group;

    /// <summary>How much of it shows, through a camera that has gathered the world's canvases so.</summary>
    public float ShownShare(WorldCanvases? seen) =>
        seen is null
            ? 1
            : MathF.Min(
                FadesWith is { } text ? seen.ShownShare(text) : 1,
                Group is { } group ? seen.ShownShare(group) : 1
            );

    protected internal abstract void Draw(DrawList list);

    protected override void OnActivated()
    {
        _slot = Active.Count;
        Active.Add(this);
    }

    protected override void OnDeactivated()
    {
        Active[_slot] = Active[^1];
        Active[_slot]._slot = _slot;
        Active.RemoveAt(Active.Count - 1);
    }
}
