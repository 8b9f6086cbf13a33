namespace Purrspire.Game.Cats;

/// <summary>What opening a box does; the box table's "Type".</summary>
public enum BoxKind
{
    Normal = 1,
    Car = 2,
    Ad = 3,
    IndicatorLightRobot = 4,
    LightningRobot = 5,
}
