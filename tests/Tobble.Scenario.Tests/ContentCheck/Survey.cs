/*
 * Walks the game's assets and scenes by reflection and records each object it reaches, with its
 * world and a readable place. OfTheGame starts the walk; Visit sends scene members to
 * VisitHierarchy and all else to VisitParts, which records a thing and visits its fields and items
 * in turn. Lints query the result through All, In, WorldOf and PlaceOf. With and Without give
 * altered surveys and leave the one they are called on as it was.
 */
using System.Collections;
using System.Reflection;

namespace Tobble.Scenario.Tests;

/// <summary>Everything that is authored: whatever the scenes and the registered assets lead to, still dormant.</summary>
internal sealed class Survey
{
    /// <summary>
    /// Compares by reference, so two equal objects stay two entries, and keeps the order of
    /// discovery, in which All returns them.
    /// </summary>
    private readonly OrderedDictionary<object, (WorldAsset? World, string Place)> _found = new(
        ReferenceEqualityComparer.Instance
    );

    public IEnumerable<WorldAsset> Worlds => All<WorldAsset>();

    public static Survey OfTheGame()
    {
        var survey = new Survey();
        // Assets go first: the first visit fixes the world, so a template that an asset leads to
        // keeps none even if a scene uses it as well.
        survey.Visit(Assets.FindAll<Asset>(), null, "Assets");
        foreach (var scene in SceneLoader.Scenes)
            survey.Visit(scene.Build().ToList(), GameAssets.current.game.GetWorldAsset(scene.Name), scene.Name);
        return survey;
    }

    public static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        // GetFields does not return a base class's private fields, so each class in the chain is
        // asked for its own, and DeclaredOnly keeps inherited ones from coming twice.
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (; type != null && IsOurs(type); type = type.BaseType)
            foreach (var field in type.GetFields(Own).Where(field => !field.IsDefined(typeof(TransientAttribute))))
                yield return field;
    }

    public IEnumerable<T> All<T>() => _found.Keys.OfType<T>();

    /// <summary>
    /// A null world selects the assets and templates, not everything.
    /// </summary>
    public IEnumerable<T> In<T>(WorldAsset? world) => All<T>().Where(thing => WorldOf(thing!) == world);

    /// <summary>None for assets and templates, which belong to every world.</summary>
    public WorldAsset? WorldOf(object thing) => _found[thing].World;

    /// <summary>
    /// Throws for a thing that the survey does not hold.
    /// </summary>
    public string PlaceOf(object thing) => _found[thing].Place;

    /// <summary>The same content with something more, which is put on an object if it needs one.</summary>
    public Survey With(object thing, WorldAsset? world = null)
    {
        if (thing is Component { SceneObject: null } component)
            new SceneObject("Sample").Add(component);
        // A predicate that is always false leaves nothing out, so this is a copy of the entries;
        // the things themselves are shared.
        var survey = Without<object>(_ => false);
        survey.Visit(thing, world, "Sample");
        return survey;
    }

    public Survey Without<T>(Predicate<T>? isLeftOut = null)
    {
        var survey = new Survey();
        // Without a predicate the comparison with false fails, so every T is dropped. What was
        // reached through a dropped thing stays, and fields elsewhere still refer to it.
        foreach (var (thing, origin) in _found)
            if (thing is not T match || isLeftOut?.Invoke(match) == false)
                survey._found.Add(thing, origin);
        return survey;
    }

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(Entity).Assembly || type.Assembly == typeof(GameContent).Assembly;

    private static string PathOf(Transform part) =>
        part.Parent is { } parent ? $"{PathOf(parent)}/{part.Name}" : part.Name;

    private void Visit(object? thing, WorldAsset? world, string place)
    {
        // These end the walk; a string would otherwise be taken apart into its characters.
        if (
            thing is null or string or Delegate or GameDatas
            || thing.GetType() is { IsPrimitive: true } or { IsEnum: true }
        )
            return;
        // Any member of a scene object leads to its whole hierarchy, from the root down. An asset
        // restarts the place with its own name instead of the path that led to it.
        if (thing is SceneMember member)
            VisitHierarchy((member as SceneObject ?? ((Component)member).SceneObject).Transform.Root, world);
        else
            VisitParts(thing, world, thing is Asset ? $"{thing}" : place);
    }

    private void VisitHierarchy(Transform root, WorldAsset? world)
    {
        // Live objects are left out, and a recorded root means that its hierarchy has been walked.
        if (root.SceneObject.IsLive || _found.ContainsKey(root))
            return;
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            VisitParts(
                component,
                world,
                $"{world?.sceneName}/{PathOf(component.Transform)} ({component.GetType().Name})"
            );
    }

    private void VisitParts(object thing, WorldAsset? world, string place)
    {
        // Recorded before its fields are followed, so that objects which refer to each other do
        // not loop.
        if (!_found.TryAdd(thing, (world, place)))
            return;
        // A struct in a private field is blank run-time state, whatever its own fields promise.
        foreach (
            var field in FieldsOf(thing.GetType()).Where(field => !field.IsPrivate || !field.FieldType.IsValueType)
        )
            Visit(field.GetValue(thing), world, $"{place}.{field.Name}");
        // Keys and values are listed apart because the walk does not look into the fields of a
        // key-value pair, which is not a type of the game.
        object[] items = thing switch
        {
            IDictionary map => [map.Keys.Cast<object>().ToList(), map.Values.Cast<object>().ToList()],
            IEnumerable list and not Component => [.. list.Cast<object>()],
            _ => [],
        };
        foreach (var item in items)
            Visit(item, world, place);
    }
}
