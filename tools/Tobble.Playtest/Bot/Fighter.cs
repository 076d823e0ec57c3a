/*
 * Decides how to survive, attack and collect loot, one move for each call. Defend tries to dodge,
 * then to recover, then to attack the nearest threat, and a non-null answer means that the turn is
 * used up. Attack presses nothing to fire: it stands still while the player's own targeting has
 * something in reach, and otherwise walks closer. The retreat, the aim record and the loot given
 * up carry over between calls, so one instance has to serve throughout.
 */
using static Tobble.Playtest.Sight;

namespace Tobble.Playtest;

/// <summary>Fights as a sensible player does: in range and in sight, out of marked ground, and away when hurt.</summary>
internal sealed class Fighter(Legs legs)
{
    private const float RetreatBelow = 0.3f;
    private const float ReturnAbove = 0.8f;
    private const float ThreatRange = 9;
    private const float InVainAfter = 4;

    /// <summary>Loot that could not be reached, and where: a piece that jiggles against a wall moves all the time.</summary>
    private readonly List<(CurrencyCollectible Piece, Vector3 Place)> _givenUp = [];
    private (CurrencyCollectible? Piece, float Since) _chased;
    private bool _isRetreating;
    private (Entity? Target, float Health, float Since) _aimed;

    /// <summary>Deals with whatever endangers the player, and says how. Gives null if nothing does.</summary>
    public string? Defend()
    {
        if (Player.isRidingVehicle)
            return null;
        if (Dodge())
            return "dodge";
        if (Recover())
            return "recover";
        // Police are left out here because Bot answers them by hiding.
        var threats = Attackers.Where(attacker => attacker is not PoliceNPCEntity && IsInSight(attacker));
        if (threats.Nearest(ThreatRange) is not { } threat || !IsNearOnFoot(threat.Transform.Position))
            return null;
        Attack(threat);
        return $"fight off {threat.Archetype.Name} at {threat.Transform.Position:F0}";
    }

    public void Attack(Entity enemy)
    {
        // The target held by the plugin may be another than the enemy asked for, and standing
        // still to hit that one is fine too. The margin of 0.2 keeps a target at the edge from
        // slipping out of range: with a range of 5 the player walks on until it is nearer than
        // 4.8.
        var aim = (AttackingEntityPlugin)Player.TargetingPlugin!;
        var isHitting =
            aim.Target != null
            && aim.Target is not DummyEntity
            && aim.DistanceFromTarget < aim.AttackRange - 0.2f
            && IsInSight(aim.Target);
        if (isHitting && !IsShootingInVain(aim.Target!))
            Thumb.Rest();
        else
            legs.WalkTo(enemy.Transform.Position);
    }

    /// <summary>Whether the target has lost nothing for a while, as when the shots meet something in between.</summary>
    private bool IsShootingInVain(Entity target)
    {
        // The clock restarts for a new target or a new low in health, not when the target heals.
        // If 0.6 was noted at time 10 and health has not gone below that, the answer turns true
        // after 14, and Attack walks closer instead of resting.
        if (_aimed.Target != target || target.HealthPercent < _aimed.Health)
            _aimed = (target, target.HealthPercent, Time.Now);
        return Time.Now - _aimed.Since > InVainAfter;
    }

    public bool PickUpLoot(float within)
    {
        var loot = Around<CurrencyCollectible>(within)
            .Where(piece =>
                !IsGivenUp(piece)
                && Navigation.TrySample(piece.Transform.Position, out var spot, 0.8f)
                && IsNearOnFoot(spot)
            );
        if (loot.Nearest() is not { } piece)
            return false;
        if (_chased.Piece != piece)
            _chased = (piece, Time.Now);
        // The piece is still walked to in this call. From the next one on IsGivenUp filters it
        // out, so another piece or another concern gets its turn.
        if (Time.Now - _chased.Since > 5)
            _givenUp.Add((piece, piece.Transform.Position));
        legs.WalkTo(piece.Transform.Position);
        return true;
    }

    // A pooled piece that turns up somewhere else is worth another try.
    private bool IsGivenUp(CurrencyCollectible piece) =>
        _givenUp.Exists(given => given.Piece == piece && Vector3.Distance(given.Place, piece.Transform.Position) < 2);

    /// <summary>
    /// Three corners are the start, one bend and the end. Something close by but behind a wall with
    /// a longer way round it does not count as near.
    /// </summary>
    private static bool IsNearOnFoot(Vector3 spot)
    {
        var path = new NavPath();
        return Navigation.CalculatePath(Here, spot, path)
            && path is { Status: PathStatus.Complete, Corners.Count: <= 3 };
    }

    /// <summary>
    /// The ray runs level, from 1 above the player's position, and only as far as the target, so
    /// walls behind the target do not matter.
    /// </summary>
    private static bool IsInSight(Entity target) =>
        !Physics.Raycast(
            Here + Vectors.Up,
            (target.Transform.Position - Here).Flat(),
            out _,
            DistanceTo(target),
            GameConfig.current.game.entityAimAvoidLayer
        );

    /// <summary>
    /// Twelve directions, 30 degrees apart, less those without a clear straight walk. The result is
    /// empty if the player is not on or close to walkable ground.
    /// </summary>
    private static IEnumerable<Vector3> OpenSpots(float distance) =>
        Enumerable
            .Range(0, 12)
            .Select(i => Here + Rotations.Yaw(i * 30).Rotate(Vectors.Forward) * distance)
            .Where(spot => Navigation.TrySample(Here, out var start, 1) && Navigation.IsClear(start, spot));

    private bool Dodge()
    {
        if (!Around<SpecialAttack>(0.9f).Any())
            return false;
        // Zones up to 8 away are gathered, though only one within 0.9 sets this off, so that the
        // way out of one does not end in another. The rings are tried from the inside out, which
        // makes the escape short, and a step back is the last resort.
        var zones = Around<SpecialAttack>(8).Select(zone => zone.m_shapeTrigger).ToList();
        var refuge = new[] { 2f, 4, 6 }
            .SelectMany(OpenSpots)
            .FirstOrDefault(
                spot => zones.TrueForAll(zone => Vector3.Distance(zone.ClosestPoint(spot), spot) > 1.1f),
                Here + Vectors.Back
            );
        legs.Walk(refuge - Here);
        return true;
    }

    private bool Recover()
    {
        // Two thresholds keep the bot from turning round at every hit. At 0.5 health it goes on
        // retreating if it had fallen below 0.3, and otherwise goes on fighting.
        _isRetreating = Player.HealthPercent < (_isRetreating ? ReturnAbove : RetreatBelow);
        if (!_isRetreating)
            return false;
        var threats = Attackers
            .Where(attacker => DistanceTo(attacker) < 14)
            .Select(attacker => attacker.Transform.Position)
            .ToList();
        if (threats.Count == 0)
        {
            // Nobody heals with a target in his sights, and a crate nearby is one.
            if (Player.TargetingPlugin?.Target is { } target)
                legs.Walk(Here - target.Transform.Position);
            else
                Thumb.Rest();
            return true;
        }
        // A cornered player gets false, so that Defend goes on to fight.
        var spots = OpenSpots(7).ToList();
        if (spots.Count == 0)
            return false;
        // The best spot is the one whose closest threat is farthest: with threats at 5 and 6 it
        // beats one with threats at 3 and 9.
        legs.Walk(spots.MaxBy(spot => threats.Min(threat => Vector3.Distance(threat, spot))) - Here);
        return true;
    }
}
