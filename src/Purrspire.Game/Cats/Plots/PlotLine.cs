namespace Purrspire.Game.Cats;

/// <summary>One line of a conversation, and who stands on either side while it is said.</summary>
internal sealed record PlotLine(string Text, bool IsOnRight, PlotRole Left, PlotRole Right);
