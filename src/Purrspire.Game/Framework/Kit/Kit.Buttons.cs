namespace Purrspire.Game.Framework;

// Buttons squash and click when pressed. Their words are the child "Text" unless another name is given.
public static partial class Kit
{
    /// <summary>How far a button's face sits above its middle, because of the lip.</summary>
    private const float Lip = 5;

    private static Vec2 ButtonSize => (340, 124);

    public static Node Button(string name, Caption text, Tone tone = Tone.Go, Vec2? size = null, string textName = "Text")
    {
        var button = BlankButton(name, tone, size);
        return button.Add(ButtonText(textName, text, button.Size));
    }

    /// <summary>A button without words, for a face of your own.</summary>
    public static Node BlankButton(string name, Tone tone = Tone.Go, Vec2? size = null) =>
        Image(name, Variant("kit_button", tone), size ?? ButtonSize).Pressable();

    /// <summary>An icon and a price, which stay centred together whatever the price.</summary>
    public static Node PriceButton(
        string name, string icon, Tone tone = Tone.Go, Vec2? size = null, string textName = "Text", string iconName = "ImgIcon")
    {
        var button = BlankButton(name, tone, size);
        var mark = Icon(iconName, icon, button.Size.Y * 0.56f).At(0, Lip);
        var words = ButtonText(textName, "", button.Size - (mark.Size.X, 0));
        return button.Add(mark, words).With(new IconAndText(mark, words.Get<Label>()));
    }

    /// <summary>A button that plays a video.</summary>
    public static Node VideoButton(string name, Caption text, Tone tone = Tone.Sky, Vec2? size = null, string textName = "Text")
    {
        var button = PriceButton(name, "kit_video", tone, size, textName);
        button.Find(textName).With(new LanguageTextListHelp(text.ToTextList()));
        return button;
    }

    /// <summary>A round button around "ImgIcon".</summary>
    public static Node RoundButton(string name, string icon, Tone tone = Tone.Sky, float size = 112) =>
        Image(name, Variant("kit_disc", tone), (size, size)).Pressable()
            .Add(Icon("ImgIcon", icon, size * 0.64f).At(0, size * 0.03f));

    /// <summary>A square HUD button: "ImgIcon" over a word.</summary>
    public static Node TileButton(string name, string icon, Caption text, Tone tone, float size = 176) =>
        BlankButton(name, tone, (size, size)).Add(
            Icon("ImgIcon", icon, size * 0.64f).At(0, size * 0.11f),
            Title("Text", text, (size - 24, 46), 34).At(0, 32 - size / 2));

    /// <summary>One of a row of tabs; <see cref="SetSelected"/> lights it.</summary>
    public static Node Tab(string name, Caption text, Vec2? size = null)
    {
        var tab = Image(name, "kit_tab_off", size ?? (280, 100)).Pressable();
        return tab.Add(Text("Text", text, tab.Size - (36, 24), 40).At(0, Lip));
    }

    /// <summary>An unseen, silent button.</summary>
    public static Node TapArea(string name, Vec2 size) => new Node(name).Sized(size).With(new Button());

    /// <summary>Makes any sized node a button that squashes and clicks.</summary>
    public static Node Pressable(this Node node, SoundType sound = SoundType.ClickRuo3) =>
        node.With(new Button(), new ButtonChangeScale(), new ButtonAudioHelp { audioType = sound });

    /// <summary>Adds a hidden red dot to the node's top right corner.</summary>
    public static Node WithRedDot(this Node node, string name = "ObjRedDotTip") =>
        node.Add(RedDot(name).Anchored(Vec2.One, (-14, -14)).Hidden());

    /// <summary>Recolours a button, pill or bar fill that was made with a tone.</summary>
    public static void SetTone(this Node node, Tone tone) => Recolour(node, tone);

    public static void SetPastel(this Node card, Pastel pastel) => Recolour(card, pastel);

    public static void SetSelected(this Node tab, bool selected) =>
        tab.Get<Image>().Picture = Art.Picture(selected ? "kit_tab_on" : "kit_tab_off");

    private static void Recolour(Node node, Enum variant)
    {
        var image = node.Get<Image>();
        var name = image.Picture!.Name;
        image.Picture = Art.Picture(Variant(name[..name.LastIndexOf('_')], variant));
    }

    private static Node ButtonText(string name, Caption text, Vec2 room) =>
        Title(name, text, room - (48, 30), Math.Clamp(room.Y * 0.38f, 32, 50)).At(0, Lip);
}
