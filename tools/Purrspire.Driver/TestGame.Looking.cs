namespace Purrspire.Driver;

// Finding things by name. In a path such as "GameSetForm/BtnClose" each name may lie any depth below the one before.
public sealed partial class TestGame
{
    // A pulse or a squash may take a label a little under the smallest size.
    private const float SizeTolerance = 1;

    /// <summary>The first node at the path, a shown one if there is any.</summary>
    public Node Find(string path) =>
        Matches(path).OrderByDescending(node => node.ActiveInHierarchy).FirstOrDefault()
        ?? throw new DriverException($"There is no \"{path}\".");

    /// <summary>The first such component on the node at the path, or below it.</summary>
    public T Find<T>(string path) where T : class =>
        Find(path).GetAll<T>().FirstOrDefault() ?? throw new DriverException($"\"{path}\" has no {typeof(T).Name}.");

    /// <summary>Every such component on an active node.</summary>
    public IEnumerable<T> All<T>() where T : Component => Stage.Root.GetAll<T>().Where(each => each.Node.ActiveInHierarchy);

    public bool IsShown(string path) => Matches(path).Any(node => node.ActiveInHierarchy);

    public string TextOf(string path) => Find<Label>(path).Text;

    public TestGame WaitFor(string path, float seconds = 60) =>
        Await(() => IsShown(path) ? null : $"\"{path}\" is not shown", seconds);

    public TestGame WaitUntilGone(string path, float seconds = 60) =>
        Await(() => IsShown(path) ? $"\"{path}\" is still shown" : null, seconds);

    /// <summary>A line for each shown label that overflows its box, has a character that no font has, or is drawn too small.</summary>
    /// <param name="sizes">Whether to judge the drawn size: contact sheets write their captions small on purpose.</param>
    public IEnumerable<string> TextFaults(bool sizes = true)
    {
        Stage.MakeCurrent();
        foreach (var label in All<Label>().Where(label => label.IsRunning))
        {
            if (label.Overflows)
                yield return $"{label.Node.Path}: \"{label.Text}\" needs {label.TextSize} and has {label.Node.Size}";
            if (label.MissingGlyphs is { Length: > 0 } missing)
                yield return $"{label.Node.Path}: no font has \"{missing}\"";
            if (sizes && label.DrawnFontSize is > 0 and var drawn && drawn < Label.SmallestFontSize - SizeTolerance && label.Text != "")
                yield return $"{label.Node.Path}: \"{label.Text}\" is drawn at {drawn:0.#} px";
        }
    }

    private IEnumerable<Node> Matches(string path)
    {
        Stage.MakeCurrent();
        var names = path.Split('/');
        return Stage.Root.SelfAndDescendants().Where(node => node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1)));
    }

    private static bool LiesBelow(Node node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names));
}
