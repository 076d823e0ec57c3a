namespace Tobble.BehaviourTree;

/// <summary>The blackboard: variables by key, shared by a tree, its sub-trees and its runner.</summary>
public class Datas
{
    internal List<string> m_variablesKeys = [];
    internal List<DataVariable> m_variables = [];

    [Transient]
    private readonly Dictionary<string, DataVariable> m_datas = [];

    [Transient]
    private bool m_builtData;

    /// <summary>Weak, or an asset would keep the whole world of its last runner from being freed.</summary>
    [Transient]
    private WeakReference<Datas?>? m_datasInstance;

    public Datas() { }

    public Datas(Datas other) => (m_variablesKeys, m_variables) = ([.. other.m_variablesKeys], [.. other.m_variables]);

    /// <summary>On an authored blackboard, the live one of the latest copy of its tree.</summary>
    public Datas? datasInstance
    {
        get => m_datasInstance?.TryGetTarget(out var live) == true ? live : null;
        set => (m_datasInstance ??= new(null)).SetTarget(value);
    }

    public IReadOnlyDictionary<string, DataVariable> datasDictionary => m_datas;
    public bool builtData => m_builtData;

    public void BuildDatas()
    {
        foreach (var (key, variable) in m_variablesKeys.Zip(m_variables))
            AddData(key, variable);
        m_builtData = true;
    }

    public void AddDatas(Datas other)
    {
        foreach (var (key, variable) in other.m_datas)
            AddData(key, variable);
    }

    public void AddData(string key, DataVariable variable) => m_datas.Add(key, variable);

    public void SetData(string key, DataVariable variable) => m_datas[key] = variable;

    public bool RemoveData(string key) => m_datas.Remove(key);

    public bool HasData(string key) => m_datas.ContainsKey(key);

    public bool HasData<T>(string key)
        where T : DataVariable => m_datas.GetValueOrDefault(key) is T;

    public DataVariable GetDataVariable(string key) => m_datas[key];

    public T? GetDataVariable<T>(string key)
        where T : DataVariable => m_datas[key] as T;

    public T GetData<T>(string key) => ((DataVariable<T>)m_datas[key]).Value;
}
