/*
 * Checks tapping, dragging, flinging and springing back in a ScrollView 400 wide and 600 high over
 * a content of 5000. The constructor builds it anew for each test, with one button in the middle
 * of the view and another 500 below that, beyond the lower edge at 300.
 */
namespace Purrspire.Engine.Tests;

public class ScrollViewTests : UiTest
{
    private readonly ScrollView _view = new();

    public ScrollViewTests()
    {
        var list = ScrollView.Create("List", (400, 600), _view);
        _view.SetContentLength(5000);
        _view.Content.Add(NotingButton("shown").At(200, -300), NotingButton("clipped").At(200, -800));
        Show(list);
    }

    [Fact]
    public void ATapClicksWhatShowsAndADragScrollsInstead()
    {
        Stroke((0, 0));
        Stroke((0, -500));
        Hold((0, 0), (0, 40), (0, 80));
        // Holding still before letting go uses up the speed of the drag; otherwise it would coast
        // past 80.
        Run(0.5f);
        LetGo((0, 80));
        Run(1);

        Assert.Equal(["shown"], Diary);
        Assert.Equal(80, _view.Offset, 0.01f);
    }

    [Fact]
    public void AFlingCoastsUntilItIsStopped()
    {
        Stroke((0, -200), (0, -150), (0, -100), (0, -50));
        Run(0.2f);
        _view.StopMovement();
        var stoppedAt = _view.Offset;
        Run(1);

        // The finger covered 150, so at least 100 of this is coasting.
        Assert.InRange(stoppedAt, 250, 1000);
        Assert.Equal(stoppedAt, _view.Offset);
    }

    [Fact]
    public void TheContentComesBackFromBeyondItsEnds()
    {
        Stroke((0, 200), (0, 100), (0, 0));
        Assert.InRange(_view.Offset, -150, -20);
        Run(1);
        Assert.Equal(0, _view.Offset);

        Pointer.TurnWheel((0, -100));
        Run(1);
        // The furthest offset is content less view, 5000 - 600. Content shorter than the view
        // rests at 0.
        Assert.Equal(4400, _view.Offset);

        _view.SetContentLength(100);
        Run(1);
        Assert.Equal(0, _view.Offset);
    }
}
