using static Tobble.Playtest.Shortcuts;

namespace Tobble.Playtest;

/// <summary>
/// Where a picture or a test may set the player down as though he had walked there: on the walkable area, out of walls,
/// cars and the kerb's trees and posts, and out of everyone's way. Set down among a gang, he would have them in him, and
/// those who fight hand to hand would halt where they stood instead of coming up to their reach, as they do in play.
/// </summary>
public static class StandingRoom
{
    /// <summary>How far a tree's crown or a lamp's arm reaches out beyond the box at the kerb that cars meet.</summary>
    private const float Overhang = 0.6f;

    /// <summary>
    /// How far in front of him, towards the camera, a tree or a lamp would hide him: the camera looks down at 45 degrees,
    /// so a crown there is drawn over his legs, as though he stood in it.
    /// </summary>
    private const float InFront = 1.2f;

    /// <summary>Left between his model and another figure's.</summary>
    private const float Gap = 0.3f;

    private const float Step = 0.5f;
    private const float Farthest = 8;

    private static readonly LayerMask Solids = LayerMask.Of(GameLayers.Wall, GameLayers.Vehicle, GameLayers.Default);
    private static readonly LayerMask Kerb = LayerMask.Of(GameLayers.Kerb);

    /// <summary>The free spot nearest to the one wanted, or the wanted one itself if none is free within some metres.</summary>
    public static Vector3 Nearest(Vector3 wanted)
    {
        wanted = wanted.WithY(0);
        for (var ring = 0f; ring <= Farthest; ring += Step)
        {
            var spots = ring == 0 ? 1 : Maths.CeilToInt(MathF.Tau * ring / Step);
            for (var i = 0; i < spots; i++)
            {
                var spot = wanted + Rotations.Yaw(360f * i / spots).Rotate(Vectors.Forward * ring);
                if (IsFree(spot))
                    return spot;
            }
        }
        return wanted;
    }

    /// <summary>Whether the player, set down on a spot, would stand in nothing and nobody there.</summary>
    public static bool IsFree(Vector3 spot)
    {
        spot = spot.WithY(0);
        if (!Navigation.TrySample(spot, out var walkable, Step / 2) || Vector3.Distance(walkable, spot) > Step / 2)
            return false;
        foreach (var height in (ReadOnlySpan<float>)[0.5f, 1.5f])
        {
            var at = spot + Vectors.Up * height;
            if (Physics.OverlapSphere(at, PlayerOutline.Girth, Solids).Exists(static body => !body.IsTrigger))
                return false;
            foreach (var ahead in (ReadOnlySpan<float>)[0, InFront])
                if (Physics.OverlapSphere(at + Vectors.Back * ahead, PlayerOutline.Girth + Overhang, Kerb).Count > 0)
                    return false;
        }
        return EntityManager
            .SpawnedEntities.OfType<HumanoidEntity>()
            .Where(static figure => figure != Player && IsUp(figure))
            .All(figure => Vector2.Distance(figure.Transform.Position.XZ(), spot.XZ()) >= RoomFrom(figure));
    }

    /// <summary>
    /// Clear of his model, and beyond the reach of one who fights hand to hand, who halts as soon as he is within it.
    /// </summary>
    private static float RoomFrom(HumanoidEntity figure)
    {
        var clear = PlayerOutline.Girth + figure.CollisionCollider.Radius + Gap;
        return figure.TargetingPlugin is AttackingEntityPlugin { equipedWeapon.Data.useBullets: false } fighter
            ? MathF.Max(clear, fighter.AttackRange + Gap)
            : clear;
    }

    /// <summary>Asleep too, as those far from the player are, who wake where they stand as he comes near.</summary>
    private static bool IsUp(HumanoidEntity figure) => !figure.IsDead && !figure.HaveFallen && !figure.isRidingVehicle;
}
