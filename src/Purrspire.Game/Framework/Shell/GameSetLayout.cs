/*
 * Builds the node tree that GameSetForm drives, so the names of the buttons and of the blocker
 * must match those it binds and finds. The two pictures of a switch share one place, because the
 * form shows one at a time. The blocker is added last, after the buttons it has to cover.
 */
namespace Purrspire.Game.Framework;

/// <summary>The settings window: two switches and the three languages.</summary>
internal static class GameSetLayout
{
    /// <summary>
    /// The option cards are 160 high, so centres 180 apart leave a gap of 20.
    /// </summary>
    private const float MusicY = 240;
    private const float SoundY = 60;

    public static Node Build() => Kit.Window("GameSetForm", Caption.Settings, (900, 900),
        Option("ObjMusic", "kit_music", Caption.Music, Pastel.Pink).At(0, MusicY),
        Switch("BtnMusicClose", "kit_switch_on", MusicY),
        Switch("BtnMusicOpen", "kit_switch_off", MusicY),
        Option("ObjSound", "kit_sound", Caption.SoundEffects, Pastel.Peach).At(0, SoundY),
        Switch("BtnSoundClose", "kit_switch_on", SoundY),
        Switch("BtnSoundOpen", "kit_switch_off", SoundY),
        Kit.Card("ImgLanguageBg", (760, 324), Pastel.Sky).At(0, -202),
        Heading("ObjLanguage", "kit_globe", Caption.Language).At(0, -120),
        Language("BtnEn", "English", LanguageType.En).At(-238, -270),
        Language("BtnCn", "简体中文", LanguageType.Cn).At(0, -270),
        Language("BtnTc", "繁體中文", LanguageType.Tc).At(238, -270)).Add(Kit.Blocker("ImgStopTouch"));

    private static Node Option(string name, string icon, Caption caption, Pastel pastel) =>
        Kit.Card(name, (760, 160), pastel).Add(Heading("ObjHeading", icon, caption).At(0, 3));

    /// <summary>
    /// The text box starts at -48 - 160 = -208, which is 24 clear of the halo's right edge at -232.
    /// </summary>
    private static Node Heading(string name, string icon, Caption caption) => new(name,
        Kit.Halo("ImgHalo", 120).At(-292, 0),
        Kit.Icon("ImgIcon", icon, 82).At(-292, 0),
        Kit.Text("Text", caption, (320, 70), 50, TextAlign.Left).At(-48, 0));

    /// <summary>
    /// The extra 3 matches the heading's offset inside its card, so the music switch and its
    /// heading both sit at 243.
    /// </summary>
    private static Node Switch(string name, string picture, float y) => Kit.Image(name, picture).Pressable().At(250, y + 3);

    // A new language reloads the scene, so the one in use can be marked once and for all.
    private static Node Language(string name, string ownName, LanguageType language)
    {
        var isCurrent = language == LanguageMgr.Inst.CurLanguageType;
        var button = Kit.Button(name, ownName, isCurrent ? Tone.Go : Tone.Sky, (224, 112));
        button.Find<Label>("Text").FontSize = 38;
        // The button reaches 112 by 56 from its centre, so the tick straddles a corner.
        return isCurrent ? button.Add(Tick().At(92, 54)) : button;
    }

    private static Node Tick() =>
        Kit.Image("ImgTickBg", "kit_disc_gold", (60, 60)).Add(Kit.Icon("ImgTick", "kit_tick", 42).At(0, 3));
}
