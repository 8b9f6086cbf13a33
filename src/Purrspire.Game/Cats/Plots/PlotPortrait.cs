namespace Purrspire.Game.Cats;

/// <summary>One side of a conversation: a cat in full colour while it speaks, dimmed while it listens.</summary>
internal sealed class PlotPortrait(Rig figure, Node nameTag, int facing)
{
    private const float CatScale = 2;
    private const float LuckyScale = 1.6f;
    /// <summary>How dark a listener is: enough to tell who speaks, not so dark that a cream cat passes for a black one.</summary>
    public const float ListenerShade = 0.62f;

    private int _heldCatId;

    public void Clear()
    {
        _heldCatId = 0;
        Show(default);
    }

    public void Show(PlotRole role)
    {
        var cat = role.ShowState == PlotRole.Hidden ? null : CatLooks.FirstRow(role.CatId);
        figure.Node.Active = nameTag.Active = cat is not null;
        if (cat is null)
            return;

        if (cat.Id != _heldCatId)
            Hold(cat);

        var speaks = role.ShowState == PlotRole.Speaking;
        figure.Color = speaks ? Color.White : Color.Grey(ListenerShade);
        nameTag.SetTone(speaks ? Tone.Coral : Tone.Locked);
    }

    private void Hold(CatConfigData cat)
    {
        _heldCatId = cat.Id;
        nameTag.Find<Label>("Text").Text = cat.Name;
        figure.Data = cat.Skeleton;
        if (cat.Id == GameStaticDataMgr.pZhaoCaiMaoId)
        {
            figure.Node.Scaled(LuckyScale);
            figure.Play(CustomerCatMgr.Inst.IsCatUnlock(cat.Id) ? "zhaocaimao02_idle" : "zhaocaimao01_idle", loop: true);
        }
        else
        {
            figure.Node.Scaled(CatScale * facing, CatScale);
            figure.Play(cat.StandAnim, loop: true);
        }
    }
}
