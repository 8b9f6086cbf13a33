namespace Purrspire.Game.Building;

/// <summary>The way out of a lift: through the door, to the point in front of it.</summary>
public readonly record struct CustomerCatMoveOutLiftStateData(
    float pBeforeOutScaleNum, float pOutLiftScaleNum, Vec2 pLiftDoorPos,
    Node pOutLiftPosTrans, Node pCatParentTrans, float pMoveOutTime);
