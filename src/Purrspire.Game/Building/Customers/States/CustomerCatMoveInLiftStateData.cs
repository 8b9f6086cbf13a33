namespace Purrspire.Game.Building;

/// <summary>The way into a lift: to a square around the stop, through the door, into the cabin.</summary>
public readonly record struct CustomerCatMoveInLiftStateData(
    float pLiftInScaleNum, float pLiftStartScaleDis, Vec2 pLiftPos, Vec2 pLiftDoorPos,
    Node pInLiftPosTrans, Node pInLiftCatParent, float pMoveSpeed, float pMoveInTime);
