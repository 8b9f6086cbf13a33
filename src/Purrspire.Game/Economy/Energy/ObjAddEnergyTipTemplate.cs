/*
 * Builds the tip's node with its clip, and replays that clip at each Show with a new place, height
 * and amount. A tween as long as the clip then hides the node and clears m_bItemIsUsed, which
 * ObjAddEnergyTips reads to find a tip it may reuse.
 */
namespace Purrspire.Game.Economy;

/// <summary>A bolt and a number that rise for a second.</summary>
public sealed class ObjAddEnergyTipTemplate : Component
{
    private const string RiseClip = "ObjAddEnergyTipAnim";
    private const string Mover = "ObjShow/ObjMove";
    private const float Seconds = 1;
    private const int Order = 50;

    public bool m_bItemIsUsed { get; private set; }

    public static Node Create()
    {
        // The pop in scale ends at 0.2 s and the fade fills only the last 0.3 s, which leaves the
        // number readable between them.
        var rise = new Clip(RiseClip, Seconds)
            .Y(Mover, (0, 0), (Seconds, 1.1f, Ease.OutQuad))
            .Scale(Mover, (0, 0.4f), (0.2f, 1, Ease.OutBack))
            .Alpha(Mover, (0.7f, 1), (Seconds, 0));
        var amount = new Node("TextAddEnergyNum").Sized(180, 80).At(0.85f, 0).With(new Label("", 64)
        {
            Color = Color.White,
            Align = TextAlign.Left,
            OutlineWidth = 6,
            OutlineColor = Color.Hex(0x398009),
        });
        return new Node(PoolKeys.ObjAddEnergyTipTemplate,
                new Node("ObjShow", new Node("ObjMove", Kit.Icon("ImgIcon", "item_energy", 84).At(-0.45f, 0), amount)))
            .With(new SortGroup(Order), new Animator(rise), new ObjAddEnergyTipTemplate());
    }

    public void Show(Vec2 position, float baseHeight, int amount)
    {
        m_bItemIsUsed = true;
        Node.Position = position;
        // The height goes on ObjShow because the clip drives Y of its child ObjMove, and would
        // overwrite an offset set there.
        Node.Find("ObjShow").At(0, baseHeight);
        Node.Find<Label>($"{Mover}/TextAddEnergyNum").Text = $"+{amount}";
        Node.Active = true;
        Node.Get<Animator>().Play(RiseClip);
        Tween.After(Seconds, () => Node.Active = m_bItemIsUsed = false, Node);
    }
}
