namespace Purrspire.Engine;

/// <summary>The layout of a pose: a flat row of numbers, with six channels for each bone and then six for each slot.</summary>
internal static class Pose
{
    public const int Stride = 6;
    public const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4;
    public const int Red = 0, Green = 1, Blue = 2, Alpha = 3, Attachment = 4, Order = 5;

    public static float[] AtRest(IEnumerable<Bone> bones, IEnumerable<Slot> slots) =>
    [
        .. bones.SelectMany(_ => new float[] { 0, 0, 0, 1, 1, 0 }),
        .. slots.SelectMany(slot => new[] { slot.Color.R, slot.Color.G, slot.Color.B, slot.Color.A, slot.Attachment, 0 }),
    ];

    /// <summary>Draws a pose's bones back towards another's, by a weight from 0 to 1. Slots change at once.</summary>
    public static void BlendBones(Span<float> pose, ReadOnlySpan<float> other, int boneCount, float weight)
    {
        for (var i = 0; i < boneCount * Stride; i++)
        {
            var difference = other[i] - pose[i];
            pose[i] += weight * (i % Stride == Rotation ? MathF.IEEERemainder(difference, 360) : difference);
        }
    }
}
