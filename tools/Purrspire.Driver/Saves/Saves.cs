namespace Purrspire.Driver;

/// <summary>Saves at well-known points of the game.</summary>
public static class Saves
{
    /// <summary>A first start.</summary>
    public static PreparedSave New => new([]);

    /// <summary>The opening tutorial is over; the later ones are still to come.</summary>
    public static PreparedSave AfterOpening => New
        .With(SaveDataDefine.DS_TaskVersionShow2, 1)
        .With(SaveDataDefine.DS_V2GameGuideShouldShowDefaultLv, 0)
        .WithTutorialsDone(1);

    /// <summary>Still level 1, but every tutorial is over.</summary>
    public static PreparedSave AfterTutorial => AfterOpening.WithTutorialsDone(2, 3, 4, 5, 6);

    /// <summary>What a run of the game has left behind.</summary>
    public static PreparedSave Holding(IEnumerable<KeyValuePair<string, object>> values) => new(New.Values.AddRange(values));
}
