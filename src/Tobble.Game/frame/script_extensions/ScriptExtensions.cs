/*
 * Finds extension classes by reflection and runs them phase by phase. The constructor creates
 * them, sorts them by execution order and files each under the phases that it asks for at that
 * moment. OnCreate, Load and the other phase methods then only walk their own array, so a later
 * change in what an extension asks for has no effect.
 */
namespace Tobble;

/// <summary>One instance of every class derived from an extension base, called in the phases that each asks for.</summary>
public class ScriptExtensions<T>
    where T : AScriptExtension
{
    public readonly T[] OnCreateMethods;
    public readonly T[] LoadMethods;
    public readonly T[] OnBeginMethods;
    public readonly T[] TickMethods;
    public readonly T[] PhysicsTickMethods;

    public ScriptExtensions()
    {
        // Only the assembly that declares T is searched, and each class needs a public
        // parameterless constructor. ToList matters: without it each call of In would run the
        // query again and create new instances.
        var extensions = typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Select(type => (T)Activator.CreateInstance(type)!)
            .Select(extension => (Instance: extension, Phases: extension.GetExecutionMethods()))
            .OrderBy(entry => entry.Instance.GetExecutionOrder())
            .ToList();

        OnCreateMethods = In(ExecutionMethods.OnCreate);
        LoadMethods = In(ExecutionMethods.Load);
        OnBeginMethods = In(ExecutionMethods.OnBegin);
        TickMethods = In(ExecutionMethods.Tick);
        PhysicsTickMethods = In(ExecutionMethods.PhysicsTick);

        // Load | Tick is 10 and lands in two arrays; Everything has all bits set and lands in all
        // five.
        T[] In(ExecutionMethods phase) =>
            [.. extensions.Where(entry => entry.Phases.HasFlag(phase)).Select(entry => entry.Instance)];
    }

    public void OnCreate() => Array.ForEach(OnCreateMethods, static extension => extension.OnCreate());

    public void Load() => Array.ForEach(LoadMethods, static extension => extension.Load());

    public void OnBegin() => Array.ForEach(OnBeginMethods, static extension => extension.OnBegin());

    public void Tick() => Array.ForEach(TickMethods, static extension => extension.Tick());

    public void PhysicsTick() => Array.ForEach(PhysicsTickMethods, static extension => extension.PhysicsTick());
}
