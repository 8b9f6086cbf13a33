/*
 * Turns the text passed to the plot form into lines ready to show. Parse picks the source: a story
 * reads the cat's own dialogue, a small talk reads a dialogue group and its cast. Both work out
 * who stands left and right for each line, and attach the call that reports the end to the right
 * manager.
 */
namespace Purrspire.Game.Cats;

/// <summary>A conversation read from the tables, and whom to tell when it has been heard out.</summary>
internal sealed record Plot(IReadOnlyList<PlotLine> Lines, Action OnHeardOut)
{
    public const int Story = 1;
    public const int SmallTalk = 2;

    private const int Lucky = GameStaticDataMgr.pZhaoCaiMaoId;

    /// <summary>From "1_" and a story cat's id, or "2_" and a small talk's dialogue group.</summary>
    public static Plot Parse(string text)
    {
        var fields = SaveText.Ints(text);
        // "2_31" opens small talk group 31; any first number other than 2 is read as a story.
        return fields[0] == SmallTalk ? OfSmallTalk(fields[1]) : OfStory(fields[1]);
    }

    private static Plot OfStory(int catId)
    {
        List<PlotLine> lines = [];
        // Both sides start hidden, and their roles carry over from line to line.
        var (left, right) = (new PlotRole(catId, PlotRole.Hidden), new PlotRole(Lucky, PlotRole.Hidden));
        foreach (var line in CatConfigMgr.Inst.GetCatDialogDataList(catId))
        {
            (left, right) = (InState(left, line.LeftSpine), InState(right, line.RightSpine));
            var text = CatConfigMgr.Inst.GetCatLangByLangId(line.LanguageId);
            lines.Add(new(text, line.RightSpine == PlotRole.Speaking, left, right));
        }

        return new(lines, DialogCatMgr.Inst.OnDialogCatPlotOverCall);
    }

    private static Plot OfSmallTalk(int groupId)
    {
        var table = RoomDialogCatConfigMgr.Inst;
        var talk = table.GetRoomDialogCatDataByGroupId(groupId);
        // For an unknown group the cast is empty and the id reported at the end is 0.
        var cast = talk?.PreCatIds ?? [];
        var lines = table.GetDialogContentListByGroupId(groupId).Select(line =>
        {
            var (left, right) = (RoleOfTag(line.LeftShowTag, cast), RoleOfTag(line.RightShowTag, cast));
            var text = table.GetRoomDialogCatLangByLangId(line.LangageId);
            return new PlotLine(text, right.ShowState == PlotRole.Speaking, left, right);
        });
        return new([.. lines], () => RoomDialogCatMgr.Inst.OnDialogPlayOverCall(talk?.Id ?? 0));
    }

    /// <summary>
    /// A value outside the three known states leaves the side as it was on the line before.
    /// </summary>
    private static PlotRole InState(PlotRole role, int state) =>
        state is PlotRole.Hidden or PlotRole.Speaking or PlotRole.Listening ? role with { ShowState = state } : role;

    /// <summary>
    /// Small talk roles are worked out afresh for each line. Tag 21 is the second cast member
    /// listening; a missing member gives cat id 0, and an unknown tag gives the default role, which
    /// is hidden.
    /// </summary>
    private static PlotRole RoleOfTag(int tag, IReadOnlyList<int> cast) => tag switch
    {
        1 => new(Lucky, PlotRole.Speaking),
        2 => new(Lucky, PlotRole.Listening),
        10 => new(cast.ElementAtOrDefault(0), PlotRole.Speaking),
        11 => new(cast.ElementAtOrDefault(0), PlotRole.Listening),
        20 => new(cast.ElementAtOrDefault(1), PlotRole.Speaking),
        21 => new(cast.ElementAtOrDefault(1), PlotRole.Listening),
        _ => default,
    };
}
