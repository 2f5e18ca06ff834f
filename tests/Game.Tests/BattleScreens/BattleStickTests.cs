/*
 * Feeds scripted pointer input to a shown battle view and checks when the virtual joystick may
 * take hold of a touch. Each test shows the view, runs two frames, notes where the joystick panel
 * rests, and later compares the panel and the battle's input system with that state. Frames run
 * between pointer changes because the input is handled frame by frame.
 */
using System.Numerics;
using Platform;
using XFramework;
using XTsv;

namespace Game.Tests.BattleScreens;

public class BattleStickTests
{
    [Fact]
    public void A_press_made_while_a_pop_up_pauses_the_battle_never_starts_the_stick_and_the_next_new_press_does()
    {
        using var f = new BattleScreensFixture();
        var input = (ScriptedInput)f.Host.Backends.Input;
        BattleView.Instance.Show(f.World);
        f.Frames(2);
        var stick = BattleView.Instance.uiWrap.virtualJoystick!;
        var home = stick.JoystickPanel!.Position;
        var area = stick.Obj.Get<UiRect>()!.ScreenRect();
        // The point lies 30% across and 80% down the stick's own area, so a press there would
        // start the stick if the battle were running.
        var at = new Vector2(area.X + area.W * 0.3f, area.Y + area.H * 0.8f);

        // pressed while paused (a pop-up's tap), held on after the battle resumes and dragged: nothing moves
        BattleFlow.Pause();
        input.PointerDown(at);
        f.Frames(1);
        BattleFlow.Continue();
        // The finger is still down from the pause, so this drag could steer if resuming took over
        // the old press.
        input.PointerMove(at + new Vector2(0, -60));
        f.Frames(3);
        Assert.Equal((false, home), (stick.isPointerDown, stick.JoystickPanel.Position));
        Assert.Equal((false, Vector3.Zero), (f.World.XInputSystem.Feeding, f.World.XInputSystem.Direction));
        // The release ends the stale press; without it the next PointerDown would not be a new
        // one.
        input.PointerUp();
        f.Frames(1);

        // a new press on the battle area starts it under the finger and steers
        input.PointerDown(at);
        f.Frames(1);
        input.PointerMove(at + new Vector2(60, 0));
        f.Frames(2);
        Assert.True(stick.isPointerDown);
        Assert.Equal(new Vector3(at.X, at.Y, 0), stick.JoystickPanel.Position);
        Assert.True(f.World.XInputSystem.Feeding);
        // A 60-unit drag straight to the right must give a direction close to (1, 0, 0).
        Assert.True(f.World.XInputSystem.Direction.X > 0.9f);
        input.PointerUp();
        f.Frames(1);
        Assert.False(f.World.XInputSystem.Feeding);
    }

    [Fact]
    public void Tapping_a_level_up_card_picks_it_and_leaves_the_stick_where_it_was()
    {
        using var f = new BattleScreensFixture();
        var input = (ScriptedInput)f.Host.Backends.Input;
        BattleView.Instance.Show(f.World);
        f.Frames(2);
        var stick = BattleView.Instance.uiWrap.virtualJoystick!;
        var home = stick.JoystickPanel!.Position;
        var skills = XFacade.XDocuments.SkillTsv.Data.Values;
        var a = skills.First(r => r.IsMainSkill == 0 && r.Group > 0 && r.Lv == 1);
        // Asking for a larger group than the first card's keeps the two offers from being levels
        // of one skill.
        var b = skills.First(r => r.IsMainSkill == 0 && r.Group > a.Group && r.Lv == 1);
        SelectSkillView.Instance.Show(new List<SkillTable> { a, b });
        f.Frames(20);
        var view = SelectSkillView.Instance;
        var at = view.items[0].root.Get<UiRect>()!.ScreenRect().Center;
        input.PointerDown(at);
        f.Frames(2);
        input.PointerUp();
        f.Frames(30);
        Assert.False(view.IsVisible());
        // The enabled world shows that the pick resumed the battle, so the unmoved stick below is
        // not just the effect of a pause.
        Assert.True(f.World.enable);
        Assert.Equal((false, home), (stick.isPointerDown, stick.JoystickPanel.Position));
        Assert.False(f.World.XInputSystem.Feeding);
    }
}
