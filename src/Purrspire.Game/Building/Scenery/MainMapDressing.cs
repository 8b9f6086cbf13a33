/*
 * Holds the pictures set round the building as plain data. MainMapScenery.Grounds turns the three
 * lists into nodes, and the list a prop is in decides how it is drawn: the first drifts, the
 * second lies flat over the tiled ground, and the third is sorted by y among the cats.
 */
namespace Purrspire.Game.Building;

/// <summary>The props around the building.</summary>
internal static class MainMapDressing
{
    /// <summary>
    /// The heights all differ because Drift takes them as the phase of its sway; two props at one
    /// height would move in step.
    /// </summary>
    public static readonly Prop[] Floating =
    [
        new("map_cloud", -5.6f, 8.6f), new("map_cloud_cat", 3.6f, 9.2f), new("map_cloud", 6.2f, 6.2f, 0.8f),
        new("map_cloud", -2.4f, 12.2f, 0.8f), new("map_cloud_cat", -6, 14, 1.1f), new("map_cloud", 4.4f, 15.8f, 1.2f),
        new("map_cloud", -1.8f, 17.4f), new("map_balloon", 5.7f, 11.8f),
    ];

    /// <summary>
    /// The stones descend the lawn from y -8 to -11.2, 0.8 apart.
    /// </summary>
    public static readonly Prop[] Lying =
    [
        new("map_medallion", 0, -3.1f), new("map_pond", -3.3f, -8.7f), new("map_step_stone", 0, -8),
        new("map_step_stone", 0.35f, -8.8f), new("map_step_stone", -0.1f, -9.6f), new("map_step_stone", 0.3f, -10.4f),
        new("map_step_stone", 0, -11.2f),
    ];

    // The lawn stays bare where the default view has the HUD's buttons over it.
    public static readonly Prop[] Standing =
    [
        new("map_tree", -5.9f, -0.9f), new("map_tree", 6, -0.9f, 1.1f), new("map_lamp", -5f, -1.3f),
        new("map_lamp", 5f, -1.3f), new("map_bus_stop", -6.3f, -2.7f), new("map_bench", 6.3f, -1.9f),
        new("map_flowers", -5.9f, -6.5f), new("map_flowers", 5.9f, -6.5f), new("map_bush", -6.4f, -8.2f, 1.2f),
        new("map_bush", 1.5f, -8.7f), new("map_bush", 4.2f, -10.4f), new("map_bench", 3.4f, -8.9f),
        new("map_tree", 6.4f, -10), new("map_bush", -2, -10.4f), new("map_tree", -8.4f, -1, 1.1f),
        new("map_tree", 8.6f, -1), new("map_tree", -5.8f, -12.2f, 1.1f), new("map_flowers", 2.6f, -10.8f),
        new("map_bush", 7.6f, -7, 1.1f),
    ];
}
