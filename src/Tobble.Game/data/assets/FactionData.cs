/*
 * Decides from type flags and the police wanted level whether one faction attacks another. The
 * answer goes one way: it reads this side's targets and the other side's type, so the reverse must
 * be asked separately.
 */
namespace Tobble;

/// <summary>A side in the city's fights, and whom it attacks.</summary>
public class FactionData : DataAsset
{
    public Type type;
    public Color uiColor;
    public bool canBeHostile = true;
    public int hostileOnlyAboveWantedLevel;
    public Type canBeHostileTowards;

    [Flags]
    public enum Type
    {
        Everything = -1,
        None = 0,
        Gangster = 1,
        Police = 2,
        Ally = 4,
        Civilian = 8,
        Neutral = 16,
    }

    public bool IsHostileTowards(Entity entity) => IsHostileTowards(entity.Faction);

    /// <summary>
    /// The wanted level must reach the thresholds of both sides. The mask must hold each bit of the
    /// other's type: a mask of 6 covers Police, 2, but not Gangster | Police, 3.
    /// </summary>
    public bool IsHostileTowards(FactionData other) =>
        canBeHostile
        && PoliceManager.wantedLevel >= hostileOnlyAboveWantedLevel
        && (canBeHostileTowards & other.type) == other.type
        && PoliceManager.wantedLevel >= other.hostileOnlyAboveWantedLevel;
}
