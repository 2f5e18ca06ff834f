/*
 * Checks the hero on the lobby's main page in two ways: the skin and weapon object follow what the
 * record's slot 0 holds, and the body keeps between the chapter card and the play button while it
 * moves. Both tests change the record before opening the lobby and then call the page's OnEnter
 * themselves before reading the hero.
 */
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
        // With 0 the slot is left without an entry, which is the bare-handed case.
        if (weapon != 0) f.Record.equipMap[0] = new EquipInfo(1, weapon, 1, 0, 0);
        var lobby = f.Open();
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        main.OnEnter(System.Array.Empty<object>());
        Assert.Equal(skin, main.hero!.Skin);
        Assert.Equal(weapon != 0, main.hero.weapon!.Obj.Active);
    }

    [Fact]
    public void The_main_pages_hero_stands_clear_of_the_chapter_card_and_the_play_button_through_its_idle()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        var lobby = f.Open();
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        main.OnEnter(System.Array.Empty<object>());
        var card = ((Platform.UiRect)main.Xform.FindChild("Card")!).ScreenRect();
        var play = ((Platform.UiRect)main.btnPlay!.Xform).ScreenRect();
        var body = (Platform.UiRect)main.hero!.body!.Xform;
        // Four looks 0.6 s apart span 2.4 s of the idle; only the body is measured again.
        for (int i = 0; i < 4; i++)
        {
            f.Run(0.6f);                                  // up and down its breathing
            var r = body.ScreenRect();
            // screen rects grow upwards: Y is the bottom edge
            Assert.True(r.YMax <= card.Y, $"the hero's head at {r.YMax} overlaps the card ending at {card.Y}");
            Assert.True(r.Y >= play.YMax, $"the hero's feet at {r.Y} overlap the play button's top at {play.YMax}");
        }
    }
}
