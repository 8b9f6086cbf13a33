/*
 * Parses the row of one cat at one star level, so the same cat id can stand in several rows with
 * different values. Packed cells are split here into single parts, parallel lists and a dictionary
 * of skill parameters.
 */
namespace Purrspire.Game.Config;

/// <summary>One customer cat at one star level.</summary>
public sealed class CatConfigData(Row row) : TableRecord(row)
{
    private const int ItemReward = 1;

    public int Id { get; } = row["Id"].Int;
    public int NameId { get; } = row["Name"].Int;
    public int Page { get; } = row["Page"].Int;
    public int Rare { get; } = row["Rare"].Int;
    public int Group { get; } = row["Group"].Int;
    public int DescId { get; } = row["Desc"].Int;
    public int StarLevel { get; } = row["StarLevel"].Int;
    public int StarRewardType { get; } = row["StarBonus"].Part(0).Int;
    public int StarRewardItemId { get; } = row["StarBonus"].Part(1).Int;
    /// <summary>
    /// Only an item reward, type 1, has its third part read as an amount; for other types the
    /// amount is 0 and that part is not touched.
    /// </summary>
    public long StarRewardItemNum { get; } = row["StarBonus"].Part(0).Int == ItemReward ? row["StarBonus"].Part(2).Long : 0;
    public IReadOnlyList<int> SkillDescIds { get; } = row["SkillDesc"].List().Ints;
    public int CatUnlockDescId { get; } = row["CatUnlockDesc"].Int;
    public int ClaimBeforeUpdate { get; } = row["ClaimBeforeUpdate"].Int;
    public float Spend { get; } = row["Spend"].Hundredths;
    /// <summary>
    /// This list and the next split one cell, so the device id at a position belongs to the
    /// training type at the same position.
    /// </summary>
    public IReadOnlyList<int> TrainTypeArr { get; } = row["Trainning"].OptionalList().Column(0).Ints;
    public IReadOnlyList<int> TrainTypeDeviceIdArr { get; } = row["Trainning"].OptionalList().Column(1).Ints;
    /// <summary>
    /// SkillParaDic splits the same entries at colons: 7:10:20 becomes key 7 with parameters 10 and
    /// 20.
    /// </summary>
    public IReadOnlyList<int> SkillIds { get; } = row["Skill"].OptionalList().Column(0).Ints;

    /// <summary>Each skill's parameters. Should a row name a skill twice, the first mention counts.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<int>> SkillParaDic { get; } = row["Skill"].OptionalList()
        .Select(skill => skill.List(':').Ints)
        .Grouped(parts => parts[0], mentions => mentions.First().Skip(1));

    public string Icon { get; } = row["Url"].Text;
    public string SpineFile { get; } = row["AnmFile"].Text;
    public string AnimName { get; } = row["AnmUrl"].Text;
    public int ChipId { get; } = row["ChipId"].Int;
    public int ChipCost { get; } = row["ChipCost"].Int;
    public float ActScale { get; } = row["MoveSpeed"].Hundredths;
    public string ActPro { get; } = HeadPop(row, 0);
    public string ActProBg { get; } = HeadPop(row, 1);

    /// <summary>
    /// The basic speed is read on each call, so a reloaded setting takes effect at once. An
    /// ActScale of 1.5 with a basic speed of 2 gives 3.
    /// </summary>
    public float GetMoveSpeed() => ActScale * CatConfigMgr.Inst.m_fCatBasicMoveSpeed;

    /// <summary>
    /// An empty cell gives an empty string. A filled one needs two parts, as ActPro takes part 0
    /// and ActProBg part 1.
    /// </summary>
    private static string HeadPop(Row row, int index) => row["HeadPop"].IsEmpty ? "" : row["HeadPop"].List()[index].Text;
}
