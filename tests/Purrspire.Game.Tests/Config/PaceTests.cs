/*
 * Lets a seeded bot play the first visit and requires its journal to meet each pace target.
 */
using Purrspire.Dev;

namespace Purrspire.Game.Tests.Config;

public class PaceTests
{
    [Fact]
    public void TheFirstVisitKeepsThePace()
    {
        using var bot = new Bot(seed: 1, TextWriter.Null);

        bot.PlayFirstVisit();

        Assert.All(PaceTarget.Of(bot.Journal), target => Assert.True(target.IsMet, target.ToString()));
    }
}
