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

    /// <summary>The bones and slots in plain arrays, for drawing; read it only when all are in.</summary>
    private Flat Layout => field ??= new Flat(
        [.. Bones.Select(bone => new FlatBone(bone.Parent, bone.Position, bone.Rotation, bone.Scale))],
        [.. Slots.Select(slot => new FlatSlot(slot.Bone, slot.Placement, slot.Additive))]);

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
        var (slots, parts, additive) = (Layout.Slots, skin.Parts, list.Additive);
        var channels = pose[FirstChannelOfSlot(0)..];
        foreach (var index in order)
        {
            var at = index * Pose.Stride;
            var attachment = (int)channels[at + Pose.Attachment];
            if (attachment < 0 || !parts[attachment].HasValue)
                continue;

            // A part is large, so it is read where it lies rather than copied out.
            ref readonly var part = ref Nullable.GetValueRefOrDefaultRef(ref parts[attachment]);

            ref readonly var slot = ref slots[index];
            var color = new Color(channels[at + Pose.Red], channels[at + Pose.Green], channels[at + Pose.Blue],
                channels[at + Pose.Alpha]);
            list.Add(part, joints[slot.Bone] * slot.Placement, color * part.Tint * tint, additive || slot.Additive);
        }
    }

    private void PlaceBones(Span<Affine> joints, ReadOnlySpan<float> pose, in Affine origin)
    {
        var bones = Layout.Bones;
        for (var i = 0; i < joints.Length; i++)
        {
            ref readonly var bone = ref bones[i];
            var channels = pose.Slice(i * Pose.Stride, Pose.Stride);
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
        if (!Reorders(pose, first, order.Length))
        {
            for (var slot = 0; slot < order.Length; slot++)
                order[slot] = slot;
            return;
        }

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

    /// <summary>Whether any slot is moved out of its place, as few poses do.</summary>
    private static bool Reorders(ReadOnlySpan<float> pose, int first, int slots)
    {
        for (var slot = 0; slot < slots; slot++)
        {
            if (pose[first + slot * Pose.Stride] != 0)
                return true;
        }

        return false;
    }

    private sealed record Flat(FlatBone[] Bones, FlatSlot[] Slots);

    private readonly record struct FlatBone(int Parent, Vec2 Position, float Rotation, Vec2 Scale);

    private readonly record struct FlatSlot(int Bone, Affine Placement, bool Additive);
}
