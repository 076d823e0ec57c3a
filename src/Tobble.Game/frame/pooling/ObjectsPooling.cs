/*
 * Keeps ready-made copies of template objects so that they can be reused instead of created anew.
 * LoadRoutine registers each pool and fills it to its size, after which GetElement hands out a
 * free copy, placed, activated and with its discard timer armed if it has one. An element comes
 * back when its onDiscard fires, which leads to OnDiscarded. Free elements sit in a stack for each
 * pool, while a second list keeps the used ones too, for DiscardEverything.
 */
namespace Tobble;

/// <summary>Holds every pool for the whole run. A pool grows by one whenever it is empty.</summary>
public class ObjectsPooling : SingletonPersistant<ObjectsPooling>
{
    internal PoolData[] m_pools = [];
    private readonly Dictionary<PoolData, Stack<PoolElement>> m_availablePoolElements = [];
    private readonly Dictionary<PoolData, List<PoolElement>> m_everyPoolElements = [];
    private LoadingElement? m_loadingElement;

    public static PoolElement? GetElement(PoolData? _pool, Vector3 position, Quaternion rotation)
    {
        if (_pool == null)
        {
            Log.Error("unable to get the pool element, the pool is null");
            return null;
        }

        // Throws for a pool that LoadRoutine hasn't registered, as the dictionary has no stack for
        // it.
        var element = instance.TakeFree(_pool);
        element.Transform.SetPositionAndRotation(position, rotation);
        element.Transform.LocalScale = Vector3.One;
        // Must come before the timer, since a delayed discard is ignored while the object is
        // inactive.
        element.SceneObject.SetActive(true);
        element.ArmDiscardTimer();
        element.OnStartUse();
        return element;
    }

    public void DiscardEverything()
    {
        // The index loop tolerates a list that grows while discards run, where foreach would
        // throw.
        foreach (var elements in m_everyPoolElements.Values)
            for (var i = 0; i < elements.Count; i++)
                if (elements[i] is { IsFree: false, IsDestroyed: false } element)
                    element.Discard();
    }

    public void PopulatePool(PoolData _pool)
    {
        var element = Scene.Instantiate(_pool.baseElement, Transform);
        element.Init(_pool);
        element.onDiscard += OnDiscarded;
        m_everyPoolElements[_pool].Add(element);
        OnDiscarded(element);
    }

    public void OnDiscarded(PoolElement _element)
    {
        // Without this guard a second discard would push the element twice, and two callers would
        // get the same object.
        if (_element.IsFree)
            return;
        _element.IsFree = true;
        _element.SceneObject.SetActive(false);
        m_availablePoolElements[_element.Pool].Push(_element);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, () => StartRoutine(LoadRoutine()));
    }

    private PoolElement TakeFree(PoolData pool)
    {
        var free = m_availablePoolElements[pool];
        if (free.Count == 0)
            PopulatePool(pool);
        var element = free.Pop();
        element.IsFree = false;
        return element;
    }

    private IEnumerator<Wait> LoadRoutine()
    {
        foreach (var pool in m_pools)
        {
            if (pool.baseElement == null)
            {
                Log.Error("The pool " + pool.Name + " has no pool element assigned");
            }
            else if (m_availablePoolElements.TryAdd(pool, []))
            {
                m_everyPoolElements[pool] = [];
                for (var i = 0; i < pool.size; i++)
                    PopulatePool(pool);
                yield return Wait.Frame;
            }
        }
        m_loadingElement!.EndLoading(true);
    }
}
