/*
 * Fills UIMapFormsMgr once: the windows in the level containers go into its registry, and the
 * menus, the achievement tip and the reward form into its properties. ACanvasForms runs this
 * before it first hides the set, since hiding reaches all of them.
 */
namespace Purrspire.Game.Framework;

/// <summary>The root of the main map's set: prepares the HUD and registers every window.</summary>
public sealed class UIMapForms : Component
{
    private bool m_bIsInitUI;

    public void InitUI()
    {
        if (m_bIsInitUI)
            return;

        m_bIsInitUI = true;
        var forms = UIMapFormsMgr.Inst;
        Register("FirstLvForms");

        forms.pMainMenuForm1 = Node.Find<MainMenuForm1>("MainMenuForm1").InitUI();
        forms.pMainMenuForm2 = Node.Find<MainMenuForm2>("MainMenuForm2").InitUI();

        foreach (var container in (string[])["SecondLvFroms", "ThirdLvForms", "ForthLvForms", "FivThForms", "SixThForms"])
            Register(container);

        forms.pAchieveTipForm = Node.Find<AchieveTipForm>("AchieveTipForm").InitUI();

        MainMapBoxCatMgr.Inst.pMainMapSolicitWeakGuide = Node.Find("MainMapSolicitWeakGuide");

        forms.pRewardPickForm = Node.Find<RewardPickForm>("RewardPickForm").InitUI();
    }

    private void Register(string container)
    {
        foreach (var window in Node.Find(container).Children)
        {
            var form = window.Get<UIMapFormBaseItem>().InitUI();
            // First-level windows keep the state their layout gave them; the others stay inactive
            // until they are requested.
            if (form.GetFormLv() != UIFormLvType.FirstLv)
                window.Active = false;
            // The registry keeps the first window of a type, so a second one with the same type is
            // not added.
            UIMapFormsMgr.Inst.AddForm(form.GetFormType(), form);
        }
    }
}
