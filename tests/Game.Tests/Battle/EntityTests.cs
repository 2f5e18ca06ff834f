/*
 * Spawns heroes, monsters, boxes and walls in a throwaway BattleEntityWorld and checks what each
 * is built from, who counts as whose opponent, and how an entity comes and goes. An entity joins
 * its fight group as soon as it is spawned, but GetAll and the lookup by ID learn of it only when
 * EndFrame runs, and removal is split the same way. Tests about lookups or pooling therefore call
 * EndFrame between steps, and leaving one out changes what they prove. Expected group lists follow
 * spawn order, so reordering the spawns breaks them.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;

namespace Game.Tests.Battle;

public class EntityTests
{
    /// <summary>
    /// Joins the component IDs in the order the entity holds them, so a comparison with this text
    /// pins the order of the components as well as which are there.
    /// </summary>
    static string Kinds(XEntity e) => string.Join(",", e.Components.Select(c => ((XComponentSet)c.ID).ToString()));

    /// <summary>
    /// The first value also steers the theory below: "wall" spawns in group 3, and "wall" and
    /// "substance" choose their own body checks. Any other word is checked as a dynamic body on
    /// ENTITY_LAYER.
    /// </summary>
    public static TheoryData<string, int, string> KindCases => new()
    {
        // walker without an AI row: simple chaser, move state, body, death, be-hit
        { "walker", 1001, "Others_Attributes,Buff,Ability,Renderer,Action,SimpleAI,StateMachine,Idle,Move,Death,BeHit,HUDComponent" },
        // a boss with an AI row gets the table-driven AI
        { "boss", 2001, "Others_Attributes,Buff,Ability,Renderer,Action,AI,StateMachine,Idle,Move,Death,BeHit,HUDComponent" },
        // a box cannot walk and takes no knock-back
        { "substance", 90, "Others_Attributes,Buff,Ability,Renderer,Action,StateMachine,Idle,Death,HUDComponent" },
        { "wall", 91, "Others_Attributes,Buff,Ability,Renderer,Action,StateMachine,Idle,Death,HUDComponent" },
    };

    [Theory]
    [MemberData(nameof(KindCases))]
    public void Components_follow_the_kind_of_entity(string what, int id, string kinds)
    {
        using var w = new BattleEntityWorld();
        var e = w.Monster(id, group: what == "wall" ? 3 : -1);
        Assert.Equal(kinds, Kinds(e));
        Assert.Equal(e.Attributes!.GetAttr(XAttributeDefine.WALK_SPEED) > 0, e.MoveComponent != null);
        var body = e.EngineObject!.rigidbody2D;
        if (what == "wall") Assert.Equal((BodyKind.Static, XSceneSystem.WALL_LAYER), (body!.Kind, e.EngineObject.Layer));
        else if (what == "substance") Assert.Null(body);
        else Assert.Equal((BodyKind.Dynamic, XSceneSystem.ENTITY_LAYER), (body!.Kind, e.EngineObject.Layer));
    }

    /// <summary>
    /// Starts from the walker's row and zeroes speed and HP before the spawn, because the component
    /// list is settled while the entity is built. SimpleAI, Move and Death drop out but BeHit
    /// stays, so being hit hangs on neither value.
    /// </summary>
    [Fact]
    public void A_monster_without_speed_HP_or_AI_gets_neither_move_body_AI_nor_death()
    {
        using var w = new BattleEntityWorld();
        var row = w.Docs.MonsterTsv[1001]!;
        row.Speed = 0;
        row.Hp = 0;
        var e = w.Monster(1001);
        Assert.Equal("Others_Attributes,Buff,Ability,Renderer,Action,StateMachine,Idle,BeHit,HUDComponent", Kinds(e));
        Assert.Null(e.EngineObject!.rigidbody2D);
        Assert.Null(e.AI);
    }

    [Fact]
    public void The_hero_has_its_own_components_layer_and_a_small_body()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        Assert.Equal("Player_Attributes,ActionGenerator,Billboard,Equip,Buff,PlayerAbility,Action,StateMachine,Idle,Move,Death,BeHit,HUDComponent", Kinds(hero));
        Assert.IsType<XPlayerAbilityExecuteComponent>(hero.Ability);
        Assert.Null(hero.Renderer);
        Assert.Equal(XSceneSystem.PLAYER_LAYER, hero.EngineObject!.Layer);
        Assert.Equal(0.1f, hero.EngineObject.collider2D!.Radius);
        Assert.Equal(XEnitityType.None | XEnitityType.Player, hero._eEntityType);
        Assert.True(hero.EngineObject.IsLoaded);
        // a sprite-frame body plays its "idle" as "move"
        w.EndFrame();
        w.EndFrame();
        var wrap = hero.EngineObject.assetObj!.Get<XSpriteAnimatorWrap>()!;
        Assert.Equal("move", hero.Ator!.StateName);
        Assert.True(wrap.isPlay);
        Assert.StartsWith("hero_knight-move_", wrap.spriteRenderer!.Sprite!.Name);
    }

    /// <summary>
    /// IsType demands the exact class. The flags are compared as one whole number, 0x18 | 1 = 25,
    /// so a single extra bit for elites or bosses fails too.
    /// </summary>
    [Theory]
    [InlineData(1001, typeof(XOpposer))]
    [InlineData(1016, typeof(XElite))]
    [InlineData(2001, typeof(XBoss))]
    public void Opposers_elites_and_bosses_carry_enemy_and_opposer_flags_only(int id, Type type)
    {
        using var w = new BattleEntityWorld();
        var e = w.Monster(id);
        Assert.IsType(type, e);
        Assert.Equal(0x18 | 1, (int)e._eEntityType);
    }

    /// <summary>
    /// A second TriggerDeath must leave the entity dead and still able to revive. The share is
    /// taken of the maximum: 0.5 of 200 gives 100 HP. The move (0, 0, 3) has no x or y part, and
    /// after one Update nothing of it is left in _movement.
    /// </summary>
    [Fact]
    public void Zero_movement_is_not_handed_over_and_revive_restores_a_share_of_the_maximum()
    {
        using var w = new BattleEntityWorld();
        var e = w.Monster(1001);
        var a = e.Attributes!;
        a.SetAttr(XAttributeDefine.MAX_HP, 200);
        e.TriggerDeath(null);
        e.TriggerDeath(null);
        Assert.True(e.IsDead);
        e.Revive(0.5);
        Assert.False(e.IsDead);
        Assert.Equal(100, a.GetAttr(XAttributeDefine.HP));
        e.ApplyMove(new Vector3(0, 0, 3));
        e.Update(0.05f, 0.05f);
        Assert.Equal(Vector3.Zero, e._movement);
    }

    /// <summary>
    /// Hostility is looked up from the asker's side and need not be mutual: group 5 sees the slime
    /// as an opponent, yet the slime does not see group 5. An entity counts as its own ally, which
    /// is why GetAlly(hero) holds the hero.
    /// </summary>
    [Fact]
    public void Each_fight_group_sees_its_opponents()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var slime = w.Monster(1001);
        var box = w.Monster(90);
        var wall = w.Monster(91, group: 3);
        var odd = w.Monster(1002, group: 5);
        var neutral = w.Monster(1002, group: 2);

        Assert.Equal([slime, box, wall], w.Entities.GetOpponent(hero));
        Assert.Equal([hero, wall], w.Entities.GetOpponent(slime));
        Assert.Equal([hero, slime, box, odd], w.Entities.GetOpponent(wall));
        Assert.Equal([slime, box, wall], w.Entities.GetOpponent(odd));
        Assert.Empty(w.Entities.GetOpponent(neutral));
        Assert.Equal([hero], w.Entities.GetAlly(hero));
        Assert.Equal([slime, box], w.Entities.GetAlly(slime));
        Assert.Equal([neutral], w.Entities.GetNeutral());
        Assert.Equal([slime, box], w.Entities.GetOpponentNotWall(hero));
        Assert.True(w.Entities.IsOpponent(odd, slime));
        Assert.False(w.Entities.IsOpponent(slime, odd));
        Assert.True(w.Entities.IsAlly(slime, slime));

        // No EndFrame follows, so Dying must take the slime out of the opponent lists at once.
        slime.Dying();
        Assert.Equal([box, wall], w.Entities.GetOpponent(hero));
        Assert.Equal([hero, box, odd], w.Entities.GetOpponent(wall));
    }

    /// <summary>
    /// Argument order matters: (1, 6) is hostile while (6, 1) is not. The pair (9, 8) true and (9,
    /// 9) false shows that index 9 must not be folded onto 8.
    /// </summary>
    [Theory]
    [InlineData(9, 8, true)]
    [InlineData(9, 9, false)]
    [InlineData(9, 0, true)]
    [InlineData(6, 1, false)]
    [InlineData(1, 6, true)]
    [InlineData(5, 0, true)]
    [InlineData(0, 5, false)]
    public void The_table_reads_its_last_row_and_column_past_its_size(int me, int other, bool opponent)
    {
        Assert.Equal(opponent, new XFightGroupSystem().LookUpTable(me, other));
    }

    /// <summary>
    /// Equal ids make allies, except 2, the group the neutral monster is spawned in above. Group 0
    /// is allied with itself, so zero does not mean "no group".
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    public void Allies_are_a_group_with_itself_unless_neutral(int me, int other, bool ally)
    {
        Assert.Equal(ally, new XFightGroupSystem().IsAlly(me, other));
    }

    [Fact]
    public void Registration_and_removal_wait_for_the_end_of_the_frame()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        w.EndFrame();
        var slime = w.Monster(1001);
        Assert.Contains(slime, w.Entities.GetOpponent(hero));
        Assert.DoesNotContain(slime, w.Entities.GetAll());
        Assert.Null(w.Entities.GetEntity(slime.ID));
        w.EndFrame();
        Assert.Contains(slime, w.Entities.GetAll());
        Assert.Same(slime, w.Entities.GetEntity(slime.ID));

        // The flag tells two removals apart: false for the slime, which had been registered, and
        // true for early, which was still waiting in _addlist and is torn down on the spot without
        // an EndFrame. The second DestroyEntity(early) must add no third entry.
        var told = new List<(XEntity, bool)>();
        w.Entities.RevemoListener = (e, f) => told.Add((e, f));
        // GetAll keeps the destroyed slime until the next EndFrame, so a loop over it can still
        // meet a Deprecated entity within the frame.
        w.Entities.DestroyEntity(slime);
        Assert.True(slime.Deprecated);
        Assert.Contains(slime, w.Entities.GetAll());
        Assert.DoesNotContain(slime, w.Entities.GetOpponent(hero));
        w.EndFrame();
        Assert.DoesNotContain(slime, w.Entities.GetAll());
        Assert.Null(slime.EngineObject);

        var early = w.Monster(1002);
        w.Entities.DestroyEntity(early);
        Assert.Null(early.EngineObject);
        Assert.Empty(w.Entities._addlist);
        w.Entities.DestroyEntity(early);
        Assert.Equal([(slime, false), (early, true)], told);
    }

    /// <summary>
    /// EndFrame has to come first: GetEntity also gives null for an unregistered entity, so without
    /// it the slime's null would prove nothing about death.
    /// </summary>
    [Fact]
    public void Dead_entities_are_found_only_when_they_are_the_hero()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var slime = w.Monster(1001);
        w.EndFrame();
        hero.TriggerDeath(null);
        slime.TriggerDeath(hero);
        Assert.Same(hero, w.Entities.GetEntity(hero.ID));
        Assert.Null(w.Entities.GetEntity(slime.ID));
        Assert.Null(w.Entities.GetEntityExcludeDeath(hero.ID));
        Assert.Same(slime, w.Entities.GetEntityConsiderDeath(slime.ID));
    }

    [Fact]
    public void A_result_counts_the_enemies_killed_whose_death_animation_still_runs()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var slime = w.Monster(1001);
        var boss = w.Monster(2001);
        w.Monster(1001);                                            // alive: no kill
        w.EndFrame();
        w.Entities.DestroyEntity(slime);
        // Setting the flag directly leaves the boss undestroyed, so KillCount stays at 1 for the
        // slime while SettledKills adds the boss and gives (2, 1).
        boss.Attributes!.IsDead = true;                             // struck down, its body not yet gone
        hero.Attributes!.IsDead = true;                             // the hero's own death is no kill
        Assert.Equal((1, 0), (w.Entities.KillCount, w.Entities.KillBossCount));
        Assert.Equal((2, 1), w.Entities.SettledKills());
        w.Entities.DestroyEntity(boss);                             // the animation ends after the settlement read the count
        Assert.Equal((2, 1), (w.Entities.KillCount, w.Entities.KillBossCount));
        // The boss is now part of KillCount, so SettledKills must not add it a second time.
        Assert.Equal((2, 1), w.Entities.SettledKills());
    }

    [Fact]
    public void Kills_count_monsters_boxes_and_bosses_once_each()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var slime = w.Monster(1001);
        var box = w.Monster(90);
        var boss = w.Monster(2001);
        var wall = w.Monster(91, group: 3);
        w.EndFrame();
        // Slime and boss appear twice to show that a repeat is ignored. Slime, box and boss make 3
        // kills, one of them a boss, and the wall adds nothing.
        foreach (var e in new[] { slime, box, boss, wall, slime, boss }) w.Entities.DestroyEntity(e);
        Assert.Equal((3, 1), (w.Entities.KillCount, w.Entities.KillBossCount));
        w.Entities.OnEnter();
        Assert.Equal(0, w.Entities.KillCount);
        Assert.False(hero.Deprecated);
    }

    [Fact]
    public void A_reused_engine_object_carries_nothing_of_its_last_entity()
    {
        using var w = new BattleEntityWorld();
        var elite = w.Monster(1016, new Vector3(3, 4, 0));
        var body = elite.EngineObject!;
        int firstId = body.objID;
        elite.SetFlip(false); // facing left: the right-facing art is mirrored
        w.EndFrame();
        w.Entities.DestroyEntity(elite);
        w.EndFrame();
        Assert.Equal(XFramework.XPoolManager.HIDE_POS, body.Position);

        var slime = w.Monster(1001);
        // The later checks say something about leftover state only if the slime really got the
        // elite's engine object, so this identity check carries the test.
        Assert.Same(body, slime.EngineObject);
        Assert.NotEqual(firstId, body.objID);
        Assert.Equal((1f, 0.8f), (body.rigidbody2D!.Mass, body.collider2D!.Radius));
        Assert.Equal(Vector3.One, body.LocalScale);
        Assert.True(body.rigidbody2D.Simulated);
        Assert.Equal(Vector3.Zero, body.Position);
        Assert.Equal(slime.ID.ToString(System.Globalization.CultureInfo.InvariantCulture), body.Name);
        var a = slime.Attributes!;
        Assert.Equal((40.0, 40.0, false), (a.GetAttr(XAttributeDefine.MAX_HP_TOTAL), a.GetAttr(XAttributeDefine.HP), a.IsDead));
        Assert.IsType<X2DSpAnim>(body.Ator);
        Assert.Equal(X2DAnimatorBase.Mirrored(false), body.assetObj!.Get<SpriteView>()!.FlipX);

        // the same pooled model for a still wall piece keeps no frames of the slime
        w.Entities.DestroyEntity(slime);
        w.EndFrame();
        var wall = w.Monster(91, group: 3);
        Assert.Same(body, wall.EngineObject);
        var model = body.assetObj!;
        w.EndFrame();
        w.EndFrame();
        var player = model.Get<XSpriteAnimatorWrap>()!;
        Assert.StartsWith("wall_stone-", model.Get<SpriteView>()!.Sprite!.Name);
        // Looks through every frame of every clip, not just the sprite on show, so a slime clip
        // left in animMap is caught even when it is not playing.
        Assert.All(player.animMap.Values.SelectMany(f => f), f => Assert.StartsWith("wall_stone-", f.Name));
        Assert.Equal(BodyKind.Static, body.rigidbody2D.Kind);
    }

    [Fact]
    public void Killing_the_allies_of_a_monster_spares_it_and_the_other_groups()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var a = w.Monster(1001);
        var b = w.Monster(1002);
        var c = w.Monster(90);
        w.Entities.KillAlly(a);
        Assert.Equal((false, true, true, false), (a.IsDead, b.IsDead, c.IsDead, hero.IsDead));
        Assert.Equal(0, b.Attributes!.GetAttr(XAttributeDefine.HP));
    }

    /// <summary>
    /// The last monster is spawned after EndFrame and is still unregistered, yet Leave must release
    /// its engine object too. Unlike DestroyEntity, leaving neither raises KillCount nor calls the
    /// listener.
    /// </summary>
    [Fact]
    public void Leaving_tears_everything_down_without_counting()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var slime = w.Monster(1001);
        w.EndFrame();
        var late = w.Monster(1002);
        var told = 0;
        w.Entities.RevemoListener = (_, _) => told++;
        w.World.Leave();
        Assert.Equal((0, 0), (w.Entities.KillCount, told));
        Assert.Empty(w.Entities.GetAll());
        Assert.All(new XEntity[] { hero, slime, late }, e => Assert.Null(e.EngineObject));
        Assert.Empty(w.Groups.GetOpponent(1));
    }
}
