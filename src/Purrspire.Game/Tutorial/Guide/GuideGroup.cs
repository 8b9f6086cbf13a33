namespace Purrspire.Game.Tutorial;

/// <summary>The six tutorials. A step's id is its group's number times 1000, plus its place in the group.</summary>
public static class GuideGroup
{
    public const int Opening = 1;
    public const int MergeBox = 2;
    public const int Album = 3;
    public const int Elliptical = 4;
    public const int IdleIncome = 5;
    public const int SecondRoom = 6;

    private const int IdsPerGroup = 1000;

    public static int Of(int stepId) => stepId / IdsPerGroup;

    public static int FirstStep(int group) => group * IdsPerGroup + 1;
}
