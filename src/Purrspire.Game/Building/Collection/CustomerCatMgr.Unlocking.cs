/*
 * Adds cats to the collection and applies the perks they bring. UnlockCatCall is the route with
 * windows and notices, while UnlockFirstCats quietly adds the cats of the first levels during
 * InitData. Both rely on TryUnlock, which decides whether a cat is new, saves it and has its
 * skills applied. The cat dictionaries must be loaded beforehand, since TryUnlock refuses an id
 * that is not in them.
 */
namespace Purrspire.Game.Building;

// Cats joining the collection, and the perks they bring.
public sealed partial class CustomerCatMgr
{
    /// <summary>
    /// Saved as the mark that the first cats have been handled; without a saved mark the value
    /// reads as 1.
    /// </summary>
    private const int FirstCatsUnlocked = 2;
    private const int LastLvOfFirstCats = 2;

    /// <summary>Unlocks cats and opens the new-cat window for each, even for one that had joined before.</summary>
    /// <param name="formParam">The level, achievement, cat or shop item that gave them, for the log.</param>
    public void UnlockCatCall(IReadOnlyList<int> catIds, CatUnlockSource fromType, int formParam)
    {
        foreach (var catId in catIds)
        {
            if (TryUnlock(catId, fromType, formParam))
            {
                // Cats that come with a level are not reported to DialogCatMgr; cats from the
                // other sources are.
                if (fromType != CatUnlockSource.Level)
                    DialogCatMgr.Inst.OnCatUnlockCall(catId);
                GameDotMgr.Inst.OnCustomerCatUnlockCall(catId);
            }

            UIMapFormsMgr.Inst.ShowMapUIForm(UIMapFormsType.CatUnlock, $"{catId}");
            pCatIllustratedForm?.OnCatUnlockCall(catId);
            pCatInfoForm?.OnCatUnlockCall(catId);
            RefreshHudDot();
        }
    }

    // The cats of the first levels are simply there: no story cat brings them.
    private void UnlockFirstCats()
    {
        if (SaveDataMgr.Inst.GetIntSaveData(SaveDataDefine.DS_CustomerCatMgrInitFirst, 1) == FirstCatsUnlocked)
            return;

        var playerLv = PlayerMgr.Inst.m_nPlayerLv;
        // Covers levels 1 and 2 at most: a level 1 player gets the cats of level 1, a level 7
        // player those of both.
        for (var lv = 1; lv <= Math.Min(playerLv, LastLvOfFirstCats); lv++)
        {
            foreach (var catId in LvConfigMgr.Inst.GetLvConfigDataByLv(lv)?.UnlockCats ?? [])
                TryUnlock(catId, CatUnlockSource.Level, playerLv);
        }

        // Written after the loop, so a run that breaks off is repeated next time; TryUnlock then
        // skips the cats that have already joined.
        SaveDataMgr.Inst.SetIntSaveData(SaveDataDefine.DS_CustomerCatMgrInitFirst, FirstCatsUnlocked);
    }

    private bool TryUnlock(int catId, CatUnlockSource source, int sourceId)
    {
        if (!m_pCatUnlockStateDic.ContainsKey(catId))
        {
            Log.Error($"{LogWord(source)} {sourceId} 解锁错误顾客猫id=={catId}");
            return false;
        }

        // Keeps perks from being applied twice, which matters because some of them add to a
        // running total.
        if (IsCatUnlock(catId))
            return false;

        (m_pCatUnlockStateDic[catId], m_pCatSolicitedNum[catId]) = (1, 0);
        Save(catId);
        OnCatUnlockCall(catId);
        return true;
    }

    private void OnCatUnlockCall(int catId)
    {
        // Perks are read from the row of star 1 only. Without that row the method ends before the
        // last check as well.
        if (CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, 1) is not { } cat)
            return;

        // Only the first parameter of a skill is used; an empty list gives an amount of 0.
        foreach (var skillId in cat.SkillIds)
            ApplySkill((CatSkill)skillId, cat.SkillParaDic[skillId].FirstOrDefault());
        if (catId == GameStaticDataMgr.pZhaoCaiMaoId)
            pMainMapZhaoCaiMao?.OnZhaoCaiMaoUnlockCall();
    }

    private void ApplySkill(CatSkill skill, int amount)
    {
        // A skill id that has no case here changes nothing.
        switch (skill)
        {
            case CatSkill.SecondBoxOpener:
                MergeBoxMgr.Inst.OnOpenBoxToolUnlockCall(MergeBoxMgr.SecondTool);
                break;
            case CatSkill.OfflineMinutes:
                OfflineBenefitsMgr.Inst.OnOfflinePackageBuyCall(amount);
                break;
            case CatSkill.EnergyCap:
                BoxCatConfigMgr.Inst.AddPlayerMaxEnergyNum(amount);
                break;
            case CatSkill.SkipVideos:
                ADMgr.Inst.OnSkipAdCatUnlockCall();
                break;
            case CatSkill.DropGoldPercent:
                // The amount is a percentage that is added, not multiplied: 20 raises a rate of 1
                // to 1.2, and a second 20 makes it 1.4. The total is saved because loading does
                // not apply the perks again.
                m_fCatDropGoldRata += amount / 100f;
                SaveDataMgr.Inst.SetFloatSaveData(SaveDataDefine.DS_CustomerCatDropGoldRata, m_fCatDropGoldRata);
                break;
        }
    }

    /// <summary>
    /// The last arm takes in Shop and any source added later, so a new source needs its own arm to
    /// be logged correctly.
    /// </summary>
    private static string LogWord(CatUnlockSource source) => source switch
    {
        CatUnlockSource.Level => "等级",
        CatUnlockSource.StarUp => "升星",
        CatUnlockSource.Achievement => "成就奖励",
        CatUnlockSource.StarReward => "升星奖励",
        _ => "商店购买",
    };
}
