namespace Purrspire.Game.Framework;

// Pictures and panels. None of them takes a tap.
public static partial class Kit
{
    /// <summary>A picture stretched to a size, or at its own.</summary>
    public static Node Image(string name, string picture, Vec2? size = null)
    {
        var art = Art.Picture(picture);
        return new Node(name).Sized(size ?? art.Size).With(new Image(art));
    }

    /// <summary>A picture fitted into a square. Pass null for one that code sets later.</summary>
    public static Node Icon(string name, string? picture, float size) =>
        new Node(name).Sized(size, size).With(new Image(picture is null ? null : Art.Picture(picture)) { KeepAspect = true });

    /// <summary>An outlined card.</summary>
    public static Node Card(string name, Vec2 size, Pastel pastel = Pastel.Paper) =>
        Image(name, Variant("kit_card", pastel), size);

    /// <summary>A hollow in the paper, for lists and groups.</summary>
    public static Node Well(string name, Vec2 size) => Image(name, "kit_well", size);

    /// <summary>A plain rounded patch of colour.</summary>
    public static Node Patch(string name, Vec2 size, Color color) => Image(name, "kit_round", size).Tinted(color);

    /// <summary>The pale disc that a cat or an icon stands in front of.</summary>
    public static Node Halo(string name, float size) => Image(name, "kit_circle", (size, size)).Tinted(Color.Grey(1, 0.6f));

    /// <summary>An outlined capsule; the quiet one is paper.</summary>
    public static Node Pill(string name, Vec2 size, Tone tone = Tone.Quiet) => Capsule(name, Variant("kit_pill", tone), size);

    /// <summary>A pill with words in it.</summary>
    public static Node Tag(string name, Caption text, Vec2 size, Tone tone = Tone.Quiet, string textName = "Text")
    {
        var (room, fontSize) = (size - (size.Y * 0.5f, 8), MathF.Max(Label.SmallestFontSize, size.Y * 0.54f));
        var words = tone == Tone.Quiet ? Text(textName, text, room, fontSize) : Title(textName, text, room, fontSize);
        return Pill(name, size, tone).Add(words);
    }

    /// <summary>A pill with "ImgIcon" over its left end and an amount.</summary>
    public static Node Counter(string name, string? icon, Vec2 size, string textName = "Text") => Pill(name, size).Add(
        Text(textName, "", size - (size.Y * 1.3f, 10), size.Y * 0.54f).At(size.Y * 0.3f, 0),
        Icon("ImgIcon", icon, size.Y * 1.2f).At((size.Y * 0.7f - size.X) / 2, 0));

    /// <summary>A progress bar. Set the <c>FillAmount</c> of its child's image.</summary>
    public static Node Bar(string name, Vec2 size, Tone tone = Tone.Go, string fillName = "ImgPro")
    {
        var fill = Capsule(fillName, Variant("kit_fill", tone), size - Vec2.One * (size.Y * 10 / 48));
        fill.Get<Image>().Fill = ImageFill.Grow;
        return Capsule(name, "kit_bar", size).Add(fill);
    }

    /// <summary>A speech bubble, whose "ImgTail" points down at the given x.</summary>
    public static Node Bubble(string name, Vec2 size, float tailX = 0) => Image(name, "kit_bubble", size)
        .Add(Image("ImgTail", "kit_bubble_tail").Anchored((0.5f, 0), (tailX, -10)));

    /// <summary>A row of stars, "ImgStar1" and on; <see cref="SetStars"/> lights them.</summary>
    public static Node Stars(string name, int count, float size = 56) =>
        Row(name, size * 1.08f, [.. Enumerable.Range(1, count).Select(n => Icon($"ImgStar{n}", "kit_star_empty", size))]);

    public static void SetStars(this Node stars, int lit)
    {
        for (var i = 0; i < stars.Children.Count; i++)
            stars.Children[i].Get<Image>().Picture = Art.Picture(i < lit ? "kit_star" : "kit_star_empty");
    }

    public static Node RedDot(string name = "ObjRedDotTip") => Image(name, "kit_red_dot").Pulsing(1.15f);

    public static Node Glow(string name, float size) => Image(name, "kit_glow", (size, size)).Tinted(Color.Hex(0xFFE9A0));

    /// <summary>Slowly turning golden rays.</summary>
    public static Node Rays(string name, float size) =>
        Image(name, "kit_rays", (size, size)).Tinted(Color.Hex(0xFFB938)).Add(Glow("ImgGlow", size * 0.7f)).Spinning();

    /// <summary>A loose ring of coloured sparkles, each twinkling at its own pace.</summary>
    public static Node Sparkles(string name, Vec2 size, int count = 14)
    {
        Color[] colors = [Color.White, Palette.Gold, Palette.Pink, Palette.Sky];
        return new Node(name).AddRange(Enumerable.Range(0, count).Select(i =>
        {
            var (x, y) = MathF.SinCos(MathF.Tau * (i + 0.4f) / count);
            var uneven = i * 0.618f % 1;
            return Icon("ImgSparkle", "kit_sparkle", 26 + 22 * (i % 3)).Tinted(colors[i % colors.Length])
                .At(new Vec2(x, y) * size * (0.38f + 0.14f * uneven)).Pulsing(0.4f, 1.1f + uneven);
        }));
    }

    /// <summary>The pointing paw, with its tip on the node's origin.</summary>
    public static Node Hand(string name)
    {
        var hand = Image(name, "kit_hand");
        hand.Pivot = hand.Get<Image>().Picture!.Pivot;
        return hand;
    }

    /// <summary>A picture whose borders grow with its height, so that its ends stay round.</summary>
    private static Node Capsule(string name, string picture, Vec2 size)
    {
        var art = Art.Picture(picture);
        return new Node(name).Sized(size).With(new Image(art) { BorderScale = size.Y / art.Size.Y });
    }
}
