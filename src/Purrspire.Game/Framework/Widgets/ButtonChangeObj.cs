/*
 * Activates the nodes listed for the current look and deactivates the rest of the three lists.
 */
namespace Purrspire.Game.Framework;

/// <summary>Shows other nodes for each state of a button.</summary>
public sealed class ButtonChangeObj : PressFeedback
{
    public Node[] m_pNormalObjArr { get; init; } = [];
    public Node[] m_pDownObjArr { get; init; } = [];
    public Node[] m_pDisableObjArr { get; init; } = [];

    protected override bool SetUp() => true;

    protected override void Show(Look look)
    {
        var shown = Pick(look, m_pNormalObjArr, m_pDownObjArr, m_pDisableObjArr);
        // Tests membership instead of hiding one list and showing another, so a node listed for
        // two states stays on in both.
        foreach (var node in m_pNormalObjArr.Concat(m_pDownObjArr).Concat(m_pDisableObjArr))
            node.Active = shown.Contains(node);
    }
}
