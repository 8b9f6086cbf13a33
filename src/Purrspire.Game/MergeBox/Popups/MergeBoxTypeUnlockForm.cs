/*
 * Shows the picture, name and description of the box whose id arrives as text in OnShow. If the
 * table has no such box, the nodes are left as they are.
 */
using System.Text.RegularExpressions;

namespace Purrspire.Game.MergeBox;

/// <summary>Introduces a kind of box that the player has not had before.</summary>
public sealed partial class MergeBoxTypeUnlockForm() : AnimatedForm(UIMapFormsType.MergeBoxTypeUnlock)
{
    protected override SoundType ShowSound => SoundType.DaojuHuodeRuo;

    /// <summary>
    /// The lazy match stops at the nearest bracket, so "&lt;b&gt;New&lt;/b&gt; box" becomes "New
    /// box"; a greedy one would swallow "New" as well.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex MarkupTag { get; }

    public Vec2 GetBtnClosePos() => Find("TextClostTip").Position;

    protected override void OnShow(string paraStr)
    {
        if (MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(SaveText.Int(paraStr)) is not { } box)
            return;

        Find<Image>("ImgBoxIcon").Picture = box.IconPicture();
        Find<Label>("ImgNameBg/Text").Text = box.Title();
        Find<Label>("TextBoxInfo").Text = MarkupTag.Replace(box.Description(), "");
    }
}
