/*
 * Builds the tree under the main scene's root. MainScene finds its parts by these names and
 * nesting, such as "MiniGames/MiniRunMap", so renaming or moving a node means changing the lookup
 * there.
 */
namespace Purrspire.Game.Building;

/// <summary>What the main scene holds.</summary>
internal static class MainSceneLayout
{
    public static Node Build() => new(SceneNames.Main,
    [
        MainMapLayout.Build(),

        new("SportRoomParent",
        [
            .. SportRoomLayout.BuildAll(),

            .. DeviceTipLayouts.Shared(),

            RoomRichCatLayout.Build(),
            RoomDialogCat.Create(1),
            RoomDialogCat.Create(2),
        ]),

        new("MiniGames", MiniRunLayout.Build()),

        new Node(nameof(ObjMapGoToHandShow)).With(new ObjMapGoToHandShow()),

        new Node("Touch2DMgrObj").With(new Touch2DMgrObj()),
        ACanvasFormsLayout.Build(),
    ]);
}
