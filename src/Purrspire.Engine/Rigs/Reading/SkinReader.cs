namespace Purrspire.Engine;

/// <summary>Gathers the skins of a rig source and works out the picture that each gives to each attachment.</summary>
internal sealed class SkinReader(Skeleton skeleton, IArtSource art)
{
    private readonly OrderedDictionary<string, Draft> _drafts = [];

    /// <summary>Takes a "skin" line, or a line of further entries for the last skin.</summary>
    public void Add(Statement line)
    {
        if (line.Verb == "skin")
            Begin(line);
        if (_drafts.Count == 0)
            throw line.Error("these entries belong to no skin");

        foreach (var (attachment, value) in line.Settings)
            _drafts.GetAt(_drafts.Count - 1).Value.Entries[attachment] = (value, line);
    }

    /// <summary>Call it when every attachment is known.</summary>
    public void Finish()
    {
        foreach (var (name, draft) in _drafts)
        {
            foreach (var (attachment, entry) in draft.Entries.Where(entry => !skeleton.Attachments.Contains(entry.Key)))
                throw entry.Line.Error($"no slot or key shows an attachment \"{attachment}\"");
            skeleton.Skins[name] = new Skin([.. skeleton.Attachments.Select(each => Resolve(draft.Lineage, each) ?? default)]);
        }
    }

    /// <summary>The skin of a "rig" line, which must account for every attachment. Other skins may be partial.</summary>
    public Skin WornBy(Statement line)
    {
        var lineage = line.Text("skin") is { } name ? Find(line, name).Lineage : _drafts.Values.FirstOrDefault()?.Lineage ?? [];
        return new Skin([.. skeleton.Attachments.Select(attachment => Resolve(lineage, attachment)
            ?? throw line.Error($"{line[1]} has no picture for \"{attachment}\" ({attachment}=- in its skin shows nothing)"))]);
    }

    private void Begin(Statement line)
    {
        var words = line.Words.Skip(2).Where(word => word != ":").ToLookup(word => word.Contains('*'));
        var draft = new Draft([.. words[true]]);
        // An ancestor that two parents share comes after both, so that it hides neither.
        var ancestors = words[false].SelectMany(parent => Find(line, parent).Lineage).Reverse().Distinct().Reverse();
        draft.Lineage.AddRange([draft, .. ancestors]);
        if (!_drafts.TryAdd(line[1].TrimEnd(':'), draft))
            throw line.Error($"there is already a skin \"{line[1]}\"");
    }

    private Draft Find(Statement line, string name) =>
        _drafts.TryGetValue(name, out var draft) ? draft : throw line.Error($"no skin \"{name}\" above");

    private (Picture?, Color)? Resolve(List<Draft> lineage, string attachment)
    {
        Color? tint = null;
        foreach (var draft in lineage)
        {
            if (draft.Entries.TryGetValue(attachment, out var entry))
            {
                var parts = entry.Value.Split('#');
                tint ??= parts.Length > 1 ? entry.Line.ToColor('#' + parts[1]) : null;
                if (parts[0] == "-")
                    return (null, Color.White);
                if (parts[0] != "")
                    return Tinted(art.FindPicture(parts[0]) ?? throw entry.Line.Error($"no picture \"{parts[0]}\""));
            }
            foreach (var pattern in draft.Patterns)
            {
                if (art.FindPicture(pattern.Replace("*", attachment)) is { } picture)
                    return Tinted(picture);
            }
        }
        return Tinted(art.FindPicture(attachment));

        (Picture?, Color)? Tinted(Picture? picture) => picture is null ? null : (picture, tint ?? Color.White);
    }

    private sealed class Draft(string[] patterns)
    {
        public string[] Patterns => patterns;
        public Dictionary<string, (string Value, Statement Line)> Entries { get; } = [];

        /// <summary>This skin, then its ancestors in the order in which they are asked.</summary>
        public List<Draft> Lineage { get; } = [];
    }
}
