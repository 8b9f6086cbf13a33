namespace Purrspire.Game.Framework;

/// <summary>A cover with a progress bar, for the mini games to load behind.</summary>
public sealed class LoadGameForm : Component
{
    private LoadingBar? _bar;

    public LoadGameForm InitUI()
    {
        _bar ??= new LoadingBar(Node);
        UIMgr.Inst.pLoadGameForm = this;
        return this;
    }

    public void ShowForm() => Node.Active = true;

    public void HideForm() => Node.Active = false;

    public void SetShowPercent(float p) => _bar?.Show(p);
}
