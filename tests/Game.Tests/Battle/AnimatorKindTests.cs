/*
 * Checks that a battle model is animated through the wrapper that fits what it carries. Two
 * builders assemble a model in memory, one with a state animator and one with a skeleton player;
 * X2DAnimatorBase.Build wraps it, and the tests drive the wrapper and read back both it and the
 * player beneath. A GameHost on headless backends is opened before any scene object is made and is
 * disposed when the test ends.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

/// <summary>The engine-animator and skeletal kinds behind the body's one animation interface, and how a model picks its kind.</summary>
public class AnimatorKindTests
{
    /// <summary>
    /// The half-second default length matters to the skeletal test, which advances 0.6 s to run
    /// past the end of a clip.
    /// </summary>
    static AnimClip Clip(string name, bool loop, float length = 0.5f) => new() { Name = name, Loop = loop, Length = length };

    static SceneObject Engine()
    {
        var o = SceneObject.Create("engine");
        o.Add<StateAnimator>().Controller = new AnimController().Add(Clip("move", true)).Add(Clip("attack", false));
        return o;
    }

    /// <summary>
    /// Hands out the player too, so a test can advance time and read the skin beneath the wrapper.
    /// The order of the skins counts: skill_101_3 is listed last, and that is where a release ends
    /// up.
    /// </summary>
    static SceneObject Skeletal(out SkeletonPlayer player)
    {
        var o = SceneObject.Create("skeletal");
        player = o.Add<SkeletonPlayer>();
        player.Data = new SkeletonData
        {
            Name = "knight",
            Parts = [new SkeletonPart { Name = "body" }],
            Skins = [new SkeletonSkin { Name = "default" }, new SkeletonSkin { Name = "skill_101_1" }, new SkeletonSkin { Name = "skill_101_3" }],
            Animations = [Clip("move", true), Clip("attack", false)],
        };
        return o;
    }

    [Fact]
    public void A_model_gets_the_kind_of_what_it_carries()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var body = new XGameObject();
        var sprite = SceneObject.Create("sprite");
        sprite.Add<SpriteView>();
        Assert.IsType<XAnimator>(X2DAnimatorBase.Build(Engine(), body));
        Assert.IsType<XSkeletalAnim>(X2DAnimatorBase.Build(Skeletal(out _), body));
        Assert.IsType<X2DNullAnim>(X2DAnimatorBase.Build(sprite, body));
    }

    [Fact]
    public void The_engine_animator_kind_cross_fades_known_states_and_a_reset_lets_its_animator_go()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var model = Engine();
        var engine = model.Get<StateAnimator>()!;
        var a = (XAnimator)X2DAnimatorBase.Build(model, new XGameObject());
        Assert.Same(engine, a.m_Ator);
        a.CrossFade("attack", false);
        Assert.Equal(("attack", "attack"), (a.StateName, engine.CurrentState));
        // An unknown state leaves the engine on the one it was playing, even with the loop flag
        // set.
        a.CrossFade("no such state", true);
        Assert.Equal("attack", engine.CurrentState);
        // Always counted on screen and never in a transition the battle waits on.
        Assert.True(a.IsBecameVisible());
        Assert.False(a.IsInTransition(0));
        a.Reset();
        Assert.Null(a.m_Ator);
        Assert.False(engine.Enabled);
        // A reset returns the noted request to its idle values: empty names, layer -1 and a start
        // time of negative infinity.
        Assert.Equal(("", "", -1, float.NegativeInfinity), (a.StateName, a.m_stateName, a.m_playLayer, a.m_normalizedTime));
        // Without an animator a request is noted and nothing plays.
        a.CrossFade("move", true);
        // The released engine still reports attack, because the reset disabled it without clearing
        // its state; a request for move no longer reaches it.
        Assert.Equal("attack", engine.CurrentState);
        Assert.True(a.m_delayPlay >= 0);
    }

    [Fact]
    public void The_skeletal_kind_plays_known_animations_changes_skins_and_mirrors_its_model()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var model = Skeletal(out var player);
        var a = (XSkeletalAnim)X2DAnimatorBase.Build(model, new XGameObject());
        Assert.False(a.IsInTransition(0));
        a.Play("attack", false);
        var entry = a.trackEntry;
        Assert.Equal("attack", entry?.Animation);
        Assert.True(a.IsInTransition(0));
        // An unknown name keeps the track that plays.
        a.Play("no such animation", true);
        Assert.Same(entry, a.trackEntry);
        // The attack clip does not loop and lasts 0.5 s, so 0.6 s takes it past its end and the
        // transition is over.
        player.Advance(0.6f);
        Assert.False(a.IsInTransition(0));

        a.SetSkin("skill_101_3");
        Assert.Equal("skill_101_3", a.GetSkin());
        a.SetSkin("no such skin");
        Assert.Equal("skill_101_3", a.GetSkin());

        // Starts from a scale of 2 to show that a flip overwrites the scale with 1 or -1 on x
        // instead of multiplying what was there.
        model.Xform.LocalScale = new Vector3(2, 2, 1);
        a.SetFlip(true);
        Assert.Equal(X2DAnimatorBase.Mirrored(true) ? new Vector3(-1, 1, 1) : Vector3.One, model.Xform.LocalScale);
        a.SetFlip(false);
        Assert.Equal(X2DAnimatorBase.Mirrored(false) ? new Vector3(-1, 1, 1) : Vector3.One, model.Xform.LocalScale);

        // Released, the skeleton goes back to the last skin its data lists.
        a.SetSkin("skill_101_1");
        a.Release();
        // The skin was skill_101_1 just before the release, so finding skill_101_3 here proves
        // that the release itself changed it.
        Assert.Equal("skill_101_3", player.Skin);
        Assert.Null(a.trackEntry);
    }
}
