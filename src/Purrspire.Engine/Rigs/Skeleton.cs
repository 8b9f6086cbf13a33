namespace Purrspire.Engine;

/// <summary>The bones and slots that the rigs of one file share, and how a pose of them is drawn.</summary>
internal sealed class Skeleton
{
    public List<Bone> Bones { get; } = [new("root", -1, Vec2.Zero, 0, Vec2.One)];
    public List<Slot> Slots { get; } = [];
    public List<string> Attachments { get; } = [];
    public Dictionary<string, Skin> Skins { get; } = [];

    /// <summary>Read it only when all bones and slots are in.</summary>
    public float[] RestPose => field ??= Pose.AtRest(Bones, Slots);

    public int FirstChannelOfSlot(int slot) => (Bones.Count + slot) * Pose.Stride;

    public int AttachmentIndex(string name)
    {
        if (name != "-" && !Attachments.Contains(name))
            Attachments.Add(name);
        return Attachments.IndexOf(name);
    }

    public void Draw(DrawList list, ReadOnlySpan<float> pose, Skin skin, Color tint)
    {
        // The loops stay out of this method: the runtime never re-optimises one that has both a loop and a stackalloc.
        Span<Affine> joints = stackalloc Affine[Bones.Count];
        Span<int> order = stackalloc int[Slots.Count];
        PlaceBones(joints, pose, list.Transform);
        SortSlots(order, stackalloc float[Slots.Count], pose);
        DrawSlots(list, order, joints, pose, skin, tint);
    }

    private void DrawSlots(
        DrawList list, ReadOnlySpan<int> order, ReadOnlySpan<Affine> joints, ReadOnlySpan<float> pose, Skin skin, Color tint)
    {
        var (transform, additive) = (list.Transform, list.Additive);
        foreach (var index in order)
        {
            var channels = pose[FirstChannelOfSlot(index)..];
            var attachment = (int)channels[Pose.Attachment];
            if (attachment < 0 || skin.Attachments[attachment] is not ({ } picture, var coat))
                continue;

            var slot = Slots[index];
            var color = new Color(channels[Pose.Red], channels[Pose.Green], channels[Pose.Blue], channels[Pose.Alpha]);
            (list.Transform, list.Additive) = (joints[slot.Bone] * slot.Placement, additive || slot.Additive);
            list.Add(picture, picture.Rect, color * coat * tint);
        }
        (list.Transform, list.Additive) = (transform, additive);
    }

    private void PlaceBones(Span<Affine> joints, ReadOnlySpan<float> pose, in Affine origin)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var bone = Bones[i];
            var channels = pose[(i * Pose.Stride)..];
            joints[i] = (bone.Parent < 0 ? origin : joints[bone.Parent]) * Affine.From(
                bone.Position + (channels[Pose.X], channels[Pose.Y]),
                bone.Rotation + channels[Pose.Rotation],
                bone.Scale * (channels[Pose.ScaleX], channels[Pose.ScaleY]));
        }
    }

    // An insertion sort, as the slots are nearly always in order already. The half puts a moved slot past the one it lands on.
    private void SortSlots(Span<int> order, Span<float> depths, ReadOnlySpan<float> pose)
    {
        var first = FirstChannelOfSlot(0) + Pose.Order;
        for (var slot = 0; slot < order.Length; slot++)
        {
            var shift = pose[first + slot * Pose.Stride];
            depths[slot] = shift == 0 ? slot : slot + shift + MathF.CopySign(0.5f, shift);
            var place = slot;
            for (; place > 0 && depths[order[place - 1]] > depths[slot]; place--)
                order[place] = order[place - 1];
            order[place] = slot;
        }
    }
}
