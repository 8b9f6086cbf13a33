namespace Purrspire.Game.Cats;

/// <summary>Tells how many spare chips have been turned into how many gems.</summary>
public sealed class CatChipChangeForm() : AnimatedForm(UIMapFormsType.CatChipChange)
{
    /// <summary>Fills the window's layout from its parameter's fields: chip id, chips and gems.</summary>
    internal static void Fill(Node content, string[] fields)
    {
        content.Find("ImgChipBg").ShowChip(SaveText.Int(fields[0]), "ImgChipIcon", "TextName");
        content.Find<Label>("ImgChipBg/TextChipNum").Text = $"x{fields[1]}";
        content.Find<Label>("ImgGemBg/TextGemNum").Text = $"x{fields[2]}";
    }

    protected override void OnShow(string paraStr) => Fill(m_pObjContent, paraStr.Split('_'));
}
