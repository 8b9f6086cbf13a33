namespace Purrspire.Game.Cats;

/// <summary>Tells how many spare chips have been turned into how many gems.</summary>
public sealed class CatChipChangeForm() : AnimatedForm(UIMapFormsType.CatChipChange)
{
    protected override void OnShow(string paraStr)
    {
        var fields = paraStr.Split('_');
        Find("ImgChipBg").ShowChip(SaveText.Int(fields[0]), "ImgChipIcon", "TextName");
        Find<Label>("ImgChipBg/TextChipNum").Text = $"x{fields[1]}";
        Find<Label>("ImgGemBg/TextGemNum").Text = $"x{fields[2]}";
    }
}
