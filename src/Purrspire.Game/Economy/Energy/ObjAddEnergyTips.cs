/*
 * Puts itself within reach of the main map through InitObj, then shows each gain on a tip that is
 * not in use. Gains that overlap in time therefore rise on separate tips.
 */
namespace Purrspire.Game.Economy;

/// <summary>The main map's layer of floating energy gains.</summary>
public sealed class ObjAddEnergyTips : Component
{
    private readonly List<ObjAddEnergyTipTemplate> m_pTipItemArr = [];

    public static Node Create() => new Node(nameof(ObjAddEnergyTips)).With(new ObjAddEnergyTips());

    public ObjAddEnergyTips InitObj()
    {
        MainMapBoxCatMgr.Inst.pObjAddEnergyTips = this;
        return this;
    }

    public void ShowAddEnergyTip(Vec2 animPos, float showObjBaseHeight, int addEnergyNum) =>
        m_pTipItemArr.FreeOrPooled(tip => !tip.m_bItemIsUsed, PoolKeys.ObjAddEnergyTipTemplate, Node)
            .Show(animPos, showObjBaseHeight, addEnergyNum);
}
