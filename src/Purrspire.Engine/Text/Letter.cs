using System.Text;

namespace Purrspire.Engine;

/// <summary>One character of a label, with its width in ems and the colour its markup gave it.</summary>
internal readonly record struct Letter(Rune Rune, float Advance, Color? Color)
{
    public bool IsNewline => Rune.Value == '\n';
    public bool IsSpace => Rune.Value == ' ';
    public bool HasInk => !Rune.IsWhiteSpace(Rune) && !Rune.IsControl(Rune);
}
