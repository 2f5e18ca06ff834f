using XFramework;

namespace Game.Tests.Equipment;

/// <summary>The detail view's perk lines as they stand on screen: every perk the piece brings into battle has a line, white exactly when applied.</summary>
public class EquipPerkLineViewTests
{
    [Theory]
    // piece -> perks applied in battle (an armour of five perks shows all five lines; a weapon too)
    [InlineData(1020104, 2)]
    [InlineData(1020111, 5)]
    [InlineData(1010107, 3)]
    public void Each_perk_line_shows_and_is_white_exactly_while_its_perk_applies(int cfId, int applied)
    {
        using var f = new EquipFixture(server: false);
        f.Record.bagList.Add(new EquipInfo { id = 1, cfId = cfId, lv = 1 });
        var view = EquipView.Instance;
        Assert.True(view.Show(cfId, f.Record.bagList.Count - 1));
        f.Frames(2);
        Assert.Equal(applied, Game.Battle.World.XAttributeCommon.QualityBuffs(cfId, XFacade.XDocuments.EquipsTsv[cfId]!.Quality).Count());
        var lines = view.uiWrap.PerkLines;
        Assert.All(lines, l => Assert.True(l!.Obj.ActiveInTree));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < applied), lines.Select(l => l!.Color.R > 0.9f));
        view.Dismiss(true);
    }
}
