namespace Purrspire.Game.Economy;

/// <summary>The HUD's buttons.</summary>
public sealed class MainMenuForm1 : Component
{
    public MainMenuForm1 InitUI()
    {
        // TODO(economy): the rest of the top row and the bottom bar.
        Node.Find<Button>("ObjTop/ObjTopContent/BtnSet").OnClick(() => UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.GameSet));
        return this;
    }
}
