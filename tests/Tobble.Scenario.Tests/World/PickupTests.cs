/*
 * Checks that dropped cash and loot boxes reach the save exactly once, also when their flight is
 * cut short. Drops are spawned through GameManager near the player, and the wait that follows lets
 * them land before he walks to them. The interruptions come from discarding the object pool or
 * changing the world in mid-flight. Touch does the whole round for a loot box that has to be
 * walked to.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>Dropped currency and loot boxes.</summary>
public class PickupTests
{
    /// <summary>
    /// Worked out from the player's position at each read, so it is the same spot only as long as
    /// he has not moved.
    /// </summary>
    private static Vector3 Nearby => Player.Transform.Position + Vectors.Right * 9;

    [Fact]
    public void DroppedPiecesAddUpToTheAmountEvenWhenReusedFromAnInterruptedFlight() =>
        Sandbox.Run(() =>
        {
            Enter();
            GameManager.SpawnCurrencies(CurrencyType.SoftCurrency, 500, Player.Transform.Position, 3);
            Play.Seconds(0.1f);
            // After 0.1 seconds the pieces are still in flight, and discarding them sends them
            // back to the pool half way. The next drop must not inherit anything from that flight.
            ObjectsPooling.instance.DiscardEverything();
            Play.Seconds(1);
            Assert.Empty(Scene.FindAll<CurrencyCollectible>());

            GameManager.SpawnCurrencies(
                CurrencyType.SoftCurrency,
                7,
                Nearby,
                new SerializableDictionary<CurrencyMeshSize, int>
                {
                    [CurrencyMeshSize.Small] = 2,
                    [CurrencyMeshSize.Medium] = 1,
                }
            );
            Play.Seconds(1.1f);
            // Seven over three pieces is 2 each with 1 left over, which goes to one piece: 2, 2
            // and 3. The final cash of 7 also shows that the discarded 500 was not paid.
            Assert.Equal(
                [2ul, 2, 3],
                Scene.FindAll<CurrencyCollectible>().Select(piece => piece.currencyAmount).Order().ToList()
            );
            GoTo(Nearby);
            Play.Seconds(1);
            Assert.Equal(7ul, Cash);
        });

    [Fact]
    public void ALootBoxWaitsWhileTheBagIsFullUnlessItHasPriority() =>
        Sandbox.Run(() =>
        {
            Enter();
            var (first, second) = (Lootboxes.All[1], Lootboxes.All[2]);
            Touch(first);
            Play.Until(() => Scene.Find<LootboxCollectible>() == null, 6);
            var refused = Touch(second);
            Play.Seconds(0.6f);
            Assert.Same(first, Save.player.storedLootboxes.Single().Data);
            Assert.True(refused.m_notification.Transform.LocalScale.X > 0.5f);

            // Nobody walks to this box. Priority alone must bring it in and put it in place of the
            // one stored.
            second.isPriority = true;
            GameManager.SpawnLootbox(second, 0, Nearby);
            Play.Seconds(1);
            Assert.Same(second, Save.player.storedLootboxes.Single().Data);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALootBoxThatIsOnItsWayAtAWorldChangeIsKeptOnceAndBlocksNothing(bool hasTakenOff) =>
        Sandbox.Run(() =>
        {
            Enter();
            var box = Lootboxes.All[1];
            box.isPriority = true;
            GameManager.SpawnLootbox(box, 0, Nearby);
            // One case changes the world once the box is stored but perhaps still flying, the
            // other discards it before it leaves. Both must end with one box.
            if (hasTakenOff)
                Play.Until(() => Save.player.storedLootboxes.Count == 1);
            else
                ObjectsPooling.instance.DiscardEverything();
            GameManager.ChangeWorld(Worlds.Heist1);
            AwaitWorld(Worlds.Heist1);
            Play.Seconds(1);
            Assert.Single(Save.player.storedLootboxes);

            // With the bag emptied, an ordinary box must be accepted, which a pickup left pending
            // from the old world would prevent.
            Save.player.storedLootboxes.Clear();
            Touch(Lootboxes.All[2]);
            Assert.Single(Save.player.storedLootboxes);
        });

    private static LootboxCollectible Touch(LootboxData data)
    {
        GameManager.SpawnLootbox(data, 0, Player.Transform.Position + Vectors.Back * 4);
        Play.Seconds(1.1f);
        var box = Scene.Find<LootboxCollectible>()!;
        // The player comes in from the side, so that he enters the box's range after it has
        // landed. The box is returned even if it was refused.
        GoTo(box, Vectors.Left * 4);
        GoTo(box);
        return box;
    }
}
