namespace Purrspire.Game.Building;

/// <summary>The amount that rises where gold was collected.</summary>
public sealed class ObjGoldPick : Component
{
    public void ShowPickAnim(long gold)
    {
        Node.Find<Label>("SpriteGoldTip/TextGoldNum").Text = $"+{gold}";
        Node.Active = true;
    }

    public void AfterGoldPickAnimCall() => Node.Active = false;

    protected override void Awake() => Node.Get<Animator>().On(nameof(AfterGoldPickAnimCall), AfterGoldPickAnimCall);
}
