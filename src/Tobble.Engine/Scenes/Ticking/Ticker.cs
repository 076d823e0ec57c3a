/*
 * Holds the three tick lists and the queue of components that wait for Begin. Each stage empties
 * the queue before it runs its list, so a component queued during one stage begins before the next
 * stage's ticks. Join and Leave go to all three lists, and each list turns away components without
 * its trait.
 */
namespace Tobble.Engine;

/// <summary>Gives activated components their one begin call and then their ticks.</summary>
internal static class Ticker
{
    /// <summary>
    /// The first argument is the index into TickSlots, so it must differ for each list and stay
    /// below 3.
    /// </summary>
    private static readonly TickList Physics = new(0, ComponentTraits.PhysicsTicks, static c => c.RunPhysicsTick());
    private static readonly TickList Frame = new(1, ComponentTraits.Ticks, static c => c.RunTick());
    private static readonly TickList Late = new(2, ComponentTraits.LateTicks, static c => c.RunLateTick());
    private static readonly Queue<Component> Beginners = [];

    public static void AwaitBegin(Component component) => Beginners.Enqueue(component);

    public static void Join(Component component)
    {
        Physics.Join(component);
        Frame.Join(component);
        Late.Join(component);
    }

    public static void Leave(Component component)
    {
        Physics.Leave(component);
        Frame.Leave(component);
        Late.Leave(component);
    }

    public static void BeginNewcomers()
    {
        // A component queued by another's Begin is begun in this same loop.
        while (Beginners.TryDequeue(out var component))
            component.Begin();
    }

    public static void PhysicsTick() => Run(Physics);

    public static void Tick() => Run(Frame);

    public static void LateTick() => Run(Late);

    private static void Run(TickList list)
    {
        BeginNewcomers();
        list.Run();
    }
}
