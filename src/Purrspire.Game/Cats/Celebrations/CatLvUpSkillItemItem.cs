namespace Purrspire.Game.Cats;

/// <summary>A skill line that can fade over to the next star's text.</summary>
public sealed class CatLvUpSkillItemItem() : CatSkillLine("TextSkill")
{
    private const float FadeSeconds = 0.25f;

    public Sequence AppendChange(Sequence steps, string newText) => steps
        .Append(Words.Node.FadeTo(0, FadeSeconds).Linear())
        .Call(() => Words.Text = newText)
        .Append(Words.Node.FadeTo(1, FadeSeconds).Linear());

    public void EndFade() => Words.Node.Faded(1);
}
