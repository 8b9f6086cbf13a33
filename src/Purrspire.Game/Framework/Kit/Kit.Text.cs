namespace Purrspire.Game.Framework;

// Labels wrap in their box and shrink to fit it, never below 26 pixels. A text may be a Caption or a plain string.
public static partial class Kit
{
    /// <summary>Brown text for paper and cards.</summary>
    public static Node Text(string name, Caption text, Vec2 size, float fontSize = 38, TextAlign align = TextAlign.Center)
    {
        var node = new Node(name).Sized(size).With(new Label(text, fontSize) { Color = Palette.Ink, Align = align });
        return text.IsTranslated ? node.With(new LanguageTextListHelp(text.ToTextList())) : node;
    }

    /// <summary>A paragraph.</summary>
    public static Node Body(string name, Caption text, Vec2? size = null) => Text(name, text, size ?? (720, 170), 42);

    /// <summary>Small, soft text for what matters less.</summary>
    public static Node Note(string name, Caption text, Vec2 size, TextAlign align = TextAlign.Center) =>
        Text(name, text, size, 32, align).Tinted(Palette.Muted);

    /// <summary>White outlined text, which reads on anything: buttons, pictures, the dim backdrop, the map.</summary>
    public static Node Title(string name, Caption text, Vec2 size, float fontSize = 48, TextAlign align = TextAlign.Center) =>
        Text(name, text, size, fontSize, align).Tinted(Color.White).With(new TextOutLine(Palette.Ink, 1.5f + fontSize / 14));

    /// <summary>A large golden figure or word.</summary>
    public static Node Figure(string name, Caption text, Vec2 size, float fontSize = 64) =>
        Title(name, text, size, fontSize).With(new TextGradient2 { topColor = Color.Hex(0xFFF3B8), bottomColor = Palette.Gold });

    /// <summary>Colours the node's own label or image.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Graphic>().Color = color;
        return node;
    }
}
