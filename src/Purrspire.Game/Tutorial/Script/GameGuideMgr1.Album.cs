/*
 * Walks the player through the album: open it, tap a card, raise Biscuit's star, close the two
 * windows that follow and hear Lucky out. Steps that open a window pass on the number of the step
 * that belongs to it. A tap is handed to the game's own button handler, and the group ends early
 * if that did not have the expected result.
 */
namespace Purrspire.Game.Tutorial;

// Lucky shows the album. Biscuit gets a star, and brings a friend.
public sealed partial class GameGuideMgr1
{
    private void ShowGameGuide_3001() => OnMainMap(3001, ShowGameGuide_3001_1);

    private void ShowGameGuide_3001_1() => Say(3001, ShowGameGuide_3002);

    private void ShowGameGuide_3002() =>
        Point(3002, Menu.m_pBtnBoxCats.Node.Position, () => Open(3003, UIMapFormsType.CatIllustrated, "1"), TipOverHud);

    private void ShowGameGuide_3003()
    {
        // Without a card to point at, the group ends rather than wait for a tap that cannot come.
        if (Form<CatIllustratedForm>(UIMapFormsType.CatIllustrated).GetGuideItem()?.GetGuideItem() is not { } card)
        {
            EndGroup();
            return;
        }

        Point(3003, card.GetGuideShowPos(), () =>
        {
            HandOver(3004, card.OnBtnItemClick);
            EndGroupUnless(IsOpen(UIMapFormsType.CatInfo));
        }, size: card.GetBtnSize(), hole: ButtonHole);
    }

    private void ShowGameGuide_3004()
    {
        var details = Form<CatInfoForm>(UIMapFormsType.CatInfo);
        var button = details.GetGuideLvUpBtnShowPos();
        Point(3004, button, () =>
        {
            // Read before the handler runs, as the upgrade changes it. Going from 1 to 2 continues
            // the group; staying at 1 ends it.
            var stars = CustomerCatMgr.Inst.GetCatStarLv(Biscuit);
            HandOver(3005, details.OnGuideLvUpBtnClickCall);
            EndGroupUnless(CustomerCatMgr.Inst.GetCatStarLv(Biscuit) > stars);
        }, button.Y + TipOverButton, details.GetGuideLvUpBtnSize(), ButtonHole);
    }

    private void ShowGameGuide_3005() =>
        Close<CatLvUpForm>(UIMapFormsType.CatLvUp, form => form.GetGuideShowPos(), 3006, Anywhere);

    private void ShowGameGuide_3006() =>
        Close<CatUnlockForm>(UIMapFormsType.CatUnlock, form => form.GetTextTipClose().Position, 3007, Anywhere);

    private void ShowGameGuide_3007() => Say(3007, ShowGameGuide_3008);

    private void ShowGameGuide_3008() => Say(3008, EndGroup);
}
