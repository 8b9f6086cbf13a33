/*
 * Draws the button and routes its tap by what the subclass answers about unlocking and attention.
 * A locked button still takes taps, and answers them with a tip where an unlocked one opens its
 * form.
 */
namespace Purrspire.Game.Economy;

/// <summary>A button of the main map that is grey and shows a lock until its function unlocks.</summary>
public abstract class LockableHudButton(string tagName, Tone tone, int lockedLangId) : HudButton
{
    protected abstract bool IsUnlocked { get; }

    protected abstract bool NeedsAttention { get; }

    public override void RefreshBtnShow()
    {
        Node.Active = ShowCameraMgr.Inst.IsShowingMainMap;
        Node.SetTone(IsUnlocked ? tone : Tone.Locked);
        Node.Find(tagName).Active = IsUnlocked;
        Node.Find("ImgLock").Active = !IsUnlocked;
        RefreshDotShow();
    }

    /// <summary>
    /// The dot sits inside the tag, which is inactive while locked, so it shows only on an unlocked
    /// button.
    /// </summary>
    public void RefreshDotShow() => Node.Find(tagName).Find("ObjRedDotTip").Active = NeedsAttention;

    public override void OnBtnClick()
    {
        if (IsUnlocked)
            Open();
        else
            Forms.ShowTip(LvConfigMgr.Inst.GetLvLangByLangId(lockedLangId));
    }

    protected abstract void Open();
}
