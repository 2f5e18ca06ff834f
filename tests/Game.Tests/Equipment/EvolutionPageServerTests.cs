using XFramework;

namespace Game.Tests.Equipment;

/// <summary>The evolution page against the real local server: step 1 on the device, step 2 through the server.</summary>
public class EvolutionPageServerTests
{
    [Fact]
    public void StepOneUnlocksOnTheDeviceAndStepTwoThroughTheServer()
    {
        using var f = new EquipFixture();
        f.Give(s => s.Coin = 5000);
        LobbyView.Instance.Show();
        f.Frames(2);
        f.Record.coin = 5000;
        f.Record.guideDic["evolve"] = false;
        LobbyView.Instance.EvolveBtnClick();
        f.Frames(3);
        var page = LobbyView.Instance.Node!.FindInTree<Shop5PageWrap>(includeInactive: true)!;
        var data = EvolveTsvData.GetInstance();
        Assert.Equal(data.comDic!.Count, page.objs.Length);
        var step1 = page.objs[0]!;
        Assert.True(step1.arrowsC!.Active);
        Assert.False(page.objs[1]!.arrowsC!.Active);

        step1.ComBtnClick();
        Assert.Same(step1, page.evolveObj);
        Assert.True(page.btnUnlock!.Obj.ActiveInTree);
        int price1 = data.comDic[1].consume, price2 = data.comDic[2].consume;
        // Step 1 is never sent to the server, so it must be free: a sign-in between the steps keeps the
        // higher coin count and would leave the device ahead of the server for good.
        Assert.Equal(0, price1);
        Assert.True(f.Run(page.UnlockAsync()));
        Assert.Equal(1, f.Record.comEvolutionLv);
        Assert.Equal(0, f.State.EvolutionType1); // no request for step 1
        Assert.True(f.Record.guideDic["evolve"]);
        Assert.Equal(new[] { XUIEventDefine.CLOSE_GUIDE, XUIEventDefine.CURRENT_BOOT_END }, f.Events.Where(e => e is XUIEventDefine.CLOSE_GUIDE or XUIEventDefine.CURRENT_BOOT_END));
        Assert.False(step1.arrowsC.Active);
        Assert.True(page.objs[1]!.arrowsC!.Active); // the next step's marker comes on at once

        // A second tap on the same button only closes the panel; the next step opens it again.
        step1.ComBtnClick();
        Assert.Null(page.evolveObj);
        page.objs[1]!.ComBtnClick();
        Assert.True(f.Run(page.UnlockAsync()));
        Assert.Equal(2, f.Record.comEvolutionLv);
        var server = f.State;
        Assert.Equal(2, server.EvolutionType1);
        Assert.Equal(5000 - price1 - price2, server.Coin);
        Assert.Equal(5000 - price1 - price2, f.Record.coin);
    }

    [Fact]
    public void ARefusedUnlockChangesNothing()
    {
        using var f = new EquipFixture();
        LobbyView.Instance.Show();
        f.Frames(2);
        f.Record.guideDic["evolve"] = true;
        f.Record.comEvolutionLv = 1;
        f.Record.coin = 5000; // the server holds far less: it refuses
        LobbyView.Instance.EvolveBtnClick();
        f.Frames(3);
        var page = LobbyView.Instance.Node!.FindInTree<Shop5PageWrap>(includeInactive: true)!;
        page.objs[1]!.ComBtnClick();
        Assert.False(f.Run(page.UnlockAsync()));
        Assert.Equal((1, 5000), (f.Record.comEvolutionLv, f.Record.coin));
        Assert.NotEmpty(f.Hints);
    }
}
