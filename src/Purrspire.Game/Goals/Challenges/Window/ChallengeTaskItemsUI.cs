/*
 * Holds the cards in an array and hands them out by slot number, which starts at 1.
 */
namespace Purrspire.Game.Goals;

/// <summary>The cards of the four challenge slots.</summary>
public sealed class ChallengeTaskItemsUI : Component
{
    private ChallengeTaskUIItem[] _cards = [];

    public ChallengeTaskUIItem this[int taskTag] => _cards[taskTag - 1];

    public ChallengeTaskItemsUI InitUI(AnimatedForm form)
    {
        // The children must stand in slot order, because a card's position decides its number.
        _cards = [.. Node.Children.Select(card => card.Get<ChallengeTaskUIItem>().InitUI(form))];
        return this;
    }

    public void RefreshUIShow() => Array.ForEach(_cards, card => card.RefreshUIShow());
}
