using XFramework;

namespace Game.Tests.Lobby;

public class LobbyHeroTests
{
    [Theory]
    [InlineData(0, "default")]                   // nothing worn: empty hands
    [InlineData(1010101, "skillbig_101_1")]      // a common sword
    [InlineData(1010201, "skillbig_102_1")]      // the kunai set: not a sword
    public void The_main_pages_hero_holds_the_weapon_worn(int weapon, string skin)
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        if (weapon != 0) f.Record.equipMap[0] = new EquipInfo(1, weapon, 1, 0, 0);
        var lobby = f.Open();
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        main.OnEnter(System.Array.Empty<object>());
        Assert.Equal(skin, main.hero!.Skin);
        Assert.Equal(weapon != 0, main.hero.weapon!.Obj.Active);
    }
}
