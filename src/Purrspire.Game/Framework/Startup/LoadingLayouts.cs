namespace Purrspire.Game.Framework;

/// <summary>What the loading scenes look like.</summary>
internal static class LoadingLayouts
{
    // TODO(framework): the illustration, once the UI kit is there.
    public static Node Home() => Canvas.Create(SceneNames.Home,
        new Node("ObjSpines").With(new Animator(new Clip("HomeSpineAnim", 1))),
        Bar());

    public static Node Reload() => Canvas.Create(SceneNames.Reload, Bar());

    private static Node Bar() => new("ImgProBg", new Node("ImgPro"));
}
