/*
 * Builds the node tree of the cat window and attaches the components that fill it. Build places
 * the name, figure and speech bubble at the top, the shelf of facts with its tab buttons below,
 * then the skill and reward cards, and the star-up panel at the bottom. Whatever depends on the
 * cat starts empty and is found by name from CatInfoForm and the attached components, so a renamed
 * or moved node needs its lookup paths changed too.
 */
namespace Purrspire.Game.Cats;

/// <summary>A cat on its rug, a shelf of facts about it, and the star-up panel.</summary>
internal static class CatInfoLayout
{
    private static Vec2 FactsSize => (950, 450);
    private static Vec2 PanelSize => (890, 250);
    private static Vec2 StarUpButtonSize => (330, 136);
    private static Vec2 StarUpButtonPlace => (270, 0);
    /// <summary>
    /// Starts at 1 because the numbers become part of node names such as RewardItem1, which are
    /// looked up by star.
    /// </summary>
    private static IEnumerable<int> Stars => Enumerable.Range(1, CatPieces.MaxStars);

    /// <summary>
    /// Some nodes share a place on purpose, and CatInfoForm decides which one shows: ImgBg2 for
    /// customers or ImgBg3 for staff, and the skill card or the reward row by tab. The two tab
    /// buttons get no place here because it depends on the kind of cat.
    /// </summary>
    public static Node Build() => Kit.Window(nameof(CatInfoForm), "", (1040, 1500),
        Kit.Title("TextName", "", (530, 84), 58).At(0, 749),
        Kit.Image("ImgRoom", "catinfo_room").At(0, 392),
        Kit.Image("ImgDescBg", "kit_bubble", (400, 270)).At(235, 460).Add(Kit.Image("ImgTail", "kit_bubble_tail").At(-120, -145)),
        Kit.Text("TextDesc", "", (350, 230), 40).At(235, 462),
        new Node("ImgBgSpine",
            new Node("SpineCat").At(-14, -95).With(new Rig()),
            Kit.Icon("ImgCat", null, 420).At(-14, 100),
            Kit.Pill("CatStars", (340, 72)).At(-14, -142).WithStars(step: 60, size: 58)).At(-205, 285),
        Facts("ImgBg2", Caption.CatTrainsOn, x: -290),
        Facts("ImgBg3", Caption.CatStaffPerk, x: -90),
        new Node("CatSports", SportSlot(1), SportSlot(2)).At(40, 10).With(new CatInfoCatSports()),
        Kit.TileButton("BtnSkill", "task_star", Caption.CatSkillTab, Tone.Sky, 140),
        Kit.TileButton("BtnRewards", "func_online", Caption.CatGiftsTab, Tone.Pink, 140).WithRedDot(),
        Skill().At(0, -214),
        Rewards().At(0, -214),
        StarUpPanel().At(0, -535));

    /// <summary>
    /// Both shelves have the same size and place, so changing from one to the other moves only the
    /// heading.
    /// </summary>
    private static Node Facts(string name, Caption heading, float x) => Kit.Well(name, FactsSize).At(0, -128)
        .Add(Kit.Text("TextHeading", heading, (300, 110), 46).At(x, 138));

    /// <summary>
    /// The tag and the lock lie on the same spot, and CatInfoCatSports shows one of them. It also
    /// places the slots in their row.
    /// </summary>
    private static Node SportSlot(int number) => Kit.Card($"SportItem{number}", (136, 136), Pastel.Mint).Add(
        Kit.Icon("ImgSportTag", null, 116),
        Kit.Icon("ImgLock", "kit_lock", 72));

    private static Node Skill() => Kit.Card("ImgBgSkill", PanelSize, Pastel.Sky).With(new CatInfoSkillInfo()).Add(
        new Node("ObjBadge", Kit.Halo("ImgHalo", 190), Kit.Icon("ImgIcon", "task_star", 160).Swaying()).At(-320, 0),
        new Node(nameof(CatInfoSkillInfoItem), Kit.Text("TextSkillInfo", "", (610, 200), 44, TextAlign.Left).At(105, 0))
            .With(new CatInfoSkillInfoItem()));

