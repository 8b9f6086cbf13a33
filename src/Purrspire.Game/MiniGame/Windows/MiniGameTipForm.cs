namespace Purrspire.Game.MiniGame;

/// <summary>A short notice over the mini game's other windows.</summary>
public sealed class MiniGameTipForm() : PassingMiniGameForm(UIMiniGameFormsType.MiniGameTipForm, seconds: 0.8f)
{
    protected override void OnShow(string paraStr)
    {
        var text = Find<Label>("TextContent");
        text.Text = paraStr;
        TipLayout.FitAround(text);
    }
}
