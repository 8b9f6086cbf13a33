namespace Purrspire.Game.Cats;

/// <summary>Introduces a cat that has just joined.</summary>
public sealed class CatUnlockForm() : AnimatedForm(UIMapFormsType.CatUnlock)
{
    public const int SportSlots = 3;

    protected override SoundType ShowSound => SoundType.MaoAward1;
    protected override SoundType HideSound => SoundType.ClickRuo2;

    public Node GetTextTipClose() => Find("CatSkills/TextTipClose");

    protected override void OnShow(string paraStr)
    {
        // An id that the table lacks has been logged; the window still opens, so that its queue moves on.
        if (CatConfigMgr.Inst.GetCatConfigDataByCatId(SaveText.Int(paraStr)) is not { } cat)
            return;

        ShowFigure(cat);
        ShowSports(cat);
        Find<Label>("ImgNameBg/TextName").Text = cat.Name;
        Find<CatUnlockSkillItem>("CatSkills/CatSkillItem").ShowItem(cat);
        GetTextTipClose().At(CelebrationLayouts.CloseTipPlace(cat));
    }

    private void ShowFigure(CatConfigData cat)
    {
        var figure = Find<Rig>("SpineCat");
        figure.Data = cat.Skeleton;

        // Every figure stands at its feet on the podium, so only its size depends on the cat.
        figure.Node.Scaled(cat.Id switch
        {
            GameStaticDataMgr.pZhaoCaiMaoId => 1.5f,
            GameStaticDataMgr.pXiangZiMaoId => 2.5f,
            _ => cat.IsCustomer ? 2.5f : 2.3f,
        });
        figure.PlayThenLoop(cat.IsCustomer ? cat.GreetingAnim : cat.ShowcaseAnim, cat.ShowcaseAnim);
    }

    private void ShowSports(CatConfigData cat)
    {
        var count = Math.Min(cat.TrainTypeArr.Count, SportSlots);
        for (var i = 0; i < SportSlots; i++)
        {
            var slot = Find($"CatSports/CatSportItem{i + 1}");
            slot.PlaceInRow(i, count, step: count == 2 ? 320 : 220);
            slot.Find<Image>("ImgSportIcon").Picture = i < count ? cat.SportIcon(i) : null;
        }

        Find("CatSkills").At(0, count > 0 ? -445 : -260);
    }
}
