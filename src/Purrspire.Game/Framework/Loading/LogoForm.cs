namespace Purrspire.Game.Framework;

/// <summary>The game's name over the map; its button lets the camera drift back to the whole building.</summary>
public sealed class LogoForm() : UIMapFormBaseItem(UIMapFormsType.LogoForm)
{
    public override void HideForm(Action? func = null)
    {
        if (!UIMgr.Inst.IsMainMapUI)
            return;

        Deactivate();
        UIMapFormsMgr.Inst.CloseUIFormCall(this);
    }

    public override void OnMapFormsHideCall() => Deactivate();

    protected override void SetUp() => Node.Find<Button>("ObjContent/BtnStart").OnClick(() =>
    {
        HideForm();
        CmvCamMgr.Inst.pActiveCmvCam?.MoveToDefaultOnLogoStart();
    });
}
