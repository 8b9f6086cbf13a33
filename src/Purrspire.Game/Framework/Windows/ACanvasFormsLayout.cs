/*
 * Builds the main scene's node tree and attaches the components that run it. Sibling order decides
 * what covers what, so the loading covers come last. ACanvasForms and UIMapForms later find these
 * nodes by name, so a renamed node must be renamed there too.
 */
namespace Purrspire.Game.Framework;

/// <summary>The main scene's canvas, from back to front.</summary>
public static class ACanvasFormsLayout
{
    public static Node Build() => Canvas.Create("ACanvasForms",
    [
        MapForms(),

        UIMiniGameForms.Create(),

        new Node(nameof(ObjGoToTipShow)).With(new ObjGoToTipShow()),

        GameGuideLayout.Build().With(new GameGuideForm()),
        SaveWarningLayout.Build(),

        ExitGameTipLayout.Build().With(new ExitGameTipForm()),
        Kit.Blocker("ObjGameStopTouch"),

        LoadingLayouts.CoverWithBar().With(new LoadGameForm()),
        LoadingLayouts.Cover().With(new LoadInGameForm()),
    ]).With(new ACanvasForms());

    /// <summary>
    /// The level layers ascend so that a higher level draws in front. UIMapForms registers the
    /// children of the six numbered layers and expects a UIMapFormBaseItem on each; GuideForms is
    /// not among them.
    /// </summary>
    private static Node MapForms() => Kit.Layer("UIMapForms",
    [
        BoxCatLayout.SolicitBubble(),

        MainMenuForm1Layout.Build().With(new MainMenuForm1()),
        MainMenuForm2Layout.Build().With(new MainMenuForm2()),

        Kit.Layer("FirstLvForms", WindowRegistry.FirstLevel()),
        Kit.Layer("SecondLvFroms", WindowRegistry.SecondLevel()),
        Kit.Layer("ThirdLvForms", WindowRegistry.ThirdLevel()),
        Kit.Layer("ForthLvForms", WindowRegistry.FourthLevel()),
        Kit.Layer("FivThForms", WindowRegistry.FifthLevel()),
        Kit.Layer("SixThForms", WindowRegistry.SixthLevel()),
        Kit.Layer("GuideForms"),

        RewardPickForm.Create(),

        AchieveLayout.Tips().With(new AchieveTipForm()),
    ]).With(new UIMapForms());
}
