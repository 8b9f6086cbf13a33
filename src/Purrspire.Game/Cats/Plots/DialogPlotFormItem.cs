/*
 * Takes one line through two phases, both driven by Update. ShowItem resets the state and leaves
 * the bubble transparent; Measure then sizes it, reveals it and calls onMeasured, and Type
 * uncovers the text until it calls onTyped. The owner reads m_nItemHeight after measuring and
 * calls SetFree to make the bubble available again.
 */
namespace Purrspire.Game.Cats;

/// <summary>One speech bubble, which sizes itself to its line and then types it out.</summary>
public sealed class DialogPlotFormItem : Component
{
    private const float m_fContentUpdateDisNum = 0.02f;
    private const int CharsPerStep = 2;
    private const int MeasuringFrames = 3;
    private const float LineHeight = 58;
    private const float TailRoom = 56;
    private const float TailInset = 150;

    private float m_fContentUpdateCurDis;
    private int m_nResizeUpdateNum;
    private Action? f_ResizeBgCallFunc;
    private Action? f_OnContentShowOverCallFunc;

    public bool m_bIsUsed { get; private set; }
    public bool m_bHaveResize { get; private set; }

    /// <summary>Measuring or typing is under way.</summary>
    public bool m_bShouldUpdateContent { get; private set; }

    /// <summary>The room that the bubble takes in the list.</summary>
    public float m_nItemHeight { get; private set; }

    private Node Bubble => field ??= Node.Find("ImgBg");
    private Label Words => field ??= Bubble.Find<Label>("TextContent");

    public void ShowItem(string text, bool isOnRight, Action onMeasured, Action onTyped)
    {
        (f_ResizeBgCallFunc, f_OnContentShowOverCallFunc) = (onMeasured, onTyped);
        (m_bIsUsed, m_bShouldUpdateContent, m_bHaveResize) = (true, true, false);
        (m_nResizeUpdateNum, m_fContentUpdateCurDis) = (0, 0);

        // On the right the bubble is mirrored, so it grows inwards from its outer edge: x is 530 -
        // 505 = 25 on the left and 530 + 505 = 1035 on the right. The words are mirrored a second
        // time, which makes them readable again.
        var mirror = isOnRight ? -1 : 1;
        Node.At(DialogPlotLayout.ListWidth / 2 - DialogPlotLayout.BubbleEdge * mirror, 0).Active = true;
        Bubble.Scaled(mirror, 1).Faded(0);
        // The words get the full wrapping width first, 800 - 40 = 760, because Measure needs the
        // line count at that width.
        Words.Node.Scaled(mirror, 1).Sized(DialogPlotLayout.BubbleWidth - DialogPlotLayout.BubblePadding.X, 0);
        Words.Text = text;
        Words.VisibleCharacters = 0;
    }

    /// <summary>
    /// Ends typing without calling onTyped; Type makes that call itself, and a tap moves on by its
    /// own path.
    /// </summary>
    public void ShowAllContent()
    {
        m_bShouldUpdateContent = false;
        Words.VisibleCharacters = Words.CharacterCount;
    }

    public void SetFree() => (m_bIsUsed, m_bShouldUpdateContent, Node.Active) = (false, false, false);

    protected override void Update()
    {
        if (!m_bShouldUpdateContent)
            return;

        // Measuring waits for the third Update after ShowItem, and the bubble stays invisible
        // until then.
        if (m_bHaveResize)
            Type();
        else if (++m_nResizeUpdateNum >= MeasuringFrames)
            Measure();
    }

    private void Measure()
    {
        var (lines, padding) = (Math.Max(1, Words.LineCount), DialogPlotLayout.BubblePadding);
        // One line shrinks the bubble to its words; more lines keep the full width. Two lines give
        // a height of 2 * 58 + 32 = 148.
        var width = lines == 1 ? Words.PreferredWidth + padding.X : DialogPlotLayout.BubbleWidth;
        Bubble.Sized(width, lines * LineHeight + padding.Y).Faded(1);
        // In a narrow bubble the tail moves to the middle, so a width of 200 puts it at 100
        // instead of 150.
        Bubble.Find("ImgTail").At(MathF.Min(TailInset, width / 2), -18);

        // A single line has no box to wrap in, so that rounding cannot break it.
        Words.Node.Sized(lines == 1 ? 0 : width - padding.X, 0).At(Bubble.Size / 2);
        // Must be set before the callback, which sums the heights of the bubbles on show. Two
        // lines take 148 + 56 = 204.
        m_nItemHeight = Bubble.Size.Y + TailRoom;
        m_bHaveResize = true;
        f_ResizeBgCallFunc?.Invoke();
    }

    private void Type()
    {
        m_fContentUpdateCurDis += Time.Delta;
        if (m_fContentUpdateCurDis < m_fContentUpdateDisNum)
            return;

        // The remainder carries over, and one call uncovers one step: after 0.05 s, two characters
        // appear and 0.03 s is kept.
        m_fContentUpdateCurDis -= m_fContentUpdateDisNum;
        Words.VisibleCharacters += CharsPerStep;
        if (Words.VisibleCharacters < Words.CharacterCount)
            return;

        // Steps of two can overshoot, as 6 does for 5 characters; this sets the count back to the
        // exact length.
        ShowAllContent();
        f_OnContentShowOverCallFunc?.Invoke();
    }
}
