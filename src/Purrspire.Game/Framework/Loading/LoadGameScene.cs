namespace Purrspire.Game.Framework;

/// <summary>The short scene between two languages. The managers keep their state; only the main scene is built anew.</summary>
public sealed class LoadGameScene : Component
{
    private const float StageSeconds = 0.5f;

    public static Node Create() => LoadingLayouts.Reload().With(new LoadGameScene());

    protected override void Start()
    {
        var bar = new LoadingBar(Node);
        var sequence = Tween.Sequence(Node);
        foreach (var share in new[] { 0.1f, 0.4f, 0.6f, 0.8f, 0.95f })
            sequence.Wait(StageSeconds).Call(() => bar.Show(share));
        sequence.Call(() => Stage.Current.Scenes.Load(SceneNames.Main));
    }
}
