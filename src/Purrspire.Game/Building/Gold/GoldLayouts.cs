/*
 * Builds the nodes for gold in a room: the collector with its piles, the coin that flies to a pile
 * and the amount that rises. The clips come first and are shared by the nodes that play them. Each
 * node carries the component that drives it, and a clip reaches a child sprite by its name.
 */
namespace Purrspire.Game.Building;

/// <summary>The collector with its piles, the flying coin and the collected amount.</summary>
internal static class GoldLayouts
{
    private static readonly Clip PileLands = new Clip("PileLands", 0.22f)
        .ScaleX("", (0, 1.3f), (0.22f, 1, Ease.OutBack)).ScaleY("", (0, 0.6f), (0.22f, 1, Ease.OutBack));

    /// <summary>
    /// Lifts and narrows only the child sprite, which leaves the coin node's own position free for
    /// the flight. It takes its length from MoveAnimTime, so arc and flight end together.
    /// </summary>
    private static readonly Clip CoinArc = new Clip("DropGoldMoveAnim", ObjGoldCollectActItem.MoveAnimTime)
        .Y("SpriteGold", (0, 0), (0.16f, 0.9f, Ease.OutQuad), (ObjGoldCollectActItem.MoveAnimTime, 0.2f, Ease.InQuad))
        .ScaleX("SpriteGold", (0, 1), (0.11f, 0.3f), (0.22f, 1));

    private static readonly Clip AmountRises = new Clip("GoldPickAnim", 1.1f)
        .Y("SpriteGoldTip", (0, 0.9f), (1.1f, 2.3f, Ease.OutCubic))
        .Scale("SpriteGoldTip", (0, 0.3f), (0.2f, 1, Ease.OutBack))
        .Alpha("SpriteGoldTip", (0.8f, 1), (1.1f, 0))
        .EventAtEnd(nameof(ObjGoldPick.AfterGoldPickAnimCall));

    /// <summary>
    /// Each offset makes one pile, and ObjGoldCollect loads one saved amount per pile, so dropping
    /// an offset leaves the last amount unread.
    /// </summary>
    public static Node Collector(int roomId, int tag) => new Node("ObjGoldCollect", new Node("GuideTrans").At(0, 0.2f))
        .AddRange(PositionPlan.PileOffsets.Select((offset, pile) => Pile($"SpriteGold{pile + 1}").At(offset)))
        .With(new ObjGoldCollect(roomId, tag), new Collider((1.5f, 1.4f), (0, 0.3f)));

    public static Node Coin() => new Node("ObjGoldCollectActItem", Sprite.Create("gold_coin", "SpriteGold"))
        .With(new ObjGoldCollectActItem(), Animator.Showing(CoinArc), new SortGroup(RoomLayers.Effects)).Hidden();

    public static Node Pick() => new Node("ObjGoldPickAnim",
            new Node("SpriteGoldTip", DeviceTipLayouts.Amount("TextGoldNum", (0, 110), 84, outline: 10)))
        .With(new ObjGoldPick(), Animator.Showing(AmountRises), new SortGroup(RoomLayers.Popups));

    private static Node Pile(string name) => Sprite.Create("gold_pile", name).Hidden()
        .With(new ObjGoldCollectItem(), new Collider((0.9f, 0.9f), (0, 0.25f)), new SortGroup(), Animator.Showing(PileLands));
}
