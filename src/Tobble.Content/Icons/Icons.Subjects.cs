namespace Tobble.Content;

public static partial class Icons
{
    /// <summary>
    /// The icons that stand for any thing of a kind, with the kinds of mission context that each may stand for. Every
    /// other icon depicts the one thing that its name says, and may be shown only for that thing.
    /// </summary>
    public static IReadOnlyDictionary<Sprite, ContextType[]> Generic =>
        field ??= new Dictionary<Sprite, ContextType[]>
        {
            [Rival] = [ContextType.Entity],
            [BossSkull] = [ContextType.Entity],
            [RivalHouse] = [ContextType.ClearableSpawner],
            [Crew] = [ContextType.Helper, ContextType.HelperWeapon],
            [Chat] = [ContextType.InteractableCharacter],
            [Exclamation] = [ContextType.SideQuest],
            [Upgrade] = [ContextType.Upgrade],
            [Experience] = [ContextType.ExperienceRoadLevel],
            [Bags[0]] = [ContextType.ExperienceRoadReward],
            [Bags[1]] = [ContextType.Lootbox],
            [Parcel] = [ContextType.Location],
            [Map] = [ContextType.World],
            [Police] = [ContextType.PoliceSearch],
            [Car] = [ContextType.Car],
        };
}
