namespace Purrspire.Game.Framework;

/// <summary>Gives its node's label a text, and if need be a size and an offset, for each language.</summary>
public sealed class LanguageTextListHelp(List<LanguageTextData> TextList) : LanguageListHelp
{
    private Vec2 _appliedOffset;

    // Worked out rather than stored, because layouts and anchors place a label after it has been made.
    private Vec2 m_pTextResPos => Node.LocalPosition - _appliedOffset;

    protected override void Apply(LanguageType language)
    {
        if (Node.TryGet<Label>() is not { } label)
            return;

        foreach (var entry in TextList.Where(entry => entry.langType == language))
        {
            label.Text = entry.text;
            if (entry.fontSize > 0)
                label.FontSize = entry.fontSize;
            (Node.LocalPosition, _appliedOffset) = (m_pTextResPos + entry.offSetPos, entry.offSetPos);
        }
    }
}
