/*
 * Builds the node trees of the task window and the HUD widget. The node names are a contract:
 * TaskForm, TaskItem and MainMenObjTask find their parts by these names and paths, so a rename
 * must be made on both sides. Texts and icons created empty here are filled by those classes.
 */
namespace Purrspire.Game.Goals;

/// <summary>The task window, whose frame grows with its rows, and the HUD's task widget.</summary>
internal static class TaskLayout
{
    private const float Width = 1042;
    /// <summary>
    /// Rows are 284 high, so a step of 322 leaves 38 between them.
    /// </summary>
    private const float RowStep = 322;

    private static Vec2 Top => (0.5f, 1);

    /// <summary>The frame's size and place for a number of rows.</summary>
    public static (Vec2 Size, Vec2 Place) FrameFor(int rowCount) => rowCount switch
    {
        <= 1 => ((Width, 440), (0, 35)),
        2 => ((Width, 770), (0, 9)),
        _ => ((Width, 1090), (0, -50)),
    };

    public static Node Build()
    {
        // Built at the size for a full list; TaskForm calls FrameFor again with the real count on
        // each refresh. A count of 0 takes the one-row frame, and counts above 3 get no taller
        // frame than 3 does.
        var size = FrameFor(TaskMgr.m_nMaxShowTaskNum1).Size;
        // Row 1 sits at 0, row 2 at -322 and row 3 at -644, measured from TaskItems.
        var rows = Enumerable.Range(1, TaskMgr.m_nMaxShowTaskNum1).Select(n => Row(n).At(0, (1 - n) * RowStep));
        return Kit.Form("TaskForm", size, Kit.CloseArea(), Kit.Frame(size).Add(
            GoalPieces.Coach("cat_biscuit"),
            Kit.TitlePlate(Caption.TasksTitle, size).Anchored(Top, (0, 22)),
            new Node("TaskItems").AddRange(rows).Anchored(Top, (0, -244)),
            AllDone().Anchored(Top, (0, -244)),
            Kit.CloseButton().Anchored(Vec2.One, (-40, -34))));
    }

    public static Node Widget()
    {
        // Positions are taken from centres. The button is 128 wide and centred 64 from the left
        // edge; the panel is 136 narrower than the widget and shifted right by 68, so it ends at
        // the right edge and leaves 8 between the two.
        var (height, left) = (Hud.TaskSize.Y, -Hud.TaskSize.X / 2);
        Vec2 panel = (Hud.TaskSize.X - 136, height);
        return new Node("ObjTask",
            new Node("ObjTaskInfo",
                Kit.Image("ImgTaskInfoLight", "kit_selection", panel + (30, 30)).Pulsing(1.04f, 0.8f),
                Kit.Card("BtnTaskInfo", panel).Pressable().Add(
                    Kit.Text("TextTaskTitle", "", (panel.X - 36, 112), 32).At(0, 20),
                    Kit.Bar("ImgProBg", (panel.X - 52, 30)).At(0, -54))).At(68, 0),
            Kit.BlankButton("BtnTask", Tone.Lilac, (128, height)).At(left + 64, 0).Add(
                Kit.Icon("ImgIcon", "task_list", 108).At(0, 19),
                Kit.Title("Text", Caption.TasksTitle, (116, 46), 34).At(0, -56),
                new Node("ObjTanHao", Kit.Image("ImgTanHao", "task_alert").Swaying(12, 0.7f)).Anchored(Vec2.One, (-18, -6))));
    }

    /// <summary>
    /// BtnClaim, BtnGoto and ImgTagDone share one spot, which works because TaskItem shows one of
    /// them at a time.
    /// </summary>
    private static Node Row(int number) => Kit.Card($"TaskItem{number}", (920, 284)).With(new TaskItem()).Add(
        Kit.Card("ImgBgIcon", (190, 190), Pastel.Peach).At(-336, 22)
            .Add(Kit.Halo("ImgHalo", 156), Kit.Icon("ImgIcon", null, 148)),
        Kit.Bar("ImgProBg", (190, 34)).At(-336, -102),
        Kit.Text("TextTitle", "", (650, 64), 40, TextAlign.Left).At(110, 90),
        Kit.Note("TextDesc", "", (650, 52), TextAlign.Left).At(110, 32),
        Kit.Pill("ImgRewardBg", (290, 72)).At(-52, -66),
        Kit.Icon("ImgRewardTag", null, 88).At(-176, -66),
        Kit.Text("TextRewardNum", "", (206, 60), 40).At(-28, -66),
        Kit.Button("BtnClaim", Caption.Claim, Tone.Go, (270, 108)).At(298, -66),
        Kit.Button("BtnGoto", Caption.Go, Tone.Sky, (270, 108)).At(298, -66),
        Kit.Icon("ImgTagDone", "kit_tick", 100).At(298, -66));

    /// <summary>
    /// As large as a row and placed where the first row goes, so it fits the one-row frame when no
    /// task is left.
    /// </summary>
    private static Node AllDone() => Kit.Card("ObjAllDone", (920, 284), Pastel.Lilac).Add(
        Kit.Image("ImgCat", "goal_cat_napping").Pulsing(1.03f, 3).At(-270, 0),
        Kit.Body("Text", Caption.TasksAllDone, (500, 200)).At(170, 0));
}
