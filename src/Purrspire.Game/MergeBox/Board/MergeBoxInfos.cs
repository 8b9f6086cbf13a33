/*
 * Shows one cell's box at a time, or a tip when there is none, and decides what the open button
 * does with it. ShowGridInfo copies the cell id and its config entry, and the button and red dot
 * work from that copy, so it has to be called again when the cell's content changes. Opening goes
 * through the model: at once, by a flight to a free tool, or refused with a shake.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>The panel that describes the selected box, with a button to open it.</summary>
public sealed class MergeBoxInfos : Component
{
    private const float WideDescription = 721;
    /// <summary>
    /// Leaves room for the open button; the wide value is used when the button is hidden.
    /// </summary>
    private const float NarrowDescription = 470;
    private const string MoreBoxesPath = "3_0";

    private Node _noBoxTip = null!;
    private Node _details = null!;
    private Node _weakGuide = null!;
    private Node _weakGuideBubble = null!;
    private int _gridId;
    private MergeBoxConfigData? _box;

    public bool m_bIsShowGridInfoBoxCanOpen { get; private set; }

    private static MergeBoxMgr Model => MergeBoxMgr.Inst;

    public void InitUI()
    {
        _noBoxTip = Node.Find("ObjNoBoxGridTip");
        _details = Node.Find("ObjBoxOpen");
        _weakGuide = _details.Find("OpenBoxWeakGuideShow");
        _weakGuideBubble = _weakGuide.Find("ImgWeakGuideTipBg");
        _noBoxTip.Find<Button>("BtnGoTo").OnClick(OnBtnGoToClick);
        _details.Find<Button>("BtnBoxOpen").OnClick(OnBtnBoxOpenClick);
    }

    public void RefreshOnFormShow()
    {
        ShowGridInfo(MergeBoxMgr.NoGrid);
        HideWeakGuide();
    }

    public void ShowGridInfo(int gridId)
    {
        _gridId = gridId;
        _box = MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(Model.GetGridBoxId(gridId));
        // With no box the comparison with null gives false, so an empty cell cannot be opened.
        m_bIsShowGridInfoBoxCanOpen = _box?.AbleToOpen > 0;
        _noBoxTip.Active = _box is null;
        _details.Active = _box is not null;
        // The details are hidden by now, so their old texts may stay.
        if (_box is null)
            return;

        _details.Find<Image>("ImgBoxIcon").Picture = _box.IconPicture();
        _details.Find<Label>("TextBoxName").Text = _box.Title();
        _details.Find("BtnBoxOpen").Active = m_bIsShowGridInfoBoxCanOpen;
        var description = _details.Find("TextBoxDesc");
        description.Sized(m_bIsShowGridInfoBoxCanOpen ? NarrowDescription : WideDescription, description.Size.Y);
        description.Get<Label>().Text = _box.Description();
        RefreshRedDot();
    }

    public void RefreshRedDot() => _details.Find("ObjRedDotTip").Active = Model.IsRipe(_box);

    public void OnBtnBoxOpenClick()
    {
        // The method is public, so the test does not rely on the button being hidden.
        if (_box is null || !m_bIsShowGridInfoBoxCanOpen)
            return;

        // TimeCost 0 opens in the cell and needs no tool. With TimeCost 60 the box flies to a free
        // tool; if none is free, a finished tool shakes, or the first tool if none is finished.
        if (_box.TimeCost <= 0)
            Model.OpenBoxImmediately(_gridId);
        else if (Model.FindTool(OpenBoxToolState.Free) is { } toolTag)
            Model.ShowItemFlyToOpenToolCat(_gridId, toolTag);
        else
            Model.ShakeOpenToolCat(Model.FindTool(OpenBoxToolState.Done) ?? MergeBoxMgr.FirstTool);
    }

    public void ShowWeakGuide()
    {
        _weakGuide.Active = true;
        _weakGuide.Get<Animator>().Play(MergeBoxInfosLayout.WeakGuideClip);
        // The hand shows on each call, but the bubble depends on the manager, which is told below
        // once it has been shown.
        if (!WeakGuideMgr.Inst.ShouldShowMergeBoxFreeToolCatTextTip())
            return;

        _weakGuideBubble.Active = true;
        WeakGuideMgr.Inst.OnShowMergeBoxFreeToolCatTextTipCall();
    }

    public void HideWeakGuide()
    {
        _weakGuide.Get<Animator>().Stop();
        _weakGuide.Active = false;
        _weakGuideBubble.Active = false;
    }

    private void OnBtnGoToClick()
    {
        // The flag can be read from outside, so it is cleared before the player is sent to another
        // form.
        m_bIsShowGridInfoBoxCanOpen = false;
        UIMapFormsMgr.Inst.HideMapForm(UIMapFormsType.MergeBox);
        UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.GetItemPath, MoreBoxesPath);
        UIMapFormsMgr.Inst.pGetItemPathForm.SetOnGoToBtnClickCallFunc(null);
    }
}
