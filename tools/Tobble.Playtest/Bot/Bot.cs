/*
 * Makes one move for each call of Act by running down a fixed order of concerns: open screens, an
 * unneeded car, the police, threats, loot, then the heist, or else shopping and the quest. The
 * first concern that acts ends the call, so a later one gets its turn when those above it found
 * nothing to do. Walking goes through one Legs that is shared with the Fighter. The settled shop
 * and prey and the end of the shopping trip carry over between calls, which keeps the bot from
 * wavering between goals.
 */
using static Tobble.Playtest.Sight;

namespace Tobble.Playtest;

/// <summary>
/// Plays the campaign by its guidance. It keeps no plan: each move is chosen afresh from what the game shows, so it
/// can take over any save in any state.
/// </summary>
public sealed partial class Bot
{
    private const float LongestTrip = 50;
    private const float PauseAtLeast = 20;
    private const float PauseAtMost = 100;
    private const float ShopOnTheWay = 22;

    private readonly Legs _legs;
    private readonly Fighter _fighter;
    /// <summary>
    /// _shop and _prey are handed to Settle by ref. It keeps to the choice held there while that is
    /// still on offer, and null makes it take the nearest afresh.
    /// </summary>
    private InteractablePoint? _shop;
    private PersistentBuffZone? _refuge;
    private Entity? _prey;

    /// <summary>When the present shopping trip is given up, or when the last one ended.</summary>
    private float _tripEnd;

    public Bot(ulong seed)
    {
        // One Legs serves both, so its sense of being stuck covers fighting and travelling alike.
        _legs = new Legs(new Rng(seed));
        _fighter = new Fighter(_legs);
    }

    /// <summary>What the last move was for, to explain a stall.</summary>
    public string Intent { get; private set; } = "";

    private static bool IsFightingABoss =>
        Rivals.Any(rival => rival.Archetype is BossArchetype && !rival.IsCompleteHealed && DistanceTo(rival) < 25);

    /// <summary>Makes one move, which takes a few frames.</summary>
    public void Act()
    {
        // Work gives false only once the player is in control, which the moves below rely on.
        if (Screens.Work())
        {
            Intent = Thumb.LastAim is { } aim
                ? $"tap {aim.Transform.Parent?.Name}/{aim.Name} at {Play.CentreOf(aim):F0}"
                : "wait";
            return;
        }
        if (Player.isRidingVehicle && !NeedsThisCar())
        {
            Intent = "get out of the car";
            Screens.LeaveCar();
            return;
        }
        if (ShakeOffThePolice())
            return;
        if (_fighter.Defend() is { } defence)
        {
            Intent = defence;
            return;
        }
        Intent = "pick up loot";
        if (!Player.isRidingVehicle && _fighter.PickUpLoot(IsInHeist ? 30 : 7))
            return;
        if (IsInHeist)
            RobTheVault();
        else if (Player.isRidingVehicle || IsFightingABoss || !KeepUp())
            FollowTheQuest();
    }

    /// <summary>The police never run out, so it is no use standing to fight them.</summary>
    private bool ShakeOffThePolice()
    {
        // The refuge is forgotten at level 0, not on falling below 2, so a level that wavers
        // between 1 and 2 does not cost the choice.
        if (PoliceManager.wantedLevel == 0)
            _refuge = null;
        if (PoliceManager.wantedLevel < 2 || Player.isRidingVehicle || IsFightingABoss || HidingPlace is not { } refuge)
            return false;
        Approach(refuge);
        return true;
    }

    /// <summary>Opens bags and goes shopping when that is due.</summary>
    private bool KeepUp()
    {
        if (Screens.IsRoadWorthOpening)
        {
            Intent = "open the road";
            Screens.OpenRoad();
            return true;
        }
        var isOnTrip = Time.Now < _tripEnd;
        if (!isOnTrip)
            _shop = null;
        if (ShopWithSomethingToGet() is not { } shop)
        {
            // With nothing left to get, a running trip ends now and the pause counts from here. A
            // deadline already past stays as it is, since Min keeps the earlier time.
            _tripEnd = MathF.Min(_tripEnd, Time.Now);
            return false;
        }
        // With a trip ended at 100, a shop 10 away is visited from 120 on, but one 40 away only
        // from 200 on. A trip under way skips the pause.
        if (!isOnTrip && Time.Now - _tripEnd < (DistanceTo(shop) < ShopOnTheWay ? PauseAtLeast : PauseAtMost))
            return false;
        // The deadline is set once, at the start. Renewing it with each move would let a trip to
        // an unreachable shop go on for ever.
        _tripEnd = isOnTrip ? _tripEnd : Time.Now + LongestTrip;
        Visit(shop);
        return true;
    }

    private InteractablePoint? ShopWithSomethingToGet()
    {
        var wishes = Wishes.Affordable.ToList();
        var wantsArms =
            (Wishes.Rearming is not null || wishes.Exists(wish => wish is WeaponData))
            && !PowerUpManager.isPowerUpWeaponEquiped;
        var wantsTraining = wishes.Exists(wish => wish is not WeaponData);
        return All<InteractablePoint>()
            .Where(shop =>
                (shop is WeaponPoint ? wantsArms : shop is HelperPoint && wantsTraining) && IsInOpenTurf(shop)
            )
            .Settle(ref _shop);
    }

    private void Visit(InteractablePoint point)
    {
        Intent = $"use {point.GetType().Name} at {point.m_interactable.Transform.Position:F0}";
        // StandAt waits on the spot and steps off it if nothing happens. In a car, stopping within
        // 1.6 is near enough.
        _legs.StandAt(point.m_interactable.Transform.Position, Player.isRidingVehicle ? 1.6f : 0.8f);
    }

    private void Hunt(IEnumerable<Entity> prey)
    {
        if (prey.Settle(ref _prey) is not { } enemy)
        {
            Intent = "wait for an enemy";
            Thumb.Rest();
            return;
        }
        Intent = $"attack {enemy.Archetype.Name} at {enemy.Transform.Position:F0}";
        _fighter.Attack(enemy);
    }

    private void RobTheVault()
    {
        // Call this in a heist with an active vault, as First throws if there is none.
        var vault = All<Vault>().First();
        // An open exit comes before the rivals, so the bot leaves even if some are still alive.
        if (vault.m_exitPortal.SceneObject.ActiveInHierarchy)
            Visit(vault.m_exitPortal);
        else if (Rivals.Any())
            Hunt(Rivals);
        else if (DistanceTo(vault.m_collisionTrigger) > 1)
            _legs.WalkTo(vault.m_collisionTrigger.Transform.Position);
        else
            Thumb.Rest();
    }
}
