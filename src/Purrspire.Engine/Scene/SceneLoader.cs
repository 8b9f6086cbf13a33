namespace Purrspire.Engine;

/// <summary>Builds scenes by name and swaps them between frames.</summary>
public sealed class SceneLoader
{
    private readonly Node _root;
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private string? _pending;

    internal SceneLoader(Node root) => _root = root;

    /// <summary>The root of the loaded scene.</summary>
    public Node? Current { get; private set; }

    public string CurrentName { get; private set; } = "";

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    /// <summary>Replaces the scene at the end of the frame, so that the caller never loses the ground it stands on.</summary>
    public void Load(string name) =>
        _pending = _builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    internal void LoadPending()
    {
        if (_pending is not { } name)
            return;

        _pending = null;
        Current?.Destroy();
        CurrentName = name;
        Current = _builders[name]();
        Current.SetParent(_root);
    }
}
