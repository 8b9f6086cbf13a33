namespace Purrspire.Game.Host;

/// <summary>A yes-or-no window of the host. It lies over the whole game, takes all input, and answers exactly once.</summary>
public abstract class HostDialog(Action<bool> answer) : Component, IClickGate
{
    private const string CanvasName = "HostCanvas";
    private const int CanvasOrder = 1000;

    private FormAnimator _animator = null!;
    private bool? _result;

    public static bool IsShowing => Stage.Current.Root.TryFind(CanvasName) is not null;

    // Not while it pops in either, or the second half of a double click would answer it.
    public bool AllowsClicks { get; private set; }

    protected void Open(Node form)
    {
        form.With(this).Find<Button>($"{Kit.Content}/{Kit.CloseButtonName}").OnClick(() => Close(false));
        _animator = new FormAnimator(form, () => AllowsClicks = true, AfterFormHideAnim);
        Canvas.Create(CanvasName, CanvasOrder, form).SetParent(Stage.Current.Root);
        _animator.PlayShow();
    }

    protected void Close(bool result)
    {
        if (_result is not null)
            return;

        _result = result;
        AllowsClicks = false;
        _animator.PlayHide();
        OnAnswered(result);
    }

    /// <summary>The player has answered. The caller hears of it only when the window has gone.</summary>
    protected virtual void OnAnswered(bool result) { }

    protected override void Update()
    {
        if (Input.WasPressed(KeyCode.Escape))
            Close(false);
    }

    private void AfterFormHideAnim()
    {
        Node.Parent?.Destroy();
        answer(_result == true);
    }
}
