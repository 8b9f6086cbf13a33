/*
 * Turns a box's config row into what the forms show: the icon name is looked up among the static
 * resources, and the title and description ids go through MergeBoxTexts.
 */
namespace Purrspire.Game.MergeBox;

/// <summary>How a kind of box is presented.</summary>
internal static class BoxLooks
{
    public static Picture? IconPicture(this MergeBoxConfigData box) =>
        AllGameStaticRes.Inst.GetMergeBoxIconSpriteByName(box.Icon);

    public static string Title(this MergeBoxConfigData box) => MergeBoxTexts.Of(box.TitleId);

    public static string Description(this MergeBoxConfigData box) => MergeBoxTexts.Of(box.DescId);
}
