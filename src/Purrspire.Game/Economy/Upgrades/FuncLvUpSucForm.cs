namespace Purrspire.Game.Economy;

/// <summary>Confirms an upgrade. Its parameter is the function, the old level and the new.</summary>
public sealed class FuncLvUpSucForm() : AnimatedForm(UIMapFormsType.FuncLvUpSuc)
{
    protected override void OnShow(string paraStr)
    {
        var fields = SaveText.Ints(paraStr);
        var ladder = FuncLadder.Of(fields[0]);
        var (before, after) = (ladder.Row(fields[1]), ladder.Row(fields[2]));
        Find<Image>("ImgBg1/ImgIcon").Picture = Art.Picture(ladder.Icon);
        Find<Label>("ImgBg2/TextDesc").Text = FuncLadder.DescriptionOf(before);
        ladder.ShowColumn(Find("ImgBg2"), 1, before);
        ladder.ShowColumn(Find("ImgBg2"), 2, after);
    }
}
