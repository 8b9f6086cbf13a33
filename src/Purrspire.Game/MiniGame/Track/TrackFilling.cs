/*
 * Decides what each place on the track holds for one run. Fill walks the columns in running order,
 * picks three fillings for each by its section and column, and hands them to the props from the
 * top lane down. Only the coin line carries state from column to column, in coinLane; choices and
 * the gate leave it as it is, so the line resumes where it broke off.
 */
namespace Purrspire.Game.MiniGame;

using Filling = (Purrspire.Game.MiniGame.MiniRunPropType Type, int Id, int Num);

/// <summary>Fills the track: a wandering line of coins, a choice after every nine, and the last sprint.</summary>
internal static class TrackFilling
{
    private const int DebuffRows = 0;
    private const int BuffRows = 1;
    private const int LootRows = 2;

    private static Filling Coin => (MiniRunPropType.Gold, GameStaticDataMgr.pItemGoldId, 1);

    public static void Fill(IEnumerable<MiniRunBaseProp[]> columns)
    {
        var coinLane = Rand.Range(Lanes.Top, Lanes.Bottom + 1);
        foreach (var column in columns)
        {
            // The order of the cases matters. The last section also has a column 10, which would
            // become a choice if its case did not come first, and the gate must likewise come
            // before the general column 10.
            var fillings = (column[0].GetSectionTag(), column[0].GetSectionIndexTag()) switch
            {
                (MiniRunPropsParent.LastSection, var index) => Abreast(SprintProp(index)),
                (MiniRunPropsParent.GateSection, MiniRunPropsParent.SectionColumns) =>
                    Abreast((MiniRunPropType.SettlementBox, 1, 1)),
                (_, MiniRunPropsParent.SectionColumns) => Choice(),
                _ => NextCoin(ref coinLane),
            };
            foreach (var (prop, (type, id, num)) in column.Zip(fillings))
                prop.InitProp(type, id, num);
        }
    }

    private static Filling[] Abreast(Filling filling) => [filling, filling, filling];

    /// <summary>
    /// The position in the array picks the chest: the first column listed gets RewardBox1, the
    /// second RewardBox2. A column not listed gives -1 and so a row of coins.
    /// </summary>
    private static Filling SprintProp(int column) => MiniRunMapMgr.pMiniRunResultBoxTagArr.ToList().IndexOf(column) switch
    {
        < 0 => Coin,
        var chest => (MiniRunPropType.RewardBox1 + chest, 1, 1),
    };

    /// <summary>
    /// Puts one coin in the current lane, then moves the lane for the next call. The other two
    /// places keep the default filling, whose type is Null, and so are hidden.
    /// </summary>
    private static Filling[] NextCoin(ref int lane)
    {
        var fillings = Abreast(default);
        fillings[lane - 1] = Coin;
        // From the center the line stays one time in five and goes to the top or the bottom two
        // times in five each. From an edge it stays one time in three and otherwise returns to the
        // center, so it never jumps across two lanes.
        lane = lane == Lanes.Center
            ? Rand.Range(0, 5) switch { 0 => Lanes.Center, <= 2 => Lanes.Top, _ => Lanes.Bottom }
            : Rand.Range(0, 3) == 0 ? lane : Lanes.Center;
        return fillings;
    }

    /// <summary>A cucumber, a fish and a piece of loot, in any order.</summary>
    private static Filling[] Choice()
    {
        var table = MiniRunConfigMgr.Inst;
        var debuff = Sign(MiniRunPropType.Debuff, table.GetRandDotRewardDataByType(DebuffRows));
        var buff = Sign(MiniRunPropType.Buff, table.GetRandDotRewardDataByType(BuffRows));
        var loot = Loot(table.GetRandDotRewardDataByType(LootRows));
        // The first draw picks what lies in the top lane and the second orders the other two,
        // which gives six equally likely orders. A draw of 1 and 0 puts the buff on top, the
        // debuff in the middle and the loot below.
        return (Rand.Range(0, 3), Rand.Range(0, 2)) switch
        {
            (2, 0) => [loot, debuff, buff],
            (2, _) => [loot, buff, debuff],
            (1, 0) => [buff, debuff, loot],
            (1, _) => [buff, loot, debuff],
            (_, 0) => [debuff, buff, loot],
            _ => [debuff, loot, buff],
        };
    }

    /// <summary>
    /// With no row the place is left empty, and the choice has one thing fewer.
    /// </summary>
    private static Filling Sign(MiniRunPropType type, MiniGameRunDotRewardData? row) => row is null ? default : (type, row.Id, 1);

    /// <summary>
    /// The table's numbers differ from those of the props, so they are mapped by name: reward type
    /// 2 is a MergeBox, which is 3 as a prop. A type that is neither MergeBox nor GoldPackage
    /// becomes an Item.
    /// </summary>
    private static Filling Loot(MiniGameRunDotRewardData? row) => row is null ? default : ((RunLootType)row.RewardType switch
    {
        RunLootType.MergeBox => MiniRunPropType.MergeBox,
        RunLootType.GoldPackage => MiniRunPropType.GoldPackage,
        _ => MiniRunPropType.Item,
    }, row.RewardId, row.RewardNum);
}
