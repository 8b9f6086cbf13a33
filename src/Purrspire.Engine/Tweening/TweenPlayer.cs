namespace Purrspire.Engine;

/// <summary>Advances a stage's tweens, in the order in which they were made.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds)
    {
        // Tweens made by a callback start with the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { Container: null, IsAlive: true } tween)
                tween.Advance(seconds);
        }

        _tweens.RemoveAll(static tween => tween.Container is not null || !tween.IsAlive);
    }

    public void KillMotionsOf(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (tween is Motion { Container: null } motion && motion.Target == node)
                motion.Kill();
        }
    }
}
