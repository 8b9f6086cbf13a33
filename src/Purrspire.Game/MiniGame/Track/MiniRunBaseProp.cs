/*
 * Holds what the track's props share: a fixed place, the contents for the current run and a latch
 * that lets one contact through. InitObj hooks the collider, and the place is set when the track
 * is built. InitProp then refills the prop for each run and calls Show, and the first collider to
 * enter leads to OnTouched.
 */
namespace Purrspire.Game.MiniGame;

/// <summary>An object of the track. It keeps its place for good, and is told anew for each run what it is.</summary>
public abstract class MiniRunBaseProp : Component
{
    private int m_nLineTag;
    private int m_nSectionTag;
    private int m_nSectionIndexTag;
    private MiniRunPropType m_nPropType;
    private int m_nPropId;
    private int m_nPropNum;
    private bool m_bHaveTrigger;
    private bool m_bIsInitObj;

    public void SetItemLineAndSectionAndSectionIndexTag(int lane, int section, int column) =>
        (m_nLineTag, m_nSectionTag, m_nSectionIndexTag) = (lane, section, column);

    public int GetLineTag() => m_nLineTag;

    public int GetSectionTag() => m_nSectionTag;

    public int GetSectionIndexTag() => m_nSectionIndexTag;

    public MiniRunPropType GetItemPropType() => m_nPropType;

    public int GetItemPropId() => m_nPropId;

    public int GetItemPropNum() => m_nPropNum;

    public MiniRunBaseProp InitObj()
    {
        // However often InitObj is called, the collider gets one handler.
        if (!m_bIsInitObj)
            Node.Get<Collider>().Entered += OnTriggerEnter;
        m_bIsInitObj = true;
        return this;
    }

    /// <summary>
    /// The fields are set before Show, which reads them, and clearing the latch lets the prop be
    /// touched again.
    /// </summary>
    public void InitProp(MiniRunPropType pType, int propId, int propNum)
    {
        (m_nPropType, m_nPropId, m_nPropNum, m_bHaveTrigger) = (pType, propId, propNum, false);
        // A Null place is switched off and Show is skipped, so its old look stays until a run
        // fills it.
        Node.Active = pType != MiniRunPropType.Null;
        if (Node.Active)
            Show();
    }

    protected abstract void Show();

    /// <summary>The first contact of this run, with any cat.</summary>
    protected abstract void OnTouched();

    private void OnTriggerEnter(Collider other)
    {
        if (m_bHaveTrigger)
            return;

        // Set before OnTouched, so that a second cat, or a contact raised meanwhile, finds the
        // prop already spent.
        m_bHaveTrigger = true;
        OnTouched();
    }
}
