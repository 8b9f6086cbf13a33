/*
 * Builds the node trees for the conversation: Build makes the form and Bubble makes one pooled
 * speech bubble. DialogPlotForm and DialogPlotFormItem look the nodes up by name, so a name
 * changed here must change there too. The sizes are shared with the bubble's own placing and
 * measuring.
 */
namespace Purrspire.Game.Cats;

/// <summary>Two cats on a small stage, under the pile of what they have said.</summary>
internal static class DialogPlotLayout
{
    public const float ListWidth = 1060;
    public const float BubbleWidth = 800;

    /// <summary>How far from the middle a bubble's outer edge lies.</summary>
    public const float BubbleEdge = 505;

    private const float CatX = 385;

    public static Vec2 BubblePadding => (40, 32);

    /// <summary>
    /// The tap hint and the end button lie over the same middle spot; the form shows one of them at
    /// a time.
    /// </summary>
    public static Node Build() => Kit.Form(nameof(DialogPlotForm), Canvas.Screen.Size,
        Kit.Image("ImgStage", "plot_stage").At(0, -810),
        new Node("ObjSpines",
            new Node("SpineLeft").At(-CatX, 0).With(new Rig()),
            new Node("SpineRight").At(CatX, 0).With(new Rig()),
            Kit.Tag("ImgNameLeft", "", (340, 80), Tone.Coral).At(-CatX, -84),
            Kit.Tag("ImgNameRight", "", (340, 80), Tone.Coral).At(CatX, -84),
            Kit.Text("TextTapTip", Caption.TapToClose, (380, 60)).Blinking().At(0, -84),
            Kit.Button("BtnOverPlot", Caption.Ok, size: (350, 140)).At(0, -60)).At(0, -740).Scaled(0.88f),
        Kit.ScrollList("ScrollDialogs", (ListWidth, 1080)).At(0, 240));

    /// <summary>
    /// The pivot at (0, 0) is the point the bubble mirrors about, which keeps its outer edge in
    /// place on either side. Shrinking is off because measuring multiplies the line count by a
    /// fixed line height.
    /// </summary>
    public static Node Bubble() => new Node(
            PoolKeys.DialogPlotFormItem,
            new Node("ImgBg").Sized(BubbleWidth, 164).Pivoted(0, 0).At(0, 44).Add(
                Kit.Image("ImgPaper", "kit_bubble").Stretched((-18, -8)),
                Kit.Image("ImgTail", "kit_bubble_tail"),
                new Node("TextContent").With(new Label("", 42) { Color = Color.Hex(0x82421F), ShrinksToFit = false })))
        .With(new DialogPlotFormItem());
}
