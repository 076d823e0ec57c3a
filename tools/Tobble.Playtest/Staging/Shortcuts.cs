/*
 * Reads the running game through its current instances and acts on them directly, while moving and
 * waiting play frames through Play, so the game has to be started first.
 */
namespace Tobble.Playtest;

/// <summary>What tests and pictures do to get to their subject quickly. The bot uses none of it.</summary>
public static class Shortcuts
{
    public static PlayerEntity Player => PlayerEntity.instance;
    public static GameDatas Save => GameDatas.current;
    public static UIManager Windows => UIManager.instance;
    public static ulong Cash => Save.currencies[CurrencyType.SoftCurrency];

    public static void GoTo(Component place, Vector3 offset = default) => GoTo(place.Transform.Position + offset);

    public static void GoTo(Vector3 position)
    {
        Player.DisplacementPlugin!.Teleport(position.Flat());
        // Lets the game run at the new spot before the caller goes on.
        Play.Frames(4);
    }

    public static void Slay(params IEnumerable<Entity> victims)
    {
        // Copied first, since a death may change the collection being walked.
        foreach (var victim in victims.ToList())
            victim.TakeDamage(
                new Entity.DamageInfos
                {
                    entityAttacker = Player,
                    damage = (victim.MaxHealth * 10, false),
                    hitPos = victim.Transform.Position,
                }
            );
    }

    public static bool IsReachable(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        // A path that stops short of the target counts as unreachable.
        return Navigation.CalculatePath(from, to, path) && path.Status == PathStatus.Complete;
    }

    public static T AwaitPopup<T>()
        where T : AUIPopup
    {
        Play.Until(() => Windows.activePopup is T, 10);
        return (T)Windows.activePopup!;
    }

    /// <summary>
    /// Waits out the fade as well; with no worlds given, the condition can't come true.
    /// </summary>
    public static void AwaitWorld(params WorldAsset[] anyOf) =>
        Play.Until(() => anyOf.Contains(GameManager.instance.WorldAsset) && !FadeManager.isFading);
}
