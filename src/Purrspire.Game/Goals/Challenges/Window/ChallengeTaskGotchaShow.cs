namespace Purrspire.Game.Goals;

/// <summary>The counter of merge-box draws, which shows only while won draws fly into it.</summary>
public sealed class ChallengeTaskGotchaShow : Component
{
    private const float FirstDelay = 0.2f;
    private const float DelayStep = 0.1f;

    private readonly List<ChallengeTaskFlyGotchaItem> _icons = [];
    private int _inFlight;

    private Node Panel => Node.Find("ImgGotchaTimeBg");

    /// <summary>Flies draws that the merge box has been given already.</summary>
    public void Fly(Node from, int count)
    {
        var sky = Node.Find("FlyGotchaTimes");
        var (start, end) = (sky.ToLocal(from.Position), sky.ToLocal(Panel.Find("ImgGotchaTag").Position));
        for (var i = 0; i < count; i++)
        {
            _icons.FreeOrPooled(icon => !icon.IsUsed, PoolKeys.ChallengeTaskFlyGotchaItem, sky)
                .Fly(start, end, FirstDelay + DelayStep * i, OnLanded, RefreshPanel);
        }

        _inFlight += count;
        RefreshPanel();
    }

    public void Stop()
    {
        _icons.ForEach(icon => icon.Stop());
        _inFlight = 0;
        Panel.Active = false;
    }

    private void OnLanded()
    {
        _inFlight--;
        RefreshPanel();
    }

    // Counted back from the store, so that a draw which refills while the window is open is not missed.
    private void RefreshPanel()
    {
        var shown = MergeBoxMgr.Inst.nCurMergeGotchaTimes - _inFlight;
        Panel.Find<Label>("TextGotchaTimeNum").Text = $"{shown}/{MergeBoxConfigMgr.Inst.nGotchaMax}";
        Panel.Active = _icons.Exists(icon => icon.IsUsed);
    }
}
