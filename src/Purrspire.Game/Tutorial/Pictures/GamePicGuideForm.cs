namespace Purrspire.Game.Tutorial;

/// <summary>Shows one illustrated guide until a tap anywhere.</summary>
public sealed class GamePicGuideForm() : AnimatedForm(UIMapFormsType.GamePicGuide)
{
    private Node? _page;

    protected override SoundType ShowSound => SoundType.ClickShibaiRuo;

    private Node m_pTextClostTip => Find("TextClostTip");

    public Node GetTipCloseTrans() => m_pTextClostTip;

    // Each is seen once in a whole game, so it is only put together when asked for.
    protected override void OnShow(string paraStr)
    {
        _page?.Destroy();
        _page = GamePicGuideLayout.Page((GuidePicture)SaveText.Int(paraStr));
        if (_page is not null)
            Find("ImgInfo").Add(_page);
    }
}
