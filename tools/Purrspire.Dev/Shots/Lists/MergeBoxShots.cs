/*
 * Takes pictures of the merge box window at rest, in use, during a drag and with its hint, and of
 * the windows it leads to. Open starts a game and goes in through the HUD's button. The shots then
 * tap and drag cells by number, so they rely on what Board puts in each cell.
 */
namespace Purrspire.Dev;

internal sealed class MergeBoxShots : ShotList
{
    /// <summary>
    /// The first number belongs to BoxGridItem1, and 0 leaves a cell empty. Cells 1 and 2 both hold
    /// 1012, and cells 3 and 7 both hold 1011, for the shots that bring a pair together.
    /// </summary>
    private static PreparedSave Board => Saves.AfterTutorial.AtLevel(8).WithGems(40)
        .WithBoard(1012, 1012, 1011, 1013, 0, 1021, 1011, 1014, 0, 1022, 1015, 0, 0, 1016, 1023, 0, 0, 1024);

    public void MergeBoxForm() => Snap(Open(Board));

    public void MergeBoxFormBusy()
    {
        var game = Open(Board.WithDraws(5).WithTool(MergeBoxMgr.SecondTool, OpenBoxToolState.Done, 1023));
        Snap(game.Tap("BtnGotcha").Drag("BoxGridItem11/BtnItem", "OpenBoxCat1/ImgBg").Tap("BoxGridItem8/BtnItem"), settle: 2);
    }

    public void MergeBoxFormDragging()
    {
        var game = Open(Board.WithTool(MergeBoxMgr.SecondTool, OpenBoxToolState.Free));
        game.Input.Press(game.PointOn("BoxGridItem3/BtnItem"));
        // The step lets the game take in the press before the pointer moves. There is no release,
        // so the item is still held, a little off the centre of cell 7, in the picture.
        game.Step().Input.Move(game.Find("BoxGridItem7").Position + (50, 50));
        Snap(game);
    }

    public void MergeBoxFormHint()
    {
        var game = Open(Board).Tap("BoxGridItem14/BtnItem");
        MergeBoxMgr.Inst.pMergeBoxForm!.ShowMergeBoxFreeToolCatWeakGuide();
        game.Find("OpenBoxWeakGuideShow/ImgWeakGuideTipBg").Active = true;
        Snap(game);
    }

    /// <summary>
    /// With no draws left, the same button brings up this window.
    /// </summary>
    public void AddMergeBoxGotchaTimesForm() => Snap(Open(Board.WithDraws(0)).Tap("BtnGotcha"));

    public void AddMergeBoxGotchaTimesFormNoVideos() =>
        Snap(Open(Board.WithDraws(0).With(SaveDataDefine.DS_MergeBoxGotchaVideoAddTimesPerDay, 5)).Tap("BtnGotcha"));

    /// <summary>
    /// Dropping one 1012 on the other merges them, which is what opens the window.
    /// </summary>
    public void MergeBoxTypeUnlockForm() => Snap(Open(Board).Drag("BoxGridItem2/BtnItem", "BoxGridItem1/BtnItem"));

    private TestGame Open(PreparedSave save) => Start(save).Tap("BtnMergeBox");
}
