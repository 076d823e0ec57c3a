/*
 * Drops rewards into the world as pooled pickups. Currency is split over a number of pieces and a
 * lootbox is a single one, but both are taken from a pool at the drop position and thrown to a
 * random spot nearby. The throws run on real time.
 */
namespace Tobble;

public sealed partial class GameManager
{
    private const int DefaultPieceCount = 3;
    private const float RestHeight = 0.15f;

    public static void SpawnCurrencies(CurrencyType type, ulong moneyLoot, Vector3 position, int howManyVisual) =>
        SpawnCurrencies(
            type,
            moneyLoot,
            position,
            new SerializableDictionary<CurrencyMeshSize, int> { [CurrencyMeshSize.Small] = howManyVisual }
        );

    /// <summary>Scatters pieces that add up to the amount; the last one carries what does not divide evenly.</summary>
    public static void SpawnCurrencies(
        CurrencyType type,
        ulong moneyLoot,
        Vector3 position,
        SerializableDictionary<CurrencyMeshSize, int> drops
    )
    {
        if (moneyLoot == 0)
            return;

        // Negative counts are taken as 0, to match the loop below, which makes no piece for them.
        var piecesLeft = drops.Values.Sum(count => Math.Max(count, 0));
        // With no pieces asked for, the money would be lost, so three small ones are written into
        // the caller's dictionary, where the loop finds them.
        if (piecesLeft == 0)
            drops[CurrencyMeshSize.Small] = piecesLeft = DefaultPieceCount;

        // An amount of 10 over 3 pieces gives a share of 3 and a remainder of 1, so the pieces
        // hold 3, 3 and 4.
        var (share, remainder) = Math.DivRem(moneyLoot, (ulong)piecesLeft);
        foreach (var (size, count) in drops)
            for (var i = 0; i < count; i++)
            {
                var piece = TakeFromPool<CurrencyCollectible>(GameAssets.current.game.currencyPoolData, position);
                piece.SetCurrency(type, GameAssets.current.currencies[type].models[size]);
                // The countdown runs across all sizes, so it reaches 0 once, on the very last
                // piece.
                piece.currencyAmount = --piecesLeft == 0 ? share + remainder : share;
                Throw(piece.Transform, position, spread: 2);
            }
    }

    public static void SpawnLootbox(LootboxData? lootbox, int level, Vector3 position)
    {
        if (lootbox == null)
            return;

        var box = TakeFromPool<LootboxCollectible>(GameAssets.current.game.lotboxPoolData, position);
        box.Setup(lootbox, level);
        Throw(box.Transform, position + Vectors.Back * 1.5f, spread: 3);
        box.Transform.TweenScale(1, 1).From(Vector3.Zero).On(Clock.Real);
    }

    /// <summary>
    /// T must be the type that the pool holds, or the cast throws.
    /// </summary>
    private static T TakeFromPool<T>(PoolData pool, Vector3 position)
        where T : PoolElement =>
        (T)ObjectsPooling.GetElement(pool, position, Rotations.Yaw(Rng.Game.Range(-180f, 180f)))!;

    private static void Throw(Transform pickup, Vector3 around, float spread) =>
        pickup
            .TweenJump(
                around + (Rng.Game.InsideUnitCircle * spread).OnGround(RestHeight),
                2,
                1,
                Rng.Game.Range(0.5f, 1f)
            )
            .On(Clock.Real);
}
