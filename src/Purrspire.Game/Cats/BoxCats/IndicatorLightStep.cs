namespace Purrspire.Game.Cats;

/// <summary>How far the indicator-light robot has got with its effect.</summary>
public enum IndicatorLightStep
{
    None,
    Clearing,
    Burst,
}
