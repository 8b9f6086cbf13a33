/*
 * Lays out cat rigs on contact sheets, either as one idle pose each or as strips of six moments of
 * an animation. Rigs come from an archive or from the cat table, and IsCustomer decides which
 * sheet a rig belongs on. AddStrip fills the sheets, and Print then photographs their pages in a
 * game started only for that.
 */
namespace Purrspire.Dev;

/// <summary>Every cat, and the animations that need no machine.</summary>
internal sealed class CastSheets : SheetList
{
    private const int Frames = 6;

    /// <summary>
    /// Six frames make up exactly one page width, so each strip fills a row and the next one wraps.
    /// </summary>
    private static readonly Vec2 Frame = (Canvas.Width / Frames, 165);

    private static IEnumerable<RigData> RigsOf(string archive) =>
        ContentStore.Default.Rigs.Values.Where(rig => rig.Archive == archive);

    public void Cats()
    {
        var (game, sheet) = (Start(), new ContactSheet(nameof(Cats)));
        foreach (var rig in RigsOf("catskereses").Where(IsCustomer))
            sheet.Add(rig.Name, ContactSheet.Pose(rig, "idle", 0, (216, 285), 1));
        Print(game, sheet);
    }

    public void CatMoves()
    {
        var (game, sheet) = (Start(), new ContactSheet(nameof(CatMoves)));
        foreach (var animation in new[] { "stand1", "stand2", "show", "zou" })
            AddStrip(sheet, Art.Rig("cat_biscuit"), animation);
        // Cats may share a rig, so Distinct keeps a shared one from being printed twice.
        foreach (var cat in CatConfigMgr.Inst.m_pCatDataList.Where(cat => cat.Page != Lint.Ids.AlbumPage)
            .Select(cat => Art.Rig(cat.SpineFile)).Distinct().Where(IsCustomer))
        {
            AddStrip(sheet, cat, "act");
        }

        Print(game, sheet);
    }

    public void BoxCats() => PrintEveryAnimation(nameof(BoxCats), RigsOf("boxcatskereses"));

    public void SpecialCats() => PrintEveryAnimation(nameof(SpecialCats), RigsOf("catskereses").Where(rig => !IsCustomer(rig)));

    /// <summary>
    /// Having a "stand1" animation is the whole test. It splits the "catskereses" archive between
    /// Cats and SpecialCats with no rig in both.
    /// </summary>
    private static bool IsCustomer(RigData rig) => rig.Animations.ContainsKey("stand1");

    private static void AddStrip(ContactSheet sheet, RigData rig, string animation)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            // The share runs from 0 to 5/6 and never reaches 1, where a loop would repeat its
            // first frame. For an animation of 1.2 s the last four labels are 0.40, 0.60, 0.80 and
            // 1.00 s.
            var share = (float)frame / Frames;
            var label = frame switch { 0 => rig.Name, 1 => animation, _ => $"{rig.Animations[animation].Length * share:0.00} s" };
            sheet.Add(label, ContactSheet.Pose(rig, animation, share, Frame, 0.55f));
        }
    }

    private void PrintEveryAnimation(string name, IEnumerable<RigData> rigs)
    {
        var (game, sheet) = (Start(), new ContactSheet(name));
        foreach (var rig in rigs)
        {
            // Animations that share the same data under several names are printed once, under the
            // first name.
            foreach (var (animation, _) in rig.Animations.DistinctBy(named => named.Value))
                AddStrip(sheet, rig, animation);
        }

        Print(game, sheet);
    }
}
