namespace Purrspire.Game.Economy;

/// <summary>Hangs behind one half of the top row, and reaches inwards as far as its buttons have unlocked.</summary>
internal sealed class HudTray(Node[] buttons) : Component
{
    private const float OuterEdge = 600;
    private const float Margin = 76;
    private const float Height = 230;
    private const float BottomY = -302;

    private float _reach = -1;

    /// <param name="side">-1 for the left half, 1 for the right.</param>
    public static Node Create(string name, int side, params Node[] buttons) => Hud.Backdrop(name, "hud_tray", (0, Height))
        .Pivoted(side < 0 ? 0 : 1, 0).At(side * OuterEdge, BottomY).With(new HudTray(buttons));

    // The buttons belong to several features, each of which shows its own when it sees fit.
    protected override void LateUpdate()
    {
        var reach = 0f;
        foreach (var button in buttons)
        {
            if (button.Active)
                reach = MathF.Max(reach, MathF.Abs(Node.Parent!.ToLocal(button.Position).X - Node.LocalPosition.X) + Margin);
        }

        if (reach != _reach)
            Node.Sized(_reach = reach, Height);
    }
}
