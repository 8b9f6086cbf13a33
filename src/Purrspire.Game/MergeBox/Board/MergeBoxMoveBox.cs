namespace Purrspire.Game.MergeBox;

/// <summary>Carries a box's icon under the pointer. Its collider tells the cells and tool cats where the box is.</summary>
public sealed class MergeBoxMoveBox : Component
{
    private const float LiftedScale = 1.2f;
    private const float LiftSeconds = 0.08f;

    private Vec2 _offset;
    private bool _isDragging;

    public void StartCol(Node icon)
    {
        _offset = icon.Position - Input.PointerPosition;
        Node.Position = icon.Position;
        Node.MoveToFront();
        icon.KillTweens();
        icon.SetParent(Node);
        icon.At(Vec2.Zero).ScaleTo(LiftedScale, LiftSeconds);
        SetDragging(true);
    }

    public void EndCol()
    {
        SetDragging(false);
        Node.LocalPosition = Vec2.Zero;
    }

    protected override void Update()
    {
        if (_isDragging)
            Node.Position = Input.PointerPosition + _offset;
    }

    private void SetDragging(bool isDragging) => Node.Get<Collider>().Enabled = _isDragging = isDragging;
}
