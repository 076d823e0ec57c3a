namespace Tobble.Helpers;

/// <summary>Makes lists.</summary>
public static class ListExtensions
{
    public static List<Renderer> GetSkinnedRenderersInChildren(this SceneObject _obj) =>
        [.. _obj.GetAllInChildren<SkinnedMeshRenderer>()];

    public static List<TTo> Cast<TFrom, TTo>(this IReadOnlyList<TFrom> _list, Func<TFrom, TTo> _converter) =>
        [.. _list.Select(_converter)];
}
