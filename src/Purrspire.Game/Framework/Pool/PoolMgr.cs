namespace Purrspire.Game.Framework;

/// <summary>Keeps idle instances of the object templates, made at start-up so that play need not make them.</summary>
public sealed class PoolMgr : Singleton<PoolMgr>
{
    private readonly Dictionary<string, ResourceObject> m_resourceTable = [];
    private Node m_pPoolBaseObj = null!;
    private bool m_bHaveInitEnterGame;

    /// <summary>When off, nothing is prefilled and returned objects are destroyed.</summary>
    public bool Enable { get; set; }

    public void InintBaseConstuc(Node parent)
    {
        m_pPoolBaseObj ??= parent.AddChild("PoolBaseObj");
        Enable = true;
    }

    public void BeforeEnterGame(bool enable)
    {
        Enable = enable;
        m_resourceTable.Clear();
    }

    /// <summary>Registers an entry of the pool table, if its template loads.</summary>
    public PoolObjectConfigData OnEnterGameItem(int index)
    {
        var entry = PoolConfigMgr.Inst.GetAllGamePoolObjectDataList()[index];
        if (Templates.Load(entry.ResourcePath) is { } template)
            m_resourceTable[entry.KeyName] = new ResourceObject(template, []);
        return entry;
    }

    /// <summary>Makes one idle instance; false when the key is not registered or pooling is off.</summary>
    public bool AddPoolItem(string key) =>
        Enable && m_resourceTable.TryGetValue(key, out var entry) && PoolObject(Instantiate(entry, key), key);

    public void AfterEnterGame() => m_bHaveInitEnterGame = true;

    /// <summary>The whole prefill in one call, once.</summary>
    public void OnEnterGame(bool enable)
    {
        if (m_bHaveInitEnterGame)
            return;

        BeforeEnterGame(enable);
        for (var index = 0; index < PoolConfigMgr.Inst.GetAllGamePoolObjectDataList().Count; index++)
        {
            var entry = OnEnterGameItem(index);
            for (var made = 0; made < entry.DefaultCount; made++)
                AddPoolItem(entry.KeyName);
        }

        AfterEnterGame();
    }

    /// <summary>The oldest idle instance, at zero scale under the pool, or a new detached one. The caller places it.</summary>
    public Node? GetObject(string key)
    {
        if (!m_resourceTable.TryGetValue(key, out var entry))
        {
            Log.Error("The resource is not joined to the object pool,keyName:" + key);
            return null;
        }

        if (!entry.pool.TryDequeue(out var idle) || !idle.Exists())
            return Instantiate(entry, key);

        idle.Active = true;
        return idle;
    }

    /// <summary>An instance's component, with the instance put under a parent at its origin and at full scale.</summary>
    public T GetObject<T>(string key, Node parent) where T : class
    {
        var instance = GetObject(key) ?? throw new InvalidOperationException($"The pool has no template \"{key}\".");
        instance.At(Vec2.Zero).Scaled(1).SetParent(parent);
        return instance.Get<T>();
    }

    public bool PoolObject(Node obj, string key)
    {
        if (!m_resourceTable.TryGetValue(key, out var entry))
        {
            Log.Info("The resource is not joined to the object pool,ObjName:" + key);
            return false;
        }

        if (Enable)
        {
            obj.Hidden().SetParent(m_pPoolBaseObj);
            entry.pool.Enqueue(obj.Scaled(0).Rotated(0).At(Vec2.Zero));
        }
        else
        {
            obj.Destroy();
        }

        return true;
    }

    private static Node Instantiate(ResourceObject entry, string key)
    {
        var instance = entry.resource();
        instance.Name = key;
        return instance;
    }

    private sealed record ResourceObject(Func<Node> resource, Queue<Node> pool);
}
