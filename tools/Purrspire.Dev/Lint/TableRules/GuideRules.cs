/*
 * Holds the tutorial table to the step list in Stretches. Check spreads the stretches into a
 * dictionary from step id to expected BackToId, then compares the table's set of steps and each
 * row with it. A step added to or removed from the table must therefore change in Stretches too.
 */
namespace Purrspire.Dev.Lint;

/// <summary>The tutorial has a row for each of its steps, and a restart never makes the player buy a thing twice.</summary>
internal sealed class GuideRules(Tables tables) : Rules(tables, TablePaths.Guide)
{
    private const int ThreePartStep = 1039;

    /// <summary>
    /// First and Last are both included, and BackTo is the BackToId that each step between them
    /// must hold: 1010 for steps 1009 to 1020. Stretches must not overlap, because ToDictionary
    /// throws on a repeated step id.
    /// </summary>
    private static readonly (int First, int Last, int BackTo)[] Stretches =
    [
        (1001, 1008, 1001), (1009, 1020, 1010), (1021, 1025, 1022), (1026, 1028, 1027), (1029, 1031, 1029), (1032, 1039, 1033),
        (1040, 1046, 0),
        (2001, 2005, 2001), (2006, 2011, 2007), (2012, 2012, 2012), (2013, 2020, 2014), (2021, 2021, 0),
        (3001, 3004, 3001), (3005, 3008, 0),
        // A group that was armed but not yet shown waits through a restart, as groups 2 and 3 do.
        (4001, 4001, 4001), (4002, 4005, 0), (5001, 5001, 5001), (5002, 5006, 0), (6001, 6001, 6001), (6002, 6009, 0),
    ];

    protected override void Check()
    {
        var backTo = Stretches.SelectMany(stretch => Ids.Span(stretch.First, stretch.Last), (stretch, id) => (id, stretch.BackTo))
            .ToDictionary();
        Exactly(Data.Guide.m_pConfigDataList, step => step.StepId, backTo.Keys, "step");
        foreach (var step in Data.Guide.m_pConfigDataList)
        {
            Require(step, step.GuideGroup == step.StepId / 1000, "GuideGroup must be the step's thousands digit");
            // A step outside the stretches has no expected value and is passed over, since the
            // comparison of the step sets above covers it.
            if (backTo.TryGetValue(step.StepId, out var resume)) Require(step, step.BackToId == resume,
                $"BackToId must be {resume}");
            Require(step, step.NextStepId == 0 || backTo.ContainsKey(step.NextStepId), "NextStepId must be a step, or 0");
            OptionalTexts(step, Data.Guide.m_pLangDataList, step.TextId);
            if (step.StepId == ThreePartStep) CheckThreeParts(step);
        }
    }

    private void CheckThreeParts(GameGuideConfigData step)
    {
        var text = Data.Guide.m_pLangDataList.Find(step.TextId);
        // A missing text or language gives a null length, which is not 3 and so fails. Empty parts
        // still count, so "a||b" has three.
        Require(step, new[] { text?.ENG, text?.SZH, text?.TZH }.All(words => words?.Split('|').Length == 3),
            "this step's text needs three parts between \"|\" in every language");
    }
}
