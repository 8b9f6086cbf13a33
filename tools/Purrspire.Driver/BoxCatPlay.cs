namespace Purrspire.Driver;

/// <summary>Sets a chosen box on the path, and taps boxes open.</summary>
public static class BoxCatPlay
{
    private static MainMapBoxCatMgr Boxes => MainMapBoxCatMgr.Inst;

    /// <summary>Sends away the boxes that are on the path. New ones still come.</summary>
    public static TestGame WithoutBoxes(this TestGame game)
    {
        foreach (var box in Boxes.m_pShowBoxCatArr.ToList())
            box.OnBoxCatMoveEndCall();
        return game;
    }

    /// <summary>Starts a box rightwards from a point of the forecourt.</summary>
    public static BoxCat PlaceBox(this TestGame game, int boxCatId, float x = 0)
    {
        var end = MainMapPlan.BoxCatPath[^1];
        var box = Boxes.pBoxCatBaseParent!.GetFreeBoxCat();
        box.CreatFreeCustomer(boxCatId, [(x, end.Y), end], BoxCat.Forward, isQickInBox: false);
        Boxes.OnBoxCatCreatCall(box);
        game.Step(1);
        return box;
    }

    /// <summary>Gives the box the taps that it needs.</summary>
    public static TestGame TapOpen(this TestGame game, BoxCat box)
    {
        for (var hp = box.m_nCurHp; hp > 0; hp -= BoxCatConfigMgr.Inst.nClickDmg)
            game.Wait(0.1f).Tap(box.Node);
        return game;
    }
}
