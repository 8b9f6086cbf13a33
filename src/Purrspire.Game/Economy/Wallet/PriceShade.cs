namespace Purrspire.Game.Economy;

/// <summary>
/// Shows a price in coral while the wallet is short of it, and as before once it is not. A tap on what it buys is left
/// alone: a short wallet still leads to where the rest can be had.
/// </summary>
internal sealed class PriceShade : Component
{
    private Label? _text;
    private Color _textColor;
    private Node? _pill;
    private Price _price;
    private bool? _wasShort;

    /// <summary>Tints the text of a price on a plain pill.</summary>
    public static void OnText(Label text, Price price)
    {
        var shade = Watch(text.Node, price);
        if (shade._text is null)
            (shade._text, shade._textColor) = (text, text.Color);
        shade.Update();
    }

    /// <summary>Turns a green pill coral.</summary>
    public static void OnPill(Node pill, Price price)
    {
        var shade = Watch(pill, price);
        shade._pill = pill;
        shade.Update();
    }

    protected override void Update()
    {
        var isShort = !_price.IsAffordable;
        if (isShort == _wasShort)
            return;

        _wasShort = isShort;
        _text?.Color = isShort ? Palette.Coral : _textColor;
        _pill?.SetTone(isShort ? Tone.Coral : Tone.Go);
    }

    private static PriceShade Watch(Node node, Price price)
    {
        var shade = node.TryGet<PriceShade>();
        if (shade is null)
            node.With(shade = new PriceShade());
        (shade._price, shade._wasShort) = (price, null);
        return shade;
    }
}
