namespace Purrspire.Game.Framework;

/// <summary>Squashes a pressed button, and any other nodes that go with it.</summary>
public sealed class ButtonChangeScale : PressFeedback
{
    private Vec2 m_pResScale;
    private Vec2[] m_pResScaleArr = [];

    public Node[] m_pScaleTransArr { get; init; } = [];
    public float m_pNormalScale { get; init; } = 1;
    public float m_pDownScale { get; init; } = 0.9f;
    public float m_pDisabelScale { get; init; } = 1;

    protected override bool SetUp()
    {
        // A button that waits in the pool has no scale yet; it must not vanish when it is first pressed.
        m_pResScale = Node.LocalScale == Vec2.Zero ? Vec2.One : Node.LocalScale;
        m_pResScaleArr = Array.ConvertAll(m_pScaleTransArr, node => node.LocalScale);
        return base.SetUp();
    }

    protected override void Show(Look look)
    {
        var factor = Pick(look, m_pNormalScale, m_pDownScale, m_pDisabelScale);
        Node.LocalScale = m_pResScale * factor;
        for (var i = 0; i < m_pScaleTransArr.Length; i++)
            m_pScaleTransArr[i].LocalScale = m_pResScaleArr[i] * factor;
    }
}
