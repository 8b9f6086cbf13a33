namespace Purrspire.Game.MiniGame;

/// <summary>Marks a mini game's place in its room. It stays hidden and takes no tap: the HUD's button is the way in.</summary>
public sealed class MiniGameEntrance(int miniGameTag = MiniGameDataMgr.RunId) : Touch2DItem
{
    public const string NodeName = "MiniGameEntranceCat";

    private Collider? m_pBoxCollider2D;

    public int pMiniGameTag { get; } = miniGameTag;

    public static Node Create(int miniGameTag) =>
        new Node(NodeName).With(new MiniGameEntrance(miniGameTag), new Collider(Vec2.One));

    public MiniGameEntrance InitObj()
    {
        m_pBoxCollider2D ??= Node.Get<Collider>();
        m_pBoxCollider2D.Enabled = false;
        return this;
    }

    public void RefreshRoomOnGameStart()
    {
        Hide();
        MiniGameDataMgr.Inst.AddMiniGameEntrance(pMiniGameTag, this);
    }

    public void RefreshOnRoomShow() => Hide();

    public void OnMiniGameUnlockCall(int tag) => Hide();

    private void Hide()
    {
        Node.Active = false;
        m_pBoxCollider2D?.Enabled = false;
    }
}
