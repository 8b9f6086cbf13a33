/*
 * Builds the node trees of the new-cat, star-up and chip-change windows. The first two share
 * Spotlight, which sets up the podium, figure and name tag and takes each window's own nodes as
 * details, and both use Skills for the skill card and the close hint. The forms look nodes up by
 * name and path, so a name or nesting changed here must be changed in their strings too.
 */
namespace Purrspire.Game.Cats;

/// <summary>The three windows of good news about the collection.</summary>
internal static class CelebrationLayouts
{
    public static Node NewCat() => Spotlight(nameof(CatUnlockForm), Caption.CatJoined, Tone.Coral,
        new Node("CatSports").AddRange(Enumerable.Range(1, CatUnlockForm.SportSlots).Select(SportSlot)).At(0, -225),
        Skills(new CatUnlockSkillItem(), "TextTipClose"));

    /// <summary>
    /// The blocker is added to the form itself and not through the details, and CatLvUpForm looks
    /// it up from Node to match. It stays hidden until OnShow raises it.
    /// </summary>
    public static Node StarUp() => Spotlight(nameof(CatLvUpForm), Caption.CatStarredUp, Tone.Gold,
            Skills(new CatLvUpSkillItemItem(), "TextClostTip").At(0, -390),
            new Node("CatStars").WithStars(step: 104, size: 104).At(0, -195))
        .Add(Kit.Blocker("ImgStopTouch").Hidden());

    /// <summary>
    /// The chip's label starts empty because ShowChip writes the name from the item, while the gem
    /// label is fixed. CatChipChangeForm.Fill needs only the content node, so it can also fill a
    /// copy built under another name.
    /// </summary>
    public static Node ChipChange(string name = nameof(CatChipChangeForm)) => Kit.Celebration(name, Caption.ChipsChanged,
        Heap("ImgChipBg", Pastel.Peach, Kit.Icon("ImgChipIcon", null, 200), "TextChipNum", "").At(-260, 60),
        Kit.Icon("ImgArrow", "kit_chevron", 110).Pulsing().At(0, 60),
        Heap("ImgGemBg", Pastel.Sky, Kit.Icon("ImgGemIcon", "item_gem", 200), "TextGemNum", Caption.ChipsGems).At(260, 60),
        Kit.Title("TextChangeTip", Caption.ChipsChangedWhy, (880, 190), 44).At(0, -320));

    /// <summary>The hint moves up when there is no skill line above it.</summary>
    public static Vec2 CloseTipPlace(CatConfigData cat) => (0, cat.SkillText is null ? 70 : -130);

    // A cat on a podium in front of the rays, with room for the rest beneath its name.
    private static Node Spotlight(string name, Caption title, Tone tone, params ReadOnlySpan<Node> details)
    {
        var form = Kit.Form(name, Canvas.Screen.Size,
        [
            Kit.CloseArea(Kit.CloseButtonName),
            Kit.Rays("ImgRays", 1200).At(0, 360),
            Kit.Sparkles("ObjSparkles", (900, 700)).At(0, 400),
            Kit.Ribbon("ImgTitleBg", title, tone: tone).At(0, 830),
            Kit.Image("ImgPodium", "cat_podium").At(0, 95),
            new Node("SpineCat").At(0, 135).Scaled(2.5f).With(new Rig()),
            Kit.Tag("ImgNameBg", "", (520, 104), textName: "TextName").At(0, -45),
            .. details,
        ]);
        // Shifts everything in the content together, so the places above are relative to it: the
        // ribbon at 830 ends up at 700.
        form.Find(Kit.Content).At(0, -130);
        return form;
    }

    /// <summary>
    /// No place is set, because CatUnlockForm puts the slots in a row once it knows how many the
    /// cat uses.
    /// </summary>
    private static Node SportSlot(int number) => Kit.Card($"CatSportItem{number}", (190, 190), Pastel.Mint)
        .Add(Kit.Halo("ImgHalo", 156), Kit.Icon("ImgSportIcon", null, 156));

    /// <summary>
    /// The hint's name is a parameter because the two forms search for different spellings. It gets
    /// no place here; each form sets it with CloseTipPlace, which depends on the cat's skill.
    /// </summary>
    private static Node Skills(CatSkillLine line, string closeTipName) => new(
        "CatSkills",
        Kit.Card("CatSkillItem", (860, 160), Pastel.Peach).At(0, 20).With(line).Add(
            Kit.Icon("ImgIcon", "task_star", 120).At(-345, 0),
            Kit.Text("TextSkill", "", (660, 130), 42).At(65, 0)),
        Kit.Text(closeTipName, Caption.TapToClose, (900, 60)).Tinted(Palette.Paper).Blinking());

    private static Node Heap(string name, Pastel pastel, Node icon, string countName, Caption label) =>
        Kit.Card(name, (360, 440), pastel).Add(
            Kit.Halo("ImgHalo", 250).At(0, 70),
            icon.Swaying().At(0, 70),
            Kit.Text("TextName", label, (320, 76), 32).At(0, -88),
            Kit.Figure(countName, "", (320, 84), 68).At(0, -160));
}
