/*
 * Shows what the player lacks and a pooled row for each way to get it. A tap on a row comes back
 * through a callback, which stores the chosen way and hides the window; the guidance for that way
 * starts only once the window has hidden. Each showing clears the earlier choice, so a plain close
 * leads nowhere.
 */
namespace Purrspire.Game.Economy;

/// <summary>Lists the ways to an item ("2_" and its id) or to merge boxes ("3_0").</summary>
public sealed class GetItemPathForm() : AnimatedForm(UIMapFormsType.GetItemPath)
{
    private const int PicturedBoxId = 1013;

    private readonly List<GetItemPathItem> m_pItemArr = [];
    private Action? f_OnGoToBtnClickCallFunc;

    /// <summary>The way that the player chose; null when the window was only closed.</summary>
    public ItemPath? ChosenPath { get; private set; }

    /// <summary>The callback stays until it is replaced.</summary>
    public void SetOnGoToBtnClickCallFunc(Action? callback) => f_OnGoToBtnClickCallFunc = callback;

    public void OnItemGoToClickCall(ItemPath path)
    {
        // The callback runs first, while ChosenPath is still null.
        f_OnGoToBtnClickCallFunc?.Invoke();
        ChosenPath = path;
        HideForm();
    }

    protected override void OnShow(string paraStr)
    {
        ChosenPath = null;
        var fields = SaveText.Ints(paraStr);
        var isBoxes = fields[0] == GetItemPathMgr.Boxes;
        // For boxes the second field is ignored and one fixed box stands for them all; "2_7" shows
        // the icon and name of item 7.
        var wanted = isBoxes ? Reward.Box(PicturedBoxId) : Reward.Item(fields[1], 1);
        Find<Image>("ImgItemBg/ImgItemIcon").Picture = wanted.Icon;
        Find<Label>("TextName").Text = isBoxes ? Caption.HudBoxes : wanted.Name;

        var list = Find<ScrollView>("ScrollPathItems");
        var paths = GetItemPathMgr.Inst.GetGetItemPathTypeAndTags(fields[0]);
        // Hiding every row marks it free for reuse. InitData turns a row on again, so the next
        // turn of the loop can't take the same one.
        m_pItemArr.ForEach(row => row.Node.Active = false);
        foreach (var (index, path) in paths.Index())
        {
            m_pItemArr.FreeOrPooled(row => !row.Node.Active, PoolKeys.GetPathItem, list.Content)
                .InitData(path, OnItemGoToClickCall).Node.At(GetItemPathLayout.RowPlace(index));
        }

        Find("ObjNoWay").Active = paths.Count == 0;
        list.Offset = 0;
    }

    protected override void OnHidden()
    {
        if (ChosenPath == ItemPath.MergeBoxes)
            GoToTipMgr.Inst.ShowGoToTipOpenMergeBox();
        else if (ChosenPath == ItemPath.Challenges)
            GoToTipMgr.Inst.ShowGoToTipSubmitChallengeTask();
    }
}
