namespace Purrspire.Game.Host;

/// <summary>Stands in for a rewarded video: five seconds of a cat and a ball of yarn. Yes means watched to the end.</summary>
public sealed class Intermission(Action<bool> answer) : HostDialog(answer)
{
    private const int Seconds = 5;

    public void Show()
    {
        Open(IntermissionLayout.Build());
        var countdown = Node.Find<Label>("ObjContent/ImgCountdown/TextCountdown");
        var bar = Node.Find<Image>("ObjContent/ImgProBg/ImgPro");
        countdown.Text = $"{Seconds}";
        bar.FillAmount = 0;

        Tween.Value(Node, 0, 1, Seconds, share => bar.FillAmount = share).Linear();
        var clock = Tween.Sequence(Node);
        foreach (var left in Enumerable.Range(0, Seconds).Reverse())
            clock.Wait(1).Call(() => countdown.Text = $"{left}");
        clock.Call(() => Close(true));
    }
}
