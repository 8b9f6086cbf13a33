namespace Purrspire.Driver;

/// <summary>Plays the run with real swipes.</summary>
public static class RunPlay
{
    private const float RunSeconds = 90;

    /// <summary>How far ahead of the cat a prop is out of its reach.</summary>
    private const float Reach = 0.8f;

    private static MiniRunMapMgr Run => MiniRunMapMgr.Inst;

    public static TestGame StartFreeRun(this TestGame game) =>
        game.Tap("BtnMiniRun").Tap("MiniGameStartForm/BtnFree").WaitFor("BtnDirectCtrl");

    /// <summary>A quick flick: -1 for a lane up, 1 for a lane down.</summary>
    public static TestGame Swipe(this TestGame game, int direction) =>
        game.Drag(Canvas.Screen.Center, Canvas.Screen.Center - (0, 200 * direction), frames: 2);

    /// <summary>Eats fish until the cat has so many stars, then goes for the loot, as far as the gate.</summary>
    public static TestGame RunToGate(this TestGame game, int stars)
    {
        for (var section = 1; section < MiniRunPropsParent.GateSection; section++)
            game.Take(section, Run.pMiniRunRoleStarNum < stars ? MiniRunPropType.Buff : null);
        return game.WaitUntil(() => Run.pMiniGameRunState == MiniGameRunState.SetpStop1, RunSeconds);
    }

    /// <summary>Runs through the fish or the cucumber at the end of a section, or else through its loot.</summary>
    public static TestGame Take(this TestGame game, int section, MiniRunPropType? sign)
    {
        var prop = Choice(section, sign);
        while (Math.Sign(prop.GetLineTag() - Run.pMiniRunRoleLineTag) is not 0 and var direction)
        {
            var lane = Run.pMiniRunRoleLineTag;
            game.Swipe(direction).WaitUntil(() => Run.pMiniRunRoleLineTag == lane + direction, 1);
        }

        var cat = game.Find("ObjRoleParent/SpineRole");
        return game.WaitUntil(() => prop.Node.Position.X < cat.Position.X - Reach, RunSeconds);
    }

    private static MiniRunBaseProp Choice(int section, MiniRunPropType? sign) =>
        Run.pMiniRunMap!.m_pMiniRunPropsParent.Columns[section * MiniRunPropsParent.SectionColumns - 1]
            .Single(prop => sign is null
                ? prop.GetItemPropType() is not (MiniRunPropType.Buff or MiniRunPropType.Debuff)
                : prop.GetItemPropType() == sign);
}
