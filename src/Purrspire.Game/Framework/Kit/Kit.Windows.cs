namespace Purrspire.Game.Framework;

/// <summary>The pieces that all layouts are made of. Each is a node centred on its origin, placed with <c>At(x, y)</c>.</summary>
public static partial class Kit
{
    public const string Content = "ObjContent";
    public const string Backdrop = "ImgBackdrop";
    public const string CloseButtonName = "BtnClose";
    public const string CloseAreaName = "BtnClose1";

    private static Vec2 Screen => Canvas.Screen.Size;

    /// <summary>The framed window, closed by its corner button or a tap beside it. The children go under "ObjContent".</summary>
    public static Node Window(string name, Caption title, Vec2 size, params ReadOnlySpan<Node> children) =>
        Form(name, size, [CloseArea(), Frame(size), TitlePlate(title, size), .. children, CloseButton().At(size / 2 - (34, 34))]);

    /// <summary>A framed window that only its own buttons can close.</summary>
    public static Node Dialog(string name, Caption title, Vec2 size, params ReadOnlySpan<Node> children) =>
        Form(name, size, [Frame(size), TitlePlate(title, size), .. children]);

    /// <summary>Good news, unframed: rays, a ribbon at y 480, a hint at y -640, and the whole screen as "BtnClose".</summary>
    public static Node Celebration(string name, Caption title, params ReadOnlySpan<Node> children) => Form(name, Screen,
    [
        CloseArea(CloseButtonName),
        Rays("ImgRays", 1200),
        Sparkles("ObjSparkles", (900, 720)),
        Ribbon("ImgTitleBg", title).At(0, 480),
        .. children,
        TapHint().At(0, -640),
    ]);

    /// <summary>"Tap to continue", blinking on a steady pill that hides whatever the map has under it.</summary>
    public static Node TapHint(string name = "TextClostTip")
    {
        var hint = Tag(name, Caption.TapToClose, (460, 80));
        hint.Find("Text").Blinking();
        return hint;
    }

    /// <summary>The least that a window is: a dim backdrop that takes every touch, and "ObjContent" with the children.</summary>
    public static Node Form(string name, Vec2 size, params ReadOnlySpan<Node> children) =>
        Layer(name, Blocker(Backdrop).With(Solid(Palette.Dim)), new Node(Content, children).Sized(size));

    /// <summary>A container as large as the screen.</summary>
    public static Node Layer(string name, params ReadOnlySpan<Node> children) => new Node(name).Sized(Screen).Add(children);

    /// <summary>An unseen sheet over the whole screen that takes every touch.</summary>
    public static Node Blocker(string name) => Layer(name).With(new HitArea());

    public static Node Frame(Vec2 size, string name = "ImgBg") => Image(name, "kit_window", size).With(new HitArea());

    /// <summary>The cat-eared "ImgTitleBg" with its "TextTitle", placed on the top edge of a frame of the given size.</summary>
    public static Node TitlePlate(Caption title, Vec2 frameSize)
    {
        var width = MathF.Min(600, frameSize.X - 240);
        return Image("ImgTitleBg", "kit_title", (width, 184)).With(new HitArea()).At(0, frameSize.Y / 2 + 22)
            .Add(Title("TextTitle", title, (width - 70, 84), 58).At(0, -23));
    }

    /// <summary>A banner with its "TextTitle", in coral, gold, sky, go or pink.</summary>
    public static Node Ribbon(string name, Caption title, float width = 820, Tone tone = Tone.Coral) =>
        Capsule(name, tone == Tone.Coral ? "kit_ribbon" : Variant("kit_ribbon", tone), (width, 150))
            .Add(Title("TextTitle", title, (width - 180, 90), 64).At(0, 11));

    public static Node CloseButton(string name = CloseButtonName) =>
        Image(name, "kit_close").With(new Button { Padding = (16, 16) }, new ButtonChangeScale());

    // Twice the screen, so that it still covers it while the content is small or off centre.
    public static Node CloseArea(string name = CloseAreaName) => TapArea(name, Screen * 2);

    private static Image Solid(Color color) => new(Art.Picture("kit_plain")) { Color = color };

    private static string Variant(string picture, Enum variant) => $"{picture}_{variant.ToString().ToLowerInvariant()}";
}
