/*
 * Starts at its own origin with the picture of the drawn box, moves in a straight line to a cell,
 * then hides itself and has that cell redraw from the model.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>One drawn box on its way to its cell.</summary>
public sealed class MergeBoxGotchaRewardItem : Component
{
    private const float FlightSeconds = 0.2f;

    private Sequence? _flight;

    /// <summary>
    /// Stop clears the sequence, so a killed or landed view counts as free again.
    /// </summary>
    public bool IsInUse => _flight is not null;

    public void PlayFlyAnim(int boxId, MergeBoxGridItem cell)
    {
        Node.Get<Image>().Picture = MergeBoxConfigMgr.Inst.GetMergeBoxConfigDataById(boxId)?.IconPicture();
        Node.At(Vec2.Zero).Active = true;
        SoundMgr.Inst.PlayEffectSound(SoundType.HechengSucces);
        // The move runs in the parent's space, so the cell's position is converted first.
        var target = Node.Parent!.ToLocal(cell.Node.Position);
        _flight = Tween.Sequence(Node).Append(Node.LocalMoveTo(target, FlightSeconds).Linear()).Call(() => Land(cell));
    }

    public void Stop()
    {
        _flight?.Kill();
        _flight = null;
        Node.Active = false;
    }

    private void Land(MergeBoxGridItem cell)
    {
        Stop();
        cell.RefreshUIShow();
        SoundMgr.Inst.PlayEffectSound(SoundType.BoxDrop);
        GameGuideMgr1.Inst.OnDrawnBoxLanded();
    }
}
