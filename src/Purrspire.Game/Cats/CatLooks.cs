namespace Purrspire.Game.Cats;

/// <summary>What a cat's row in the table looks and reads like.</summary>
public static class CatLooks
{
    public const int CustomerPage = 1;
    public const int StaffPage = 2;

    private const string BoxPeekaboo = "xiangzimao_idle2";

    /// <summary>The cat's row at its first star.</summary>
    public static CatConfigData? FirstRow(int catId) => CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, 1);

    extension(CatConfigData cat)
    {
        public bool IsCustomer => cat.Page == CustomerPage;
        public string Name => CatConfigMgr.Inst.GetCatLangByLangId(cat.NameId);
        public string UnlockHint => CatConfigMgr.Inst.GetCatLangByLangId(cat.CatUnlockDescId);
        public string? SkillText => cat.SkillDescIds is [var first, ..] ? CatConfigMgr.Inst.GetCatLangByLangId(first) : null;
        public Picture? Portrait => AllGameStaticRes.Inst.GetCatIconSpriteByName(cat.Icon);
        public RigData? Skeleton => AllGameStaticRes.Inst.GetCustomerCatSpineDataByName(cat.SpineFile)?.pSkeletonDataAsset;
        public string StandAnim => DialogCatMgr.GetCatAnimName(DialogCatMgr.Standing, cat.AnimName);
        public string GreetingAnim => $"show{cat.AnimName}";

        /// <summary>What the cat does while a window shows it off.</summary>
        public string ShowcaseAnim =>
            cat.IsCustomer ? cat.StandAnim : cat.Id == GameStaticDataMgr.pXiangZiMaoId ? BoxPeekaboo : $"{cat.AnimName}idle";

        /// <summary>The icon of one of the machines that the cat trains on.</summary>
        public Picture? SportIcon(int index) =>
            DeviceConfigMgr.Inst.GetDeviceConfigDataByDeviceId(cat.TrainTypeDeviceIdArr[index]) is { } device
                ? AllGameStaticRes.Inst.GetDeviceTagSpriteByName(device.Icon)
                : null;
    }

    /// <summary>Plays one animation once, then loops another.</summary>
    public static void PlayThenLoop(this Rig rig, string first, string looped)
    {
        rig.Play(first);
        rig.Queue(looped, loop: true);
    }
}
