namespace Purrspire.Game.Tutorial;

/// <summary>The bubble that says what to do. It is as wide as its words.</summary>
public sealed class GuideTips : Component
{
    private const float Margins = 160;
    private const float PawInset = 62;

    public void ShowGuideTip(Vec2 showPos, string showStr)
    {
        var (bubble, words) = (Node.Find("ImgBg"), Node.Find<Label>("ImgBg/TextTipContent"));
        words.Text = showStr;
        bubble.Sized(words.TextSize.X + Margins, bubble.Size.Y);
        bubble.Find("ImgPaw").At(PawInset - bubble.Size.X / 2, 2);
        Node.Position = showPos;
    }

    public void HideGuideTip() => Node.Active = false;
}
