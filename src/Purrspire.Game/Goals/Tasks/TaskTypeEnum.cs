namespace Purrspire.Game.Goals;

/// <summary>What a main task asks for; the task table's Type.</summary>
public enum TaskTypeEnum
{
    DeviceUnlock = 1,
    MainBuildUnlock = 2,
    GetGold = 3,
    PlayerMood = 4,
    ChallegeTaskNum = 5,
    OpenBoxNum = 6,
    SolocitedCustomer = 7,
    CatLvUp = 11,
    StockLvUp = 21,
    OfflineLvUp = 22,
    AutoCustomerLvUp = 23,
}
