namespace Purrspire.Game.Framework;

/// <summary>An unsaved timer that counts only the time spent playing, not a pause.</summary>
public abstract class PlayTimeTimer(TimerType type) : TimerBaseItem(type)
{
    public override void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!isGameResume)
            base.DoTimeSecondPass(passTime, isGameResume);
    }
}
