namespace Purrspire.Game.Building;

/// <summary>
/// What an animation plays: a clip stem, followed for some machines by the device level in two digits and always by the
/// cat's own suffix. An exercise also names the state that it puts the cat in and the way the cat faces.
/// </summary>
public readonly record struct CatClip(
    string? Stem,
    bool TakesLevel = false,
    CustomerCatState Exercise = CustomerCatState.None,
    int Faces = Facing.Keep)
{
    public static CatClip Of(CatAnim anim) => anim switch
    {
        CatAnim.Stand => new("stand1"),
        CatAnim.Fall => new("stand2"),
        CatAnim.Greet => new("show"),
        CatAnim.Walk => new("zou"),
        CatAnim.PaoBuJi => new("pao01", false, CustomerCatState.PaoBuJi, Facing.Left),
        CatAnim.PaoBuJiSlow => new("pao02", false, CustomerCatState.PaoBuJi, Facing.Left),
        CatAnim.LaLiQi => new("laliqi", true, CustomerCatState.LaLiQi, Facing.Right),
        CatAnim.GangLing => new("gangling", true, CustomerCatState.GangLing, Facing.Right),
        CatAnim.TuoYuanYi => new("tuoyuanyi", false, CustomerCatState.TuoYuanYi, Facing.Left),
        CatAnim.QuanJi => new("quanji", true, CustomerCatState.QuanJi, Facing.Left),
        CatAnim.BengChuang => new("bengchuang", false, CustomerCatState.BengChuang, Facing.Right),
        CatAnim.CangShuLun => new("cangshulun", false, CustomerCatState.CangShuLun, Facing.Left),
        CatAnim.YaLing => new("yaling", true, CustomerCatState.YaLing, Facing.Left),
        CatAnim.MuJian => new("mujian", true, CustomerCatState.MuJian, Facing.Left),
        CatAnim.GongJian => new("gongjian", true, CustomerCatState.GongJian, Facing.Left),
        _ => new(null),
    };

    /// <summary>The full name of the clip, or "" for an animation that has none.</summary>
    public string Name(int deviceLv, string? suffix) =>
        Stem is null ? "" : TakesLevel ? $"{Stem}{deviceLv:D2}{suffix}" : Stem + suffix;
}
