namespace Purrspire.Game.Shop;

/// <summary>A cat or a machine, which keeps pace with the gym's speed boost.</summary>
public interface IAdActRateReceiver
{
    void ResetAdActRate(float adActRate);
}
