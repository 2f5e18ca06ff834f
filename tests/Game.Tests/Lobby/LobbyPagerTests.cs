using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Lobby;

public class LobbyPagerTests
{
    [Fact]
    public void Keys_a_drag_and_the_wheel_switch_pages_and_a_locked_page_stays_shut()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        foreach (var k in new[] { "evolve", "mainlineChallenge" }) rec.guideDic[k] = true;   // shop and equipment stay locked
        var lobby = f.Open();
        f.Run(0.5f);
        var input = (ScriptedInput)f.Host.Backends.Input;
        void Key(Key k)
        {
            input.SetKey(k, true);
            f.Run(0.05f);
            input.SetKey(k, false);
            f.Run(0.4f);
        }

        Key(Platform.Key.Alpha1);                      // the shop is locked
        Assert.Equal(LobbyView.MainPage, lobby.page);
        Key(Platform.Key.Alpha4);
        Assert.Equal(3, lobby.page);
        Key(Platform.Key.Right);
        Assert.Equal(4, lobby.page);
        Key(Platform.Key.Left);
        Key(Platform.Key.Left);
        Assert.Equal(LobbyView.MainPage, lobby.page);

        input.PointerDown(new Vector2(700, 900));      // drag left across the middle: the next page
        f.Run(0.05f);
        for (int i = 1; i <= 6; i++)
        {
            input.PointerMove(new Vector2(700 - i * 70, 900));
            f.Run(0.04f);
        }
        input.PointerUp();
        f.Run(0.5f);
        Assert.Equal(3, lobby.page);
        Assert.Equal(0, lobby.uiWrap.pager!.Offset, 1);

        // The wheel over the challenge page's list scrolls the list, so it turns over the main page.
        Key(Platform.Key.Left);
        Assert.Equal(LobbyView.MainPage, lobby.page);
        input.PointerMove(new Vector2(540, 900));
        input.State.Wheel = -1;                         // turned down: the page after
        f.Run(0.04f);
        input.State.Wheel = 0;
        f.Run(0.5f);
        Assert.Equal(3, lobby.page);
    }
}
