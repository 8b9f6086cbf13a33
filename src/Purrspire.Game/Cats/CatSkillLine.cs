namespace Purrspire.Game.Cats;

/// <summary>The line that tells a cat's skill; hidden when the cat has none.</summary>
public abstract class CatSkillLine(string textName) : Component
{
    protected Label Words => Node.Find<Label>(textName);

    public void ShowItem(CatConfigData cat) => (Node.Active, Words.Text) = (cat.SkillText is not null, cat.SkillText ?? "");
}
