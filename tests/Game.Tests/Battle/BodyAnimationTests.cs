/*
 * Covers how bodies get their pictures, from atlas names to a model that arrives late.
 * XPreActionMgr.Cut sorts sprites by model and state, XSpriteAnimatorWrap steps through the frames
 * of one state, and X2DSpAnim drives that player through the common animator calls. The last two
 * tests cover XGameObject: commands that wait for its model, and its id counter. Scene objects are
 * made after a host or battle world exists.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

public class BodyAnimationTests
{
    static Sprite S(string name) => new(name, 0, 0, 8, 8, new Vector2(0.5f), default);

    [Fact]
    public void Atlas_names_cut_into_models_states_and_frames_in_text_order()
    {
        var names = new[] { "slime-move_2", "bat-move_1", "slime-attack_1", "slime-move_1", "slime-hit", "lone", "slime-run_10", "slime-run_2", "slime-run_1" };
        // "slime-run_10" becomes model slime, state run, mark 10. A name without a dash gives a
        // model with no states, and one without a mark still counts as a frame.
        var map = XPreActionMgr.Cut(names.Select(S));
        Assert.Equal(new[] { "bat", "lone", "slime" }, map.Keys.OrderBy(k => k, StringComparer.Ordinal));
        Assert.Empty(map["lone"]);
        Assert.Equal(new[] { "slime-move_1", "slime-move_2" }, map["slime"]["move"].Select(s => s.Name));
        Assert.Equal(new[] { "slime-hit" }, map["slime"]["hit"].Select(s => s.Name));
        // marks compare as text: _10 before _2 (the art pads its marks to two digits)
        Assert.Equal(new[] { "slime-run_1", "slime-run_10", "slime-run_2" }, map["slime"]["run"].Select(s => s.Name));
        Assert.Single(map["bat"]["move"]);
    }

    static XSpriteAnimatorWrap Player(out SpriteView view)
    {
        var o = SceneObject.Create("body");
        view = o.Add<SpriteView>();
        var p = o.Add<XSpriteAnimatorWrap>();
        p.SetSprites(new() { ["hit"] = new() { S("a"), S("b"), S("c") }, ["move"] = new() { S("m0"), S("m1") } });
        return p;
    }

    [Fact]
    public void A_one_shot_plays_each_frame_once_and_stays_on_the_last_only_while_seen()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var p = Player(out var view);
        p.visible = true;
        // Play shows the first frame at once. The 0.05 s step is too short to move on, and each
        // 0.25 s step then moves one frame at most: b, c, and c again.
        Assert.True(p.Play("hit", false));
        var seen = new List<string> { view.Sprite!.Name };
        p.Step(0.05f);
        seen.Add(view.Sprite!.Name);
        for (int i = 0; i < 4; i++) { p.Step(0.25f); seen.Add(view.Sprite!.Name); }
        // one frame an update however long the update, and the last frame stays
        Assert.Equal(new[] { "a", "a", "b", "c", "c", "c" }, seen);
        Assert.False(p.isPlay);

        // An unknown state is refused and leaves the current picture in place.
        Assert.False(p.Play("nope", true));
        Assert.Equal("c", view.Sprite!.Name);
        p.Play("move", true);
        p.visible = false;
        // A hidden player does not advance, even over half a second.
        p.Step(0.5f);
        Assert.Equal("m0", view.Sprite!.Name);
        p.visible = true;
        p.Step(0.1f);
        p.Step(0.1f);
        Assert.Equal("m0", view.Sprite!.Name); // looped back to the first frame
    }

    [Fact]
    public void A_sprite_body_plays_idle_as_move()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var p = Player(out var view);
        var anim = new X2DSpAnim();
        anim.Init(p.Obj);
        anim.CrossFade("idle", true);
        Assert.Equal(("move", "m0"), (anim.StateName, view.Sprite!.Name));
        anim.SetFlip(true);
        // The expected value goes through Mirrored because that method decides which FlipX a flip
        // means. Release puts back the unflipped value.
        Assert.Equal(X2DAnimatorBase.Mirrored(true), view.FlipX);
        anim.Release();
        Assert.Equal(X2DAnimatorBase.Mirrored(false), view.FlipX);
    }

    [Fact]
    public void Of_two_after_load_commands_only_the_latest_runs_when_the_model_arrives()
    {
        using var w = new BattleEntityWorld();
        // No model has arrived for this body yet, so commands have to wait. OnLoadFinish is called
        // by hand below to deliver one.
        var body = XGameObject.CreateXGameObject("NoSuchModel", XFramework.XResourceType.Model, "slime");
        body.content = w.World;
        Assert.False(body.IsLoaded);
        var ran = new List<int>();
        body.CallCommand((_, d, _) => ran.Add((int)d!), 1, -1, true);
        // Replaces the waiting command instead of queueing behind it, so 1 never runs.
        body.CallCommand((_, d, _) => ran.Add((int)d!), 2, -1, true);
        Assert.Empty(ran);
        var model = SceneObject.Create("model");
        model.Add<SpriteView>();
        body.OnLoadFinish(model, "k");
        Assert.Equal(new[] { 2 }, ran);
        Assert.True(body.IsLoaded);
        Assert.Same(body.transform, model.Xform.Parent);
        // The model has a SpriteView but no sprite player, so the body gets the null animator
        // rather than a null reference.
        Assert.IsType<X2DNullAnim>(body.Ator);
        XGameObject.DestroyXGameObject(body);
        // Destroying the body parks it at the pool's hiding place and lets go of both model and
        // animator.
        Assert.Equal(XFramework.XPoolManager.HIDE_POS, body.Position);
        Assert.Null(body.assetObj);
        Assert.Null(body.Ator);
    }

    [Fact]
    public void Body_ids_run_to_a_million_then_wrap_to_zero()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Sets the shared counter just below its limit. One million is itself a valid id; the wrap
        // comes after it.
        XGameObject.globalObjID = 999_999;
        Assert.Equal(new[] { 1_000_000, 0, 1 }, new[] { XGameObject.GetGlobalObjID(), XGameObject.GetGlobalObjID(), XGameObject.GetGlobalObjID() });
    }
}