    /// <summary>
    /// The card is 14 taller than the skill card and raised by 7, so its lower edge stays at -125
    /// and only the top grows. SkipLast gives four lines for five stars, one for each gap. Every
    /// star has an empty and a full icon on the same spot.
    /// </summary>
    private static Node Rewards() => new Node("CatLvReward", Kit.Card("ImgBg", PanelSize + (0, 14)).At(0, 7))
        .AddRange(Stars.Select(RewardItem))
        .Add(new Node("RewardDots",
        [
            .. Stars.SkipLast(1).Select(TrackLine),
            .. Stars.Select(star => Kit.Icon($"ImgTagDot{star}", "kit_star_empty", 64).At(0, -60)),
            .. Stars.Select(star => Kit.Icon($"ImgHaveDot{star}", "kit_star", 64).At(0, -60)),
        ]).At(0, -10))
        .With(new CatInfoLvReward());

    /// <summary>
    /// The length comes from CatInfoLvReward.Step, so the track follows a change to that constant.
    /// The gold line has the same size as the plain one that holds it.
    /// </summary>
    private static Node TrackLine(int number) =>
        Kit.Patch($"ImgLine{number}", (CatInfoLvReward.Step, 16), Color.Hex(0xE6D5C3)).At(0, -60)
            .Add(Kit.Patch("ImageHaveLine", (CatInfoLvReward.Step, 16), Palette.Gold));

    /// <summary>
    /// The tap area is as large as the card, so a press anywhere on the card counts.
    /// </summary>
    private static Node RewardItem(int star) => Kit.Card($"RewardItem{star}", (144, 144), Pastel.Gold).At(0, 50).Add(
            Kit.Halo("ImgStarLight", 112).Pulsing(),
            Kit.Icon("ImgIcon", null, 96),
            Kit.Title("TextItemNum", "", (130, 46), 34).At(0, -44),
            Kit.Icon("ImgTagGot", "kit_tick", 64).At(48, 48),
            Kit.TapArea("BtnItem", (144, 144)))
        .WithRedDot()
        .With(new CatInfoLvRewardItem());

    /// <summary>
    /// Four blocks share this card, and CatInfoCatLvInfo.RefreshTypeShow turns on one by state.
    /// ImgLvUpLocked is a plain image with the size and place of BtnLvUp, so the button seems to
    /// unlock without moving once enough customers are served. It takes no press itself; the
    /// tutorial's gift star goes through OnBtnLvUpClick directly.
    /// </summary>
    private static Node StarUpPanel() => Kit.Card("CatLvInfo", (FactsSize.X, 300), Pastel.Peach).Add(
            Notice("ObjUnlockInfo", "kit_lock", "TextInfoUnlock", ""),
            Notice("ObjMaxLvInfo", "achieve_medal_3", "TextMaxLv", Caption.CatAtTopStar),
            new Node("ObjSolicitedInfo",
                Kit.Text("TextSolicitedTitle", "", (500, 110), 38).At(-180, 62),
                Kit.Bar("ImgSolicitedProBg", (480, 52), Tone.Go, "ImgSolicitedPro").At(-180, -22),
                Kit.Text("TextSolicitedNum", "", (300, 56), 42).At(-180, -86),
                Kit.Image("ImgLvUpLocked", "kit_button_locked", StarUpButtonSize).At(StarUpButtonPlace)
                    .Add(Kit.Title("Text", Caption.CatStarUp, (280, 100), 50).At(0, 5))),
            new Node("ObjLvUp",
                Kit.Halo("ImgHalo", 200).At(-340, 0),
                Kit.Icon("ImgNeedItemIcon", null, 160).Swaying().At(-340, 0),
                Kit.Note("TextNeedItemName", "", (310, 84)).At(-72, 48),
                Kit.Text("TextNeedItemNum", "", (310, 76), 60).At(-72, -30),
                Kit.Button("BtnLvUp", Caption.CatStarUp, size: StarUpButtonSize).WithRedDot().At(StarUpButtonPlace)))
        .With(new CatInfoCatLvInfo());

    /// <summary>
    /// The halo reaches from -420 to -220 and the text starts at -200, so a text wider than 610 or
    /// moved left would run into the icon.
    /// </summary>
    private static Node Notice(string name, string icon, string textName, Caption text) => new(
        name,
        Kit.Halo("ImgHalo", 200).At(-320, 0),
        Kit.Icon("ImgIcon", icon, 140).At(-320, 0),
        Kit.Text(textName, text, (610, 200), 46, TextAlign.Left).At(105, 0));
}
