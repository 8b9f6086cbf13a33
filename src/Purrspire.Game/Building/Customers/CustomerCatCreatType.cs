namespace Purrspire.Game.Building;

/// <summary>How a customer came to the gym.</summary>
public enum CustomerCatCreatType
{
    Normal = 1,
    AutoFree = 2,
    GiftFree = 3,
}
