namespace Purrspire.Game.Economy;

/// <summary>One reward on a card, for any window.</summary>
public static class RewardCell
{
    /// <summary>A square card with "ImgIcon" and "TextItemNum".</summary>
    public static Node Build(string name, float size = 190, Pastel pastel = Pastel.Peach) =>
        Kit.Card(name, (size, size), pastel).Add(
            Kit.Halo("ImgHalo", size * 0.76f).At(0, size * 0.04f),
            Kit.Icon("ImgIcon", null, size * 0.66f).At(0, size * 0.07f),
            Kit.Title("TextItemNum", "", (size - 8, 52), MathF.Max(30, size * 0.22f)).At(0, -size * 0.34f));

    /// <summary>Fills any node that has "ImgIcon" and "TextItemNum", and its "TextName" if it has one.</summary>
    public static void ShowReward(this Node cell, Reward reward)
    {
        cell.Find<Image>("ImgIcon").Picture = reward.Icon;
        cell.Find<Label>("TextItemNum").Text = reward.CountText;
        cell.TryFind("TextName")?.Get<Label>().Text = reward.Name;
    }
}
