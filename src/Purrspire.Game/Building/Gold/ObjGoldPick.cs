/*
 * Writes the amount into the label and activates the node; the animator event
 * AfterGoldPickAnimCall, bound by name in Awake, hides the node again.
 */
namespace Purrspire.Game.Building;

/// <summary>The amount that rises where gold was collected.</summary>
public sealed class ObjGoldPick : Component
{
    private Label m_pTextGoldNumPro => Node.Find<Label>("SpriteGoldTip/TextGoldNum");

    public void ShowPickAnim(long gold)
    {
        m_pTextGoldNumPro.Text = $"+{gold}";
        Node.Active = true;
    }

    public void AfterGoldPickAnimCall() => Node.Active = false;

    protected override void Awake() => Node.Get<Animator>().On(nameof(AfterGoldPickAnimCall), AfterGoldPickAnimCall);
}
