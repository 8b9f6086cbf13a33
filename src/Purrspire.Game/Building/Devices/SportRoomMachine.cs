namespace Purrspire.Game.Building;

/// <summary>A device that cats train on, one at a time. The exercise is the same on all; a subclass only draws it.</summary>
/// <param name="maxLv">The highest level that the machine's animations come in.</param>
public abstract class SportRoomMachine(DeviceType type, int maxLv) : SportRoomBaseDevice(type)
{
    protected int LevelOf(DeviceConfigData device) => Math.Min(device.Rank, maxLv);
}
