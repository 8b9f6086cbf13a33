/*
 * Fills a reusable row with one way to an item and reports a tap on its button, with that way, to
 * whoever filled it.
 */
namespace Purrspire.Game.Economy;

/// <summary>One way to an item, with its go button.</summary>
public sealed class GetItemPathItem : Component
{
    private Action? _goTo;

    public GetItemPathItem InitData(ItemPath path, Action<ItemPath> goTo)
    {
        _goTo = () => goTo(path);
        Node.Find<Image>("ImgIcon").Picture = path.Icon;
        Node.Find<Label>("TextTitle").Text = path.Title;
        Node.Find<Label>("TextDesc").Text = path.Description;
        Node.Find<Label>("BtnGoTo/Text").Text = Caption.Go;
        Node.Active = true;
        return this;
    }

    /// <summary>
    /// Bound once and read at the tap, so refilling a row swaps its target without adding a second
    /// handler.
    /// </summary>
    protected override void Awake() => Node.Find<Button>("BtnGoTo").OnClick(() => _goTo?.Invoke());
}
