/*
 * Finds the card's parts by names made from the key ("StockPot" gives "BtnStockPotLvUp") and shows
 * one of three states: the level with its upgrade button, the lock text, or the maximum text.
 */
namespace Purrspire.Game.Building;

/// <summary>The card of one levelled function in the build window.</summary>
internal sealed class FunctionRow(Node card, string key)
{
    public Node Card => card;

    public Node Button { get; } = card.Find($"Btn{key}LvUp");

    public void Show(bool isUnlocked, int level, int maxLevel)
    {
        // Level 5 of 5 cannot rise, so an unlocked card then shows the maximum.
        var canRise = isUnlocked && level < maxLevel;
        var levelText = card.Find($"Text{key}Lv");
        levelText.Get<Label>().Text = $"Lv.{level}";
        levelText.Active = Button.Active = canRise;
        card.Find($"Text{key}Lock").Active = !isUnlocked;
        card.Find($"Text{key}Max").Active = isUnlocked && !canRise;
        card.Find<Image>("ImgIcon").Grey = !isUnlocked;
    }
}
