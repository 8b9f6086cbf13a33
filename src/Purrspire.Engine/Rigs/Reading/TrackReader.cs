/*
 * Turns one track line, such as "arm rot 0 30 0 x2", into a RigTrack for each target and each pose
 * channel that the property drives. Read strips the options off the end of the line first, because
 * ReadKey needs the default ease and the cycle count; then it reads the keys, sorts their values
 * by channel and resolves the targets. The fields hold one line's options, so an instance serves a
 * single line.
 */
namespace Purrspire.Engine;

/// <summary>Reads one track line into an animation, turning y-down and clockwise into the engine's sense.</summary>
internal sealed class TrackReader(Statement line, Skeleton skeleton, RigAnimation animation)
{
    /// <summary>
    /// The list that holds a property decides whether its targets are sought among the bones or the
    /// slots.
    /// </summary>
    private static readonly string[] BoneProperties = ["move", "x", "y", "rot", "scale"];
    private static readonly string[] SlotProperties = ["color", "alpha", "show", "order"];

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
        ["step"] = Ease.Hold,
    };

    private string _ease = "smooth";
    private float _cycles = 1;
    private float _delay;

    private string Property => line[1];

    public static bool IsTrack(Statement line) =>
        line.Words is [_, var property, _, ..] && (BoneProperties.Contains(property) || SlotProperties.Contains(property));

    public void Read()
    {
        line.Allow();
        var count = line.Words.Length;
        // Stops at three words so that one key is left, even if it looks like an option.
        while (count > 3 && ReadOption(line[count - 1]))
            count--;

        // Keys without a time are spread evenly by their place in the line: three fall at 0, 0.5
        // and 1, and a lone one at 0.
        var keys = line.Words[2..count].Select((word, index) => ReadKey(word, index / Math.Max(1, count - 3f))).ToArray();
        // Equal times are allowed, for a sudden change. The last key may pass 1 by a hair, to
        // forgive rounding.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time) || keys[^1].Time > 1.001f)
            throw line.Error("the keys must be in order and within the animation");

        // One key may feed several channels, as "move" feeds X and Y. The lookup keeps the keys of
        // each channel in time order.
        var channels = keys.SelectMany(key => ReadValue(key.Value).Select(part => (part.Channel, part.Value, key.Time, key.Ease)))
            .ToLookup(key => key.Channel, key => new RigTrack.Key(key.Time, key.Value, key.Ease));
        foreach (var target in line[0].Split(',').Select(FirstChannelOf))
        {
            foreach (var channel in channels)
                animation.Set(new RigTrack(target + channel.Key, [.. channel], _cycles, _delay));
        }
    }

    /// <summary>
    /// "x2" means two cycles and "-25%" a delay of -0.25. The digit and the percent sign are
    /// required, so a plain value such as -25 remains a key.
    /// </summary>
    private bool ReadOption(string word)
    {
        if (Eases.ContainsKey(word))
            _ease = word;
        else if (word is ['x', >= '0' and <= '9', ..])
            _cycles = line.ToNumber(word[1..]);
        else if (word is ['+' or '-', .., '%'])
            _delay = line.ToNumber(word[..^1]) / 100;
        else
            return false;
        return true;
    }

    private (float Time, string Value, Ease Ease) ReadKey(string word, float evenTime)
    {
        var parts = word.Split(':');
        var ease = parts.Length > 1 && Eases.ContainsKey(parts[^1]) ? parts[^1] : null;
        // Attachments and draw orders have nothing in between to blend, so these keys hold
        // whatever ease is written.
        var curve = Eases[Property is "show" or "order" ? "step" : ease ?? _ease];
        // Times become fractions of one cycle: with "x2" in a 2-second animation, 0.5:10 gives 0.5
        // * 2 / 2 = 0.5. The lower bound on the length avoids a division by zero.
        return (ease is null ? parts : parts[..^1]) switch
        {
            [var value] => (evenTime, value, curve),
            [[.. var percent, '%'], var value] => (line.ToNumber(percent) / 100, value, curve),
            [var seconds, var value] => (line.ToNumber(seconds) * _cycles / Math.Max(animation.Length, 1e-6f), value, curve),
            _ => throw line.Error($"\"{word}\" is not TIME:VALUE:EASE (eases: {string.Join(", ", Eases.Keys)})"),
        };
    }

    /// <summary>
    /// Channels here count from the start of the target's own six; Read adds the target's offset.
    /// </summary>
    private (int Channel, float Value)[] ReadValue(string text) => Property switch
    {
        "move" => [(Pose.X, line.ToPair(text).X), (Pose.Y, -line.ToPair(text).Y)],
        "x" => [(Pose.X, line.ToNumber(text))],
        "y" => [(Pose.Y, -line.ToNumber(text))],
        "rot" => [(Pose.Rotation, -line.ToNumber(text))],
        "scale" => [(Pose.ScaleX, line.ToPair(text).X), (Pose.ScaleY, line.ToPair(text).Y)],
        "color" => ReadColor(line.ToColor(text)),
        "alpha" => [(Pose.Alpha, line.ToNumber(text))],
        "show" => [(Pose.Attachment, skeleton.AttachmentIndex(text))],
        _ => [(Pose.Order, line.ToNumber(text))],
    };

    // A track of plain #RRGGBB colours leaves the alpha to the slot, or to a track of its own.
    private (int, float)[] ReadColor(Color color)
    {
        (int, float)[] opaque = [(Pose.Red, color.R), (Pose.Green, color.G), (Pose.Blue, color.B)];
        // Looks at the whole line, not one key, so that the alpha channel has either a key for
        // each colour or none.
        var hasAlpha = line.Words.SelectMany(word => word.Split(':')).Any(part => part is ['#', ..] and { Length: 9 });
        return hasAlpha ? [.. opaque, (Pose.Alpha, color.A)] : opaque;
    }

    private int FirstChannelOf(string target)
    {
        var isBone = BoneProperties.Contains(Property);
        var index = isBone
            ? skeleton.Bones.FindIndex(bone => bone.Name == target)
            : skeleton.Slots.FindIndex(slot => slot.Name == target);
        if (index < 0)
            throw line.Error($"no {(isBone ? "bone" : "slot")} \"{target}\"");
        // Bone 2 starts at channel 12, so its rotation is channel 14.
        return isBone ? index * Pose.Stride : skeleton.FirstChannelOfSlot(index);
    }
}
