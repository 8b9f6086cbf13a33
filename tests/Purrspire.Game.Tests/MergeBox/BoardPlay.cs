namespace Purrspire.Game.Tests;

/// <summary>The player's moves on the merge board, and the kinds of box that the tests use.</summary>
internal static class BoardPlay
{
    /// <summary>Opens at once, and merges into a carton.</summary>
    public const int Packet = 1011;
    public const int Carton = 1012;
    public const int TapedCarton = 1013;

    /// <summary>Merges no further.</summary>
    public const int Chest = 1016;

    public static MergeBoxMgr Boxes => MergeBoxMgr.Inst;
    public static MergeBoxConfigMgr Table => MergeBoxConfigMgr.Inst;
    public static OpenBoxToolState FirstToolState => Boxes.GetOpenBoxToolState(MergeBoxMgr.FirstTool);

    public static PreparedSave Board(params int[] boxIds) => Saves.AfterTutorial.WithBoard(boxIds);

    public static TestGame OpenBoard(PreparedSave save, Action? editTables = null) =>
        TestGame.Start(save, new() { BeforeStart = editTables }).Tap("BtnMergeBox");

    public static string Cell(int gridId) => $"BoxGridItem{gridId}/BtnItem";

    public static TestGame Move(this TestGame game, int from, int to) => game.Drag(Cell(from), Cell(to));

    public static TestGame Give(this TestGame game, int gridId, int toolTag) =>
        game.Drag(Cell(gridId), $"OpenBoxCat{toolTag}/ImgBg");

    /// <summary>Asserts the first cells' boxes, in the manager and on the screen, each icon at rest in its own cell.</summary>
    public static void AssertBoard(this TestGame game, params int[] boxIds)
    {
        game.Wait(0.4f);
        Assert.Equal(boxIds, Enumerable.Range(1, boxIds.Length).Select(Boxes.GetGridBoxId));
        foreach (var (index, boxId) in boxIds.Index())
        {
            var holder = game.Find($"BoxGridItem{index + 1}/ObjGridBox");
            var icon = Assert.Single(holder.Children);
            Assert.Equal(Table.GetMergeBoxConfigDataById(boxId)?.Icon, icon.Active ? icon.Get<Image>().Picture!.Name : null);
            Assert.Equal((Vec2.Zero, Vec2.One), (icon.LocalPosition, icon.LocalScale));
        }
    }
}
