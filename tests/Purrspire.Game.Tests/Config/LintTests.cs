/*
 * Tests the linter in both directions: the shipped tables and art must pass without a breach, and
 * content broken on purpose must be reported by the rule meant for it. Each test edits its own
 * TableTexts in memory, runs Linter.CheckTables or Linter.CheckArt on it and looks for part of a
 * breach's text. When a rule's wording, a table's rows or the room's plan change, the expected
 * texts here have to follow.
 */
using Purrspire.Dev.Lint;

namespace Purrspire.Game.Tests;

public sealed class LintTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so an edit made in one case cannot
    /// reach the next.
    /// </summary>
    private readonly TableTexts _texts = new();

    [Fact]
    public void TheShippedContentKeepsEveryRule()
    {
        // The art check needs the game's sources too, because pictures and sounds are named in
        // code as well as in tables. Union drops breaches that both checks report alike.
        var breaches = Linter.CheckTables(_texts).Union(Linter.CheckArt(_texts, Linter.GameSources())).ToList();

        // The breaches form the failure message, so one run lists all that has to be mended in the
        // content.
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>
    /// Each row gives a sheet, the rows to match, the changed values and a piece of the expected
    /// breach. Giving item 10002 the Id 10001, for example, makes row 2 a duplicate, and the
    /// message must name sheet, row and Id. Many rules span tables: Trainning=105:110111 fails
    /// because machine 110111 is of type 101, and Param=500 fails because the text of achievement
    /// 203 then states another number. A new rule needs a row here that breaks it.
    /// </summary>
    [Theory]
    [InlineData("Item/main", "Id=10002", "Goto=x", "row 2, key \"Goto\": \"x\" is not")]
    [InlineData("Item/main", "Id=10002", "Id=10001", "sheet \"main\", row 2: Id 10001 must be unique")]
    [InlineData("Item/main", "Id=20001", "Goto=1", "a chip must have Goto 2")]
    [InlineData("Item/language", "Id=1001", "", "text 1001 must exist")]
    [InlineData("Item/language", "Id=41", "TZH=", "all three languages")]
    [InlineData("Task/language", "Id=1003", "SZH={1}", "same placeholders")]
    [InlineData("Task/language", "Id=1003", "SZH={0}{", "stray brace")]
    [InlineData("BoxCat/cfg", "key=ClickDmg", "key=ClickDamage", "setting \"ClickDamage\" is unknown")]
    [InlineData("SceMainBuildMenu/main", "Id=1", "Cost=190", "at most 200 gold together")]
    [InlineData("SceMainBuildMenu/main", "Id=2", "PreLv=7", "the tutorial needs room 2")]
    [InlineData("SceMainBuildMenu/upgrade", "Type=2 Level=1", "Cost=0", "the row being left")]
    [InlineData("SceMainBuildMenu/upgrade", "Type=3 Level=2", "Param=2", "must not come faster")]
    [InlineData("level/main", "Level=1", "NeedPop=1", "must not complete level 1")]
    [InlineData("level/main", "Level=3", "NeedPop=99999", "NeedPop must be reachable")]
    [InlineData("level/main", "Level=9", "", "Level must be contiguous")]
    [InlineData("level/main", "Level=9", "ItemAdd=10003:1", "does not turn into gold here")]
    [InlineData("level/main", "Level=9", "BonusPackagePop=2:5", "an offer must be")]
    [InlineData("level/main", "Level=9", "FuncUnlock=12", "red dot for a week")]
    [InlineData("level/main", "", "UpdateFuncPopView=", "to start its tutorial")]
    [InlineData("Device/main", "Id=110112", "AddPop=500", "device 110112 must not cross two levels")]
    [InlineData("Device/main", "Id=120111", "DevType=101", "DevType must be 201, that of the dumbbell")]
    [InlineData("Device/main", "Id=130111", "Url=boxing_back_1", "Url must hold 2 names")]
    [InlineData("Device/main", "Id=120111", "ListPos=40", "the room's plan")]
    [InlineData("Device/main", "Id=110115", "AddIncome=200000000", "must fit 32 bits")]
    [InlineData("Photo/main", "RoomId=1 Level=2", "Level=7", "every position of the room must have rank 7")]
    [InlineData("Cat/main", "Id=10 StarLevel=2", "StarBonus=1:10002:1", "the second giving a cat")]
    [InlineData("Cat/main", "Id=10 StarLevel=1", "ChipCost=9999", "must give the first cat's chips")]
    [InlineData("Cat/main", "Id=11", "ChipId=10002", "must not be a currency")]
    [InlineData("Cat/main", "Id=11", "Trainning=105:110111", "must be a machine of type 105")]
    [InlineData("Cat/main", "Id=11", "Id=19", "must unlock this cat")]
    [InlineData("Cat/main", "Id=104", "Skill=1011:60", "a skill must be")]
    [InlineData("BoxCat/main", "Id=2", "MinGoldPack=777", "must tile without a gap")]
    [InlineData("BoxCat/main", "Id=1", "MinGoldPack=-100000", "the lowest band must be open")]
    [InlineData("BoxCat/main", "Id=1", "LowLevelDrawPool=1:9,3:1", "only normal boxes")]
    [InlineData("BoxCat/main", "Id=1", "HighLevelDrawPool=1:9,7:1", "robots and boxes of many customers")]
    [InlineData("BoxCat/box", "Id=1", "DrawPool=10:0", "weights must be above 0")]
    [InlineData("BoxCat/box", "Id=1", "MoveSpeed=5", "to cross the map")]
    [InlineData("MergeBox/main", "Id=1014", "MergeRst=1012", "in a circle")]
    [InlineData("MergeBox/main", "Id=1013", "SpDropPool=1:101", "never be gold alone")]
    [InlineData("Task/main", "TaskLevel=1 Order=1", "Type=3 Param1=5000", "already have met the first task")]
    [InlineData("Task/main", "TaskLevel=3", "Type=11 Param1=10:3", "be attainable")]
    [InlineData("Task/main", "TaskLevel=2", "Type=5 Param1=1", "the level of FuncChallengeTask")]
    [InlineData("Achieve/main", "Id=101", "Type=7 Param=1,9", "be attainable")]
    [InlineData("ChallengeTask/task", "", "Type=30 Param=5,401", "doable at its level")]
    [InlineData("ChallengeTask/task", "", "ActiveBonus=1", "reachable in a day")]
    [InlineData("Shop/Item", "PriceType=0", "LimitCount=0", "needs LimitType and LimitCount")]
    [InlineData("Shop/Main", "Id=5", "ShopItems=990002", "must be in no group")]
    [InlineData("BonusPackage/main", "Func=4", "Value=50,60", "0, 1, 1 and 4 Values")]
    [InlineData("SmallTalk/main", "Id=1", "PreCat=", "cats in PreCat")]
    [InlineData("SmallTalk/main", "Id=1", "PreDevice=110111", "must hold device types")]
    [InlineData("MiniGame/Run_Bonus", "Level=1", "OneStarBonus=2:1011:1", "before the merge box unlocks")]
    [InlineData("MoreActivity/onlineBonus", "Id=1", "Bonus=2:5:1", "merge box 5 must exist")]
    [InlineData("Device/main", "Id=110112", "ListPos=7", "name positions 1 and 2 first")]
    [InlineData("Shop/Item", "Id=204", "Items=211:1,214:9", "the slot that can offer item 211")]
    [InlineData("Achieve/main", "Id=203", "Param=500", "Chinese text 203 must say 500")]
    [InlineData("Cat/main", "Id=12 StarLevel=1", "Spend=111", "English text 5110 must say 111")]
    [InlineData("level/main", "Level=8", "CatUnlock=30", "must say 8")]
    [InlineData("level/language", "id=103", "ENG=9", "English text 103 must say")]
    [InlineData("level/main", "Level=1", "PreView=func_boxes:4:1", "PreView must announce")]
    [InlineData("Guide/main", "StepId=1015", "NextStepId=7", "NextStepId must be a step")]
    [InlineData("Guide/main", "StepId=1015", "BackToId=1001", "BackToId must be 1010")]
    [InlineData("Sound", "groupID=100", "", "sound MainMusic1 must have a row")]
    [InlineData("PoolObjects", "KeyName=GetPathItem", "AddType=2", "GetPathItem must have a row with AddType 0")]
    [InlineData("ZuvData/zuv", "ID=20040", "EvenetData=a paraType=1", "passes 4 parameters")]
    public void BrokenDataBreaksItsRule(string sheet, string match, string changes, string rule)
    {
        // The match has to fit the shipped table, so renumbering a row there can make a case here
        // miss its target.
        _texts.Edit(sheet, match, changes);

        // Looks for the expected breach among all of them, since one edit may well break several
        // rules. A changed level, for example, can also disagree with texts and tasks.
        Assert.Contains(Linter.CheckTables(_texts), breach => breach.ToString().Contains(rule));
    }

    [Fact]
    public void APositionMustHoldTheMachineThatTheRoomsPlanPutsThere()
    {
        // The machine's type and the position's type name are changed to the same 205, so the two
        // tables agree with each other. The linter must still ask for 201, which shows that it
        // checks against the room's plan and not merely one table against the other.
        _texts.Edit("Device/main", "RoomPage=2 ListPos=2", "DevType=205");
        _texts.Edit("Device/DeviceTypeName", "Page=2 Pos=2", "Type=205");

        var breaches = Linter.CheckTables(_texts).Select(breach => breach.ToString()).ToList();
        // The end of the message is matched because its beginning names the row, which may differ
        // from machine to machine.
        Assert.Contains(breaches, breach => breach.EndsWith("DevType must be 201, that of the dumbbell at this position"));
    }

    [Fact]
    public void AnyMissingOrEmptyTableIsReportedWithoutUpsettingTheOtherRules()
    {
        // The paths come from Tables itself, so a table added there is covered without a change
        // here.
        foreach (var path in new Tables(_texts).Files.Keys)
        {
            // Null stands for a missing file and {} for a file without sheets.
            foreach (var text in new[] { null, "{}" })
            {
                // New texts for each round keep one table broken at a time, so the breach can be
                // put down to that path. The linter must also get through its other rules without
                // throwing.
                var texts = new TableTexts();
                texts.Substitute(path, text);
                Assert.Contains(Linter.CheckTables(texts), breach => breach.Place == path);
            }
        }
    }

    [Fact]
    public void ArtMustBeInItsArchiveAndInUse()
    {
        // The three edits cause four breaches: a picture that itemtags lacks, a sound file that
        // does not exist, MainMusic1 left without a use because its row now names that file, and
        // the missing picture for rank 6.
        _texts.Edit("Item/main", "Id=10001", "ItemIcon=map_door_1");
        _texts.Edit("Sound", "groupID=100", "SoundPath=Sounds/Silence");
        _texts.Edit("Device/main", "Id=110115", "Rank=6");
        const string Code = """
            Prop($"stockpot_{stage}");
            Prop("map_plimth");
            // Prop("map_plinth");
            """;

        var breaches = Linter.CheckArt(_texts, [("Map.cs", Code)]).Select(breach => breach.ToString()).ToList();

        Assert.Contains("Config/Item, sheet \"main\", row 1: picture \"map_door_1\" must be in itemtags", breaches);
        Assert.Contains("content/audio: sound MainMusic1 must be used", breaches);
        Assert.Contains(breaches, breach => breach.EndsWith("sound Sounds/Silence must exist"));
        Assert.Contains(breaches, breach => breach.EndsWith("picture \"rank_stand_6\" must be in roomdevices"));
        // Single also proves that neither the interpolated name nor the comment is reported as a
        // missing picture. The misspelt name is on the second line, and lines count from 1.
        Assert.StartsWith("Map.cs, line 2", Assert.Single(breaches, breach => breach.StartsWith("Map.cs")));
        // A mention in a comment does not count as a use, so map_plinth is left unused.
        Assert.Contains("content/art/mainmap: picture map_plinth must be used", breaches);
        // The fixed beginning of an interpolated name counts as a use of the pictures that start
        // with it, as the linter cannot know the value of stage.
        Assert.DoesNotContain(breaches, breach => breach.Contains("stockpot_"));
    }
}
