namespace Purrspire.Game.MiniGame;

/// <summary>The rigs and clips of the three racers.</summary>
internal static class RunCast
{
    public const string Runner = "cat_biscuit";

    /// <summary>The player's cat from two stars on.</summary>
    public const string Champion = "cat_champion";

    /// <summary>By stars.</summary>
    public static readonly string[] Running = ["paoku1_jumaoLv1", "paoku2_jumaoLv1", "paoku1_jumaoLv2", "paoku1_jumaoLv3"];

    /// <summary>The runner's, then the champion's.</summary>
    public static readonly string[] Panting = ["chuanqi_jumaoLv1", "chuanqi_jumaoLv2"];

    public static readonly (string Rig, string Running, string Panting)[] Rivals =
    [
        ("cat_domino", "paoku1_nainiumaoLv2", "chuanqi_nainiumaoLv2"),
        ("cat_latte", "paoku1_xianluomaoLv1", "chuanqi_xianluomaoLv1"),
    ];
}
