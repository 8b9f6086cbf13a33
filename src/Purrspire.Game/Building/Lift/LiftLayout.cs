/*
 * Builds the node tree of one lift stop: waiting riders' parent, cabin position, door with its
 * animated leaves and floor sign, and the MainMapLiftDot that runs them. LiftPlan supplies the map
 * positions. The node names and the clip names are the contract with MainMapLiftDot, which finds
 * and plays them by these strings.
 */
namespace Purrspire.Game.Building;

/// <summary>One stop of the lift. Its node lies at the point in front of the door.</summary>
internal static class LiftLayout
{
    public const float DoorSeconds = 0.2f;
    public const string OpenAnim = nameof(OpenAnim);
    public const string OpenNormalAnim = nameof(OpenNormalAnim);
    public const string CloseAnim = nameof(CloseAnim);
    public const string CloseNormalAnim = nameof(CloseNormalAnim);

    private const float Open = MainMapScenery.OpenLeafScale;
    private const float Shut = 1;

    public static Node Build(int floor)
    {
        var plan = new LiftPlan(floor);
        var leaves = new Animator(
            Slide(OpenAnim, Shut, Open), Slide(OpenNormalAnim, Open, Open),
            Slide(CloseAnim, Open, Shut), Slide(CloseNormalAnim, Shut, Shut));
        // Plan positions are on the map, so each child subtracts its parent's: the sign takes off
        // the door's, the door takes off the stop's.
        return new Node(
                $"LiftDot{floor}",
                new Node("LiftCustomers"),
                new Node("InLiftPos").At(plan.Cabin - plan.Stop),
                MainMapScenery.LiftDoor(floor).At(plan.Door - plan.Stop).With(leaves).Add(
                    Kit.Text("TextFloor", $"{floor}", (50, 40), 30).Tinted(Palette.Gold)
                        .At(plan.Sign - plan.Door).With(new SortGroup(1))))
            .At(plan.Stop)
            .With(new MainMapLiftDot(floor, plan.LineStep));
    }

    /// <summary>
    /// Equal from and to values give a clip that holds the leaves still, as the two Normal clips
    /// do.
    /// </summary>
    private static Clip Slide(string name, float from, float to) => new Clip(name, DoorSeconds)
        .ScaleX("Left", (0, from), (DoorSeconds, to))
        .ScaleX("Right", (0, from), (DoorSeconds, to));
}
