namespace Tobble.Mission;

/// <summary>A wanted level.</summary>
public sealed class PoliceSearchContext : QuantifiableContext
{
    public int searchLevel;

    /// <summary>This level may be higher than the one reached.</summary>
    public bool acceptHigher;

    /// <summary>This level may be lower than the one reached.</summary>
    public bool acceptLower;

    public override ContextType Kind => ContextType.PoliceSearch;

    public override string ContextWording() => "the <color=#3495E7>Cops</color>";

    public override bool IsContextMatching(GenericContext held) =>
        held.GetCurrentContext<PoliceSearchContext>() is { } other && Accepts(other.searchLevel);

    public bool Accepts(int level) => searchLevel == level || (searchLevel > level ? acceptHigher : acceptLower);
}
