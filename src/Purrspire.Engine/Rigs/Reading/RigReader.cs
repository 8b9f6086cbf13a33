/*
 * Turns rig source text into RigData, one for each "rig" line. The constructor goes through a
 * source once, taking bones, slots and skins as they come and setting animation lines aside until
 * the skeleton is complete. Read then builds the rigs from what was gathered, so the rigs of one
 * source share a skeleton and the same animation objects. A bone, skin or animation that another
 * builds on must stand above it. A broken rule ends the reading with an exception made by the
 * offending Statement.
 */
namespace Purrspire.Engine;

/// <summary>Reads rig sources. The format is described in docs/rigs.md.</summary>
public sealed class RigReader
{
    private readonly Skeleton _skeleton = new();
    private readonly Dictionary<string, RigAnimation> _animations = [];
    private readonly List<Statement> _rigLines = [];
    private readonly SkinReader _skins;

    private RigReader(string file, string text, IArtSource art)
    {
        _skins = new SkinReader(_skeleton, art);
        var animationLines = new List<Statement>();
        foreach (var line in Statement.Read(file, text))
        {
            // A line counts as a track only once an "anim" line has been seen, so until then a
            // bone may bear a property's name, such as "x". The wait also settles the channels:
            // slots follow the bones in a pose, so a bone added later would shift them.
            if (line.Verb == "anim" || (animationLines.Count > 0 && TrackReader.IsTrack(line)))
                animationLines.Add(line);
            else
                ReadStructure(line);
        }
        ReadAnimations(animationLines);
        // The tracks come first because "show" keys name attachments too, and Finish rejects a
        // skin entry whose attachment the skeleton does not list.
        _skins.Finish();
        // A source without a "rig" line yields a single rig named after its file, "tom" for
        // tom.txt.
        if (_rigLines.Count == 0)
            _rigLines.AddRange(Statement.Read(file, $"rig {Path.GetFileNameWithoutExtension(file)}"));
    }

    public static Dictionary<string, RigData> ReadAll(IEnumerable<string> files, IArtSource art)
    {
        var rigs = new Dictionary<string, RigData>();
        // Sorting makes a name clash show up at the same line in whatever order the files were
        // listed.
        foreach (var file in files.Order(StringComparer.Ordinal))
            Read(file, File.ReadAllText(file), art, rigs);
        return rigs;
    }

    /// <summary>Adds the rigs of one source to those already read.</summary>
    public static void Read(string file, string text, IArtSource art, Dictionary<string, RigData> rigs)
    {
        var reader = new RigReader(file, text, art);
        foreach (var line in reader._rigLines)
        {
            // The archive is the folder that holds the file, "cats" for art/cats/tom.txt. The
            // dictionary may already hold other sources' rigs, so names must be unique across them
            // too.
            if (!rigs.TryAdd(line[1], reader.ReadRig(line, Path.GetFileName(Path.GetDirectoryName(file))!)))
                throw line.Error($"there is already a rig \"{line[1]}\"");
        }
    }

    private void ReadStructure(Statement line)
    {
        switch (line.Verb)
        {
            case "bone":
                _skeleton.Bones.Add(ReadBone(line));
                break;
            case "slot":
                _skeleton.Slots.Add(ReadSlot(line));
                break;
            case "skin" or "":
                _skins.Add(line);
                break;
            case "rig":
                _rigLines.Add(line);
                break;
            default:
                throw line.Error($"\"{string.Join(' ', line.Words.Take(2))}\" starts neither a statement nor a track");
        }
    }

    private Bone ReadBone(Statement line)
    {
        line.Allow("rot", "scale");
        RejectTwin(line, _skeleton.Bones.Select(bone => bone.Name));
        // Sources measure y downwards and angles clockwise, so both change sign: a bone at 10 20
        // turned by 30 is stored at (10, -20) with -30.
        var position = new Vec2(line.ToNumber(line[3]), -line.ToNumber(line[4]));
        return new Bone(line[1], BoneOf(line), position, -line.Number("rot", 0), line.Pair("scale", Vec2.One));
    }

