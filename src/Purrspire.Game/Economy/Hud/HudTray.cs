namespace Purrspire.Game.Economy;

/// <summary>
/// Hangs behind one half of the top row, and reaches inwards as far as its buttons have unlocked; or, as a column, hangs
/// under the left end of the row, as far down as its buttons go.
/// </summary>
internal sealed class HudTray(Node[] buttons, int side) : Component
{
    private const float OuterEdge = 600;
    private const float Margin = 76;
    private const float Height = 230;
    private const float BottomY = -302;

    // A column starts inside the row's tray, so that the two read as one piece.
    private const float ColumnTop = BottomY + 40;

    // Below a column's lowest centre: half a gift button with the pill of its time, and a margin.
    private const float ColumnFoot = 138;

    private float _reach = -1;

    /// <param name="side">-1 for the left half, 1 for the right.</param>
    public static Node Create(string name, int side, params Node[] buttons) => Hud.Backdrop(name, "hud_tray", (0, Height))
        .Pivoted(side < 0 ? 0 : 1, 0).At(side * OuterEdge, BottomY).With(new HudTray(buttons, side));

    /// <summary>A tray down the left edge, for the buttons that hang under the row; its right edge is at x.</summary>
    public static Node Column(string name, float x, params Node[] buttons) => Hud.Backdrop(name, "hud_tray", (x + OuterEdge, 0))
        .Pivoted(0, 1).At(-OuterEdge, ColumnTop).With(new HudTray(buttons, 0));

    // The buttons belong to several features, each of which shows its own when it sees fit.
    protected override void LateUpdate()
    {
        var reach = 0f;
        foreach (var button in buttons)
        {
            if (button.Active)
                reach = MathF.Max(reach, Reach(Node.Parent!.ToLocal(button.Position)));
        }

        if (reach == _reach)
            return;

        _reach = reach;
        Node.Sized(side == 0 ? (Node.Size.X, reach) : (reach, Height));
    }

    private float Reach(Vec2 button) => side == 0
        ? button.Y < BottomY ? ColumnTop - button.Y + ColumnFoot : 0
        : MathF.Abs(button.X - Node.LocalPosition.X) + Margin;
}
