namespace Purrspire.Game.Economy;

/// <summary>One cell of a reward summary, which pops in with a glow behind it.</summary>
internal sealed class GetRewardFormItem(Node glow) : Component
{
    private const float StepSeconds = 0.1f;

    private float m_fAnimDelayTime;
    private Sequence? m_pShowSeq;

    /// <summary>A reward without an id leaves the cell empty.</summary>
    public void InitItemData(Reward reward, float animDelayTime)
    {
        m_pShowSeq?.Kill();
        m_fAnimDelayTime = animDelayTime;
        glow.Active = false;
        Node.Scaled(0).Active = reward.Id > 0;
        if (Node.Active)
            Node.ShowReward(reward);
    }

    /// <summary>False for an empty cell.</summary>
    public bool ShowShowAnim()
    {
        if (!Node.Active)
            return false;

        m_pShowSeq = Tween.Sequence(Node)
            .Wait(m_fAnimDelayTime)
            .Append(Node.ScaleTo(1.1f, StepSeconds))
            .Call(() => glow.At(Node.LocalPosition).Active = true)
            .Append(Node.ScaleTo(0.9f, StepSeconds))
            .Append(Node.ScaleTo(1, StepSeconds));
        return true;
    }
}