    private Slot ReadSlot(Statement line)
    {
        line.Allow("at", "rot", "scale", "color");
        RejectTwin(line, _skeleton.Slots.Select(slot => slot.Name));
        var place = Affine.From(line.Pair("at", Vec2.Zero) * (1, -1), -line.Number("rot", 0), line.Pair("scale", Vec2.One));
        var color = line.ToColor(line.Text("color") ?? "#FFFFFF");
        // The last argument is true only when "add" is the sole word after the attachment.
        return new Slot(line[1], BoneOf(line), _skeleton.AttachmentIndex(line[3]), place, color, line.Words[4..] is ["add"]);
    }

    private void ReadAnimations(List<Statement> lines)
    {
        RigAnimation? animation = null;
        foreach (var line in lines)
        {
            if (line.Verb == "anim")
                animation = BeginAnimation(line);
            else
                new TrackReader(line, _skeleton, animation!).Read();
        }
    }

    private RigAnimation BeginAnimation(Statement line)
    {
        // The colon before the bases may cling to the length, as in "anim run 2: walk", or stand
        // alone, when the loop below skips it.
        var animation = new RigAnimation(line.ToNumber(line[2].TrimEnd(':')));
        if (animation.Length < 0)
            throw line.Error("the length is negative");

        foreach (var name in line.Words.Skip(3).Where(word => word != ":"))
        {
            var basis = _animations.GetValueOrDefault(name) ?? throw line.Error($"no animation \"{name}\" above");
            // Keys are stored as fractions of a cycle, not seconds, so a basis's tracks fit an
            // animation of another length without conversion.
            basis.Tracks.ForEach(animation.Set);
        }
        foreach (var name in line[1].Split(','))
        {
            // Names parted by commas share one RigAnimation, so the tracks that follow reach it
            // under each name.
            if (!_animations.TryAdd(name, animation))
                throw line.Error($"there is already an animation \"{name}\"");
        }
        return animation;
    }

    private RigData ReadRig(Statement line, string archive)
    {
        line.Allow("skin", "suffix", "prefix", "scale", "box");
        var (prefixes, suffixes) = (line.List("prefix"), line.List("suffix"));
        // Aliases go into a copy, which keeps them from the source's other rigs and leaves the
        // enumerated dictionary unchanged. With suffix "_l" and prefix "cat_", "walk" is also
        // "walk_l" and "cat_walk", but not "cat_walk_l". A name already taken keeps its animation.
        var animations = new Dictionary<string, RigAnimation>(_animations);
        foreach (var (name, animation) in _animations)
        {
            foreach (var alias in suffixes.Select(end => name + end).Concat(prefixes.Select(start => start + name)))
                animations.TryAdd(alias, animation);
        }

        // The box is optional but needs exactly four numbers; only its y changes sign, so
        // 0,50,80,100 lies around (0, -50).
        return new RigData(line[1], _skeleton, _skins.WornBy(line))
        {
            Archive = archive,
            Animations = animations,
            Scale = line.Number("scale", 1),
            TapBox = line.List("box").Select(line.ToNumber).ToArray() switch
            {
                [] => default,
                [var x, var y, var width, var height] => Rect.Around((x, -y), (width, height)),
                _ => throw line.Error("a box is x,y,width,height"),
            },
        };
    }

    /// <summary>
    /// Searches only the bones read so far, and a new bone joins the list after this, so a parent's
    /// index is lower than its child's.
    /// </summary>
    private int BoneOf(Statement line) => _skeleton.Bones.FindIndex(bone => bone.Name == line[2]) is >= 0 and var index
        ? index
        : throw line.Error($"no bone \"{line[2]}\" above");

    private static void RejectTwin(Statement line, IEnumerable<string> names)
    {
        if (names.Contains(line[1]))
            throw line.Error($"there is already a {line.Verb} \"{line[1]}\"");
    }
}
