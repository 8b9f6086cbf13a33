/*
 * Keeps a caret index into the child label's text and edits that text while focused. A press picks
 * the nearest caret place and takes focus; from then on Update either drops focus or hands the
 * frame's input to Edit, and last moves the caret node. Positions count runes, not chars, so cuts
 * are made by runes too and never split a surrogate pair. SetFocus alone changes IsFocused and
 * keeps Input.WantsText in step with it.
 */
namespace Purrspire.Engine;

/// <summary>One line that the player types into the child label "Text". An optional child "Caret" marks the place.</summary>
public class InputField : HitArea, IPressHandler
{
    public bool Interactable { get; set; } = true;
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => Label.Text;
        // The old caret is read first and assigned last, so it is clamped against the new text:
        // caret 5 becomes 2 when the text shrinks to "ab".
        set => (Label.Text, Caret) = (value, Caret);
    }

    /// <summary>The number of characters before the caret.</summary>
    public int Caret
    {
        get;
        set => field = Math.Clamp(value, 0, Length);
    }

    private Label Label => field ??= Node.Find<Label>("Text");
    private int Length => Text.EnumerateRunes().Count();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        var x = Label.Node.ToLocal(pointer.Position).X;
        // Both ends count as places, hence Length + 1; on a tie MinBy keeps the left one.
        Caret = Enumerable.Range(0, Length + 1).MinBy(index => MathF.Abs(Label.CaretX(index) - x));
        SetFocus(true);
    }

    protected override void OnDisable() => SetFocus(false);

    protected internal override void Update()
    {
        if (!IsFocused)
            return;

        var pressedElsewhere = Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
            && !Node.WorldRect.Contains(touch.Position);
        if (pressedElsewhere || Input.PressedKey is KeyCode.Enter or KeyCode.Escape)
            SetFocus(false);
        else
            Edit();

        if (Node.TryFind("Caret") is { } caret)
            caret.Position = Label.Node.ToWorld((Label.CaretX(Caret), Label.TextRect.Center.Y));
    }

    private void Edit()
    {
        switch (Input.PressedKey)
        {
            case KeyCode.Backspace when Caret > 0:
                Replace(Caret - 1, Caret, "");
                break;
            case KeyCode.Delete:
                // At the end of the text Skip finds nothing to drop, so the text stays as it is.
                Replace(Caret, Caret + 1, "");
                break;
            case KeyCode.Left or KeyCode.Right:
                Caret += Input.WasPressed(KeyCode.Left) ? -1 : 1;
                break;
            case KeyCode.Home or KeyCode.End:
                Caret = Input.WasPressed(KeyCode.Home) ? 0 : Length;
                break;
            case KeyCode.None when Input.TypedText != "":
                Replace(Caret, Caret, Input.TypedText);
                break;
        }
    }

    private void Replace(int from, int to, string typed)
    {
        var before = string.Concat(Text.EnumerateRunes().Take(from)) + typed;
        Text = before + string.Concat(Text.EnumerateRunes().Skip(to));
        // Must follow the Text assignment, which clamps the old caret. Typing "x" at 2 in "abc"
        // makes before "abx", so the caret lands at 3.
        Caret = before.EnumerateRunes().Count();
    }

    private void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;

        Input.WantsText = IsFocused = focused;
        Node.TryFind("Caret")?.Active = focused;
    }
}
