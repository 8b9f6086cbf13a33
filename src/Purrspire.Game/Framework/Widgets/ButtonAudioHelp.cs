namespace Purrspire.Game.Framework;

/// <summary>Plays a sound when its node's button is clicked, and perhaps a second one just after.</summary>
public sealed class ButtonAudioHelp : Component
{
    private const float SecondSoundDelay = 0.25f;

    public SoundType audioType { get; init; } = SoundType.None;
    public SoundType addType { get; init; } = SoundType.None;

    protected override void Awake()
    {
        if (audioType != SoundType.None)
            Node.TryGet<Button>()?.OnClick(Play);
    }

    private void Play()
    {
        SoundMgr.Inst.PlayEffectSound(audioType);
        if (addType != SoundType.None)
            Tween.After(SecondSoundDelay, () => SoundMgr.Inst.PlayEffectSound(addType), Node);
    }
}
