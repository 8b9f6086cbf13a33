namespace Purrspire.Game.MiniGame;

/// <summary>A mini-game window's level: higher levels draw in front, and each level has its own queue.</summary>
public enum UIMiniGameFormLvType
{
    FirstLv = 1,
    SecondLv = 2,
    ThirdLv = 3,
}
