/*
 * Turns a share of progress into the width of the fill: 0 gives 50, 0.5 gives 255 and 1 gives 460.
 * The share is not clamped.
 */
namespace Purrspire.Game.Framework;

/// <summary>Drives the progress bar that the loading screens share.</summary>
public sealed class LoadingBar(Node screen)
{
    public const float fFillLenth = 460;
    public const float fBaseLenth = 50;
    public const float Height = 27;

    private const float fDisLenth = fFillLenth - fBaseLenth;

    private readonly Node _fill = screen.Find("ImgProBg/ImgPro").Sized(fBaseLenth, Height);

    public void Show(float share) => _fill.Size = (fBaseLenth + fDisLenth * share, Height);
}
