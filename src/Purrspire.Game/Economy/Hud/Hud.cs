namespace Purrspire.Game.Economy;

/// <summary>Pieces of the HUD, and the places of the widgets that other features put on it.</summary>
public static class Hud
{
    private const float RowButtonSize = 96;
    private const float RowY = -196;
    private const float NotchHeight = 55;

    // Under "ObjTop/ObjTopContent". From the edges inwards as they unlock, leaving the middle to the cat on the roof.
    public static Vec2 SettingsPlace => (468, RowY);
    public static Vec2 MiniRunPlace => (344, RowY);
    public static Vec2 AchievePlace => (220, RowY);
    public static Vec2 ActivitiesPlace => (-338, RowY);
    public static Vec2 ChallengePlace => (-214, RowY);

    /// <summary>The top of the left column, whose buttons are up to 140 wide.</summary>
    public static Vec2 ShopPlace => (-462, RowY);

    // Under "ObjBottom", whose origin is the middle of the screen's bottom edge.
    public static Vec2 TaskPlace => (-296, 122);
    public static Vec2 TaskSize => (448, 176);

    /// <summary>The lower of the two package icons.</summary>
    public static Vec2 PackagesPlace => (-450, 352);

    /// <summary>A button of the top row: "ImgIcon" over a word.</summary>
    public static Node RowButton(string name, string icon, Caption text, Tone tone)
    {
        var button = Kit.RoundButton(name, icon, tone, RowButtonSize).Add(Kit.Text("Text", text, (122, 36), 26).At(0, -64));
        button.Get<Button>().Padding = (12, 30);
        return button;
    }

    /// <summary>Switches a button and its squash on or off.</summary>
    public static void SetTouchEnable(this Node button, bool state)
    {
        button.Get<Button>().Interactable = state;
        button.TryGet<ButtonChangeScale>()?.SetTouchEnabel(state);
    }

    /// <summary>A backdrop that keeps the map from showing, and from taking taps, between the HUD's pieces.</summary>
    internal static Node Backdrop(string name, string picture, Vec2 size) => Kit.Image(name, picture, size).With(new HitArea());

    /// <summary>The star with "TextLv" in it.</summary>
    internal static Node LevelStar(string name, float size) => Kit.Icon(name, "hud_star", size)
        .Add(Kit.Title("TextLv", "", (size * 0.6f, size * 0.5f), size * 0.36f).At(0, -size * 0.05f));

    /// <summary>The popularity in a bar. It is placed by its left end and sized by its width.</summary>
    internal static Node BarFill(string name, float height)
    {
        var picture = Art.Picture("kit_fill_pink");
        return new Node(name).Sized(height, height).Pivoted(0, 0.5f)
            .With(new Image(picture) { BorderScale = height / picture.Size.Y });
    }

    internal static Node Top(params ReadOnlySpan<Node> children) =>
        new Node("ObjTop", new Node("ObjTopContent", children)).At(0, Canvas.Height / 2);

    internal static Node TopContentClearOfNotch(this Node form) =>
        form.Find("ObjTop/ObjTopContent").At(0, SdkMgr.Inst.hasNotch() ? -NotchHeight : 0);
}
