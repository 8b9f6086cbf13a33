/*
 * Runs the dialogue box of the tutorial. A caller first picks the speakers with ShowLucky or
 * ShowPair, then passes the words to ShowText. Every change in how much text is visible goes
 * through Uncover, which also derives IsTyping and the next mark, so the three cannot disagree.
 * Update uncovers further characters while IsTyping holds, and a tap or SetCompText jumps to the
 * end.
 */
namespace Purrspire.Game.Tutorial;

/// <summary>The dialogue box, with Lucky on the left and perhaps a cat on the right. A short text types itself out.</summary>
public sealed class GuideDialog : Component
{
    public const string IdleAnim = "zhaocaimao01_idle";

    private const string ParcelAnim = "xiangzimao_idle";
    private const int LongestTypedText = 54;
    private const float SecondsPerCharacter = 0.02f;
    private const float UsualHeight = -590;

    private float _sinceLastCharacter;

    public bool IsTyping { get; private set; }

    private Label m_pTextContent => field ??= Node.Find<Label>("ImgBg/TextContent");

    private Rig m_pSpineHead => field ??= Node.Find<Rig>("SpineHead");

    private Rig m_pSpineRight => field ??= Node.Find<Rig>("SpineRight");

    private Node NextMark => field ??= Node.Find("ImgNext");

    public GuideDialog ShowLucky(string animName)
    {
        ShowLeft(isShown: true, isListening: false, animName);
        m_pSpineRight.Node.Active = Node.Find("ImgNameRight").Active = false;
        return this;
    }

    public GuideDialog ShowPair(bool leftShow, bool leftIsGray, int rightCatId, bool rightCatIsGray)
    {
        ShowLeft(leftShow, leftIsGray, IdleAnim);
        var cat = Row(rightCatId);
        m_pSpineRight.Data = AllGameStaticRes.Inst.GetCustomerCatSpineDataByName(cat.SpineFile)?.pSkeletonDataAsset;
        // A cat with a group above 0 stands in its own animation, such as "stand1" followed by its
        // AnimName; the rest play the parcel cat's idle.
        ShowSpeaker(m_pSpineRight, "ImgNameRight", cat, rightCatIsGray, cat.Group > 0 ? $"stand1{cat.AnimName}" : ParcelAnim);
        return this;
    }

    // The whole text is laid out at once and only uncovered, so that its lines never break anew while it types.
    public void ShowText(string showStr, bool shouldCharShow)
    {
        m_pTextContent.Text = showStr;
        _sinceLastCharacter = 0;
        // A text of 54 characters starts at 0 and types itself out; one of 55 is shown whole, as
        // is a text for which typing was not asked.
        Uncover(shouldCharShow && showStr.Length <= LongestTypedText ? 0 : m_pTextContent.CharacterCount);
    }

    /// <summary>Completes a text that is being typed. False when there is none, and the tap is the step's.</summary>
    public bool OnGuideTouchBtnClick()
    {
        if (!IsTyping)
            return false;

        SetCompText();
        return true;
    }

    public void SetCompText() => Uncover(m_pTextContent.CharacterCount);

    public void HideDialog()
    {
        // Stops Update from typing on, and the next line puts the box back at its usual height, so
        // a raised position does not carry over.
        IsTyping = false;
        Node.At(0, UsualHeight).Active = false;
    }

    protected override void Update()
    {
        if (!IsTyping || (_sinceLastCharacter += Time.Delta) < SecondsPerCharacter)
            return;

        // Time beyond the 0.02 s is dropped, so a frame uncovers at most one character and 54 of
        // them take at least 1.08 s.
        _sinceLastCharacter = 0;
        Uncover(m_pTextContent.VisibleCharacters + 1);
    }

    private static CatConfigData Row(int catId) => CatConfigMgr.Inst.GetCatConfigDataByCatIdAndStarLv(catId, 1)!;

    private void Uncover(int characters)
    {
        m_pTextContent.VisibleCharacters = characters;
        IsTyping = characters < m_pTextContent.CharacterCount;
        NextMark.Active = !IsTyping;
    }

    private void ShowLeft(bool isShown, bool isListening, string animName)
    {
        ShowSpeaker(m_pSpineHead, "ImgNameLeft", Row(GameStaticDataMgr.pZhaoCaiMaoId), isListening || !isShown, animName);
        // Has to follow ShowSpeaker, which switches the rig on even for a speaker who is not
        // shown.
        m_pSpineHead.Node.Active = isShown;
    }

    private void ShowSpeaker(Rig rig, string namePlate, CatConfigData cat, bool isListening, string animName)
    {
        rig.Node.Active = true;
        rig.Color = isListening ? Color.Grey(PlotPortrait.ListenerShade) : Color.White;
        rig.Play(animName, loop: true);

        var plate = Node.Find(namePlate);
        plate.Active = !isListening;
        plate.Find<Label>("Text").Text = CatConfigMgr.Inst.GetCatLangByLangId(cat.NameId);
    }
}
