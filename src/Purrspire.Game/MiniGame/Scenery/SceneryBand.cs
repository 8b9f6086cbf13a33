namespace Purrspire.Game.MiniGame;

/// <summary>An endless strip of scenery: two panels that leapfrog.</summary>
/// <param name="rate">Its speed as a share of the track's; less for what is farther off.</param>
internal sealed class SceneryBand(Node m_pSpriteBg1, Node m_pSpriteBg2, float rate) : Component
{
    /// <summary>The width of a panel, a little more than the view's.</summary>
    private const float pBgDis = 12;

    /// <param name="panel">Builds the contents of panel 0 or 1.</param>
    public static Node Create(string name, float y, float rate, Func<int, IEnumerable<Node>> panel)
    {
        var (first, second) = (new Node("SpriteBg1").AddRange(panel(0)), new Node("SpriteBg2").AddRange(panel(1)));
        return new Node(name, first, second).At(0, y).With(new SceneryBand(first, second, rate));
    }

    public void Rewind()
    {
        m_pSpriteBg1.At(0, 0);
        m_pSpriteBg2.At(pBgDis, 0);
    }

    public void Scroll(float trackStep)
    {
        Slide(m_pSpriteBg1, trackStep * rate);
        Slide(m_pSpriteBg2, trackStep * rate);
    }

    private static void Slide(Node panel, float step)
    {
        if (panel.LocalPosition.X < -pBgDis)
        {
            panel.LocalPosition += (2 * pBgDis, 0);
            panel.MoveToFront();
        }

        panel.LocalPosition -= (step, 0);
    }
}
