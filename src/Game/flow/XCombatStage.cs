using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// A chapter battle: loads the chapter's map and the hero's model, fills the battle's pools a few
/// tasks a frame, enters the battle world, shows the battle view and then ticks the world every frame.
/// </summary>
public class XCombatStage : XConcreteStage
{
    /// <summary>Pool-filling tasks per frame while the battle is built.</summary>
    public const int PoolTasksPerFrame = 8;
    public const float FightMusicVolume = 0.25f;

    /// <summary>Monsters placed around the hero once the battle is built ("--debug-monsters N"); 0 for none.</summary>
    public static int DebugMonsters;

    internal static void Reset() => DebugMonsters = 0;

    protected XContent? xContent;
    protected int chapterId;
    RoutineHandle? build;

    public XCombatStage(int chapterId) : this(chapterId, new XEncounterCtx(chapterId), chapterId) { }

    protected XCombatStage(int chapterId, XContent world, int sceneId) : base(XEXStage.Combat)
    {
        this.chapterId = chapterId;
        xContent = world;
        sceneid = sceneId;
    }

    public XContent? XContent => xContent;
    public int ChapterId => chapterId;

    public override void OnEnterStage(int id, bool showLoading)
    {
        // The world becomes the current battle only once the stage manager has really entered this
        // stage: a refused second stage (a second press of play) leaves the running battle alone.
        Facade.XContent = xContent;
        xContent!.Init(XFacade.XDocuments?.XPlayDoc?.SelectId ?? 1, chapterId);
        XFacade.XDocuments?.XStatisticsDoc?.BattleStart();
        XFacade.XResourceLoaderMgr?.OnEnterGameScene();
        XFacade.XMusicMgr?.PlayMusic(R.Audio.fight_bgm, true, FightMusicVolume, 1);
        base.OnEnterStage(chapterId, showLoading);
    }

    public override void AddAssetsTask(XTaskAsyncLoader req) => xContent?.SetAssetsTaskLoader(req);

    public override void OnAssetLoadProgress(XTaskAsyncLoader req) => OnLoadProgress(req.Progress * 0.8f);

    /// <summary>The scene is in: the battle is built over the next frames; the world is not ticked yet.</summary>
    public override void OnEnterSceneCompleted()
    {
        build = Routines.Start(XFacade.Instance?.Obj, Build());
    }

    IEnumerator<Wait> Build()
    {
        var world = xContent;
        if (world == null) yield break;
        XFacade.XAtlasManager?.UseBattlePage(sceneid);
        // The lobby's images (or the sign-in's) go before the battle's come in; those the battle draws are decoded
        // again behind its loading view.
        if (GameHost.HasCurrent && !GameHost.Current.Headless && AssetStore.ReleaseIdleTextures(XLobbyStage.LeftBehindFrames) > 0)
            NativeHeap.TrimNative();
        var loader = world.PreBuild();
        var fill = loader.Execute(PoolTasksPerFrame);
        while (fill.MoveNext())
        {
            OnLoadProgress(0.8f + loader.Progress * 0.15f);
            yield return Wait.NextFrame;
        }
        // The battle's views are read now, so that opening one (the first level-up choice) parses nothing.
        foreach (var layout in BattleLayouts) XAssetManager.LoadUIAsset(layout);
        // The images the battle draws are decoded on worker threads and uploaded one a frame behind the
        // loading view: the battle's first frames load none.
        var atlases = BattleAtlases();
        foreach (var a in atlases) a.BeginDecode();
        for (int i = 0; i < atlases.Count; i++)
        {
            while (!atlases[i].IsDecoded) yield return Wait.NextFrame;
            if (atlases[i].IsUploaded) continue;
            _ = atlases[i].Texture;
            OnLoadProgress(0.95f + 0.04f * (i + 1) / atlases.Count);
            yield return Wait.NextFrame;
        }
        // The pop-ups are laid out and drawn once out of sight: the first of each costs no first draw.
        var warm = BattlePopupWarmup.Run();
        while (warm.MoveNext()) yield return warm.Current;
        world.Enter();
        BattlePopupWarmup.WarmOffer(world);
        BattlePopupWarmup.WarmBattleEnd();
        BattleGcLatency.SettleHeap();
        OnLoadProgress(1);
        yield return Wait.NextFrame;
        build = null;
        BattleGcLatency.Enter();
        // The battle's logic steps count from its first tick: the physics' fixed steps start over with them, so
        // the two meet at the same points (and a battle plays the same) however many frames the build took.
        Clock.RestartFixedSteps();
        base.OnEnterSceneCompleted();
        if (XBattleScreens.ShowBattleView != null) XBattleScreens.ShowBattleView(world);
        else XBattleInputFeeder.Attach(world);
        world.OnEnterSceneCompleted();
        if (DebugMonsters > 0)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            SpawnDebugMonsters(world, DebugMonsters);
            Log.Info($"Debug monsters: {DebugMonsters} made in {watch.Elapsed.TotalMilliseconds:0} ms");
            Game.Battle.Systems.XDebugStrike.Start(world);
        }
    }

    /// <summary>The atlases of the battle's own screens: the battle view, its pop-ups, the drops' icons, the bodies and effects.</summary>
    public static readonly string[] BattleUiAtlases = { R.Atlas.CombatEntity, R.Atlas.Battle, R.Atlas.BattlePop, R.Atlas.BattleBox, R.Atlas.Item, R.Atlas.Comm };

    /// <summary>The views a battle opens: its own, the level-up choice, the boxes, tips, pause, revive, settlements, the first battle's prompt and the in-flight view.</summary>
    public static readonly string[] BattleLayouts =
    {
        R.Layout.BattleView, R.Layout.SelectSkillView, R.Layout.BattleCoinBoxView, R.Layout.BattleLuckyChestView,
        R.Layout.BattleBuffTipView, R.Layout.BattlePauseView, R.Layout.BattleBackView, R.Layout.ReviveView,
        R.Layout.BattleStatisticsView, R.Layout.SettlementVictoryView, R.Layout.SettlementDefeatView,
        R.Layout.SettlementMainVictoryView, R.Layout.SettlementMainDefeatView, R.Layout.BattleGuideView,
        // Shown while the battle's result goes to the server, in the frame the battle ends.
        R.Layout.CutsceneView,
    };

    /// <summary>The battle's screens' atlases and those of every sprite the scene and the pools hold, each once.</summary>
    public static List<Atlas> BattleAtlases()
    {
        var list = new List<Atlas>();
        foreach (var name in BattleUiAtlases)
            foreach (var a in XFacade.XAtlasManager?.DrawnAtlases(name) ?? [])
                if (!list.Contains(a)) list.Add(a);
        foreach (var a in WorldRender.AtlasesInUse()) if (!list.Contains(a)) list.Add(a);
        return list;
    }

    /// <summary>
    /// The chapter's first monsters around the hero, to see a crowd before spawning exists: rings from 4 units
    /// out, each as full as the widest body lets it be without touching, so every monster's asked-for spot is
    /// free and making N costs N (asked on one ring, each later monster searched past all those before it).
    /// </summary>
    internal static void SpawnDebugMonsters(XContent world, int count)
    {
        var at = world.XEntitySystem.Player?.EngineObject?.Position ?? System.Numerics.Vector3.Zero;
        var ids = DebugKinds(world);
        float widest = 0.5f;
        foreach (var id in ids)
            if (XFacade.XDocuments?.MonsterTsv?[id] is { } row)
                widest = MathF.Max(widest, (row.Body is { Length: > 0 } b ? b[0] : 0.5f) * (row.Scale > 0 ? row.Scale : 1));
        // The spacing the entity system keeps between newborns, with a little to spare.
        float step = widest * 2.2f, radius = 4;
        int onRing = 0, ringSize = RingSize(radius, step);
        for (int i = 0; i < count; i++, onRing++)
        {
            if (onRing == ringSize)
            {
                radius += step;
                onRing = 0;
                ringSize = RingSize(radius, step);
            }
            float a = onRing * MathF.Tau / ringSize;
            var p = at + new System.Numerics.Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0);
            world.XEntitySystem.CreateEntity(ids[i % ids.Length], 0, p, System.Numerics.Quaternion.Identity, true, -1);
        }
    }

    /// <summary>
    /// The debug crowd's kinds: the chapter's own monsters (those its spawn rows name, the boss fight's apart), so the
    /// crowd is one a player of the chapter meets; the first six of the monster table when the battle names none.
    /// </summary>
    static int[] DebugKinds(XContent world)
    {
        var groups = world.XSpawnSystem?.spawnTbInfo.MonsterGroupIds ?? [];
        var kinds = new List<int>();
        if (XFacade.XDocuments?.MonsterSpawnTsv?.Data.Values is { } rows)
            foreach (var row in rows)
                if (row.Type != Game.Battle.Systems.MonsterSpawnData.TypeBoss && Array.IndexOf(groups, row.MonsterGroupId) >= 0)
                    foreach (var id in row.MonsterIds ?? [])
                        if (!kinds.Contains(id)) kinds.Add(id);
        return kinds.Count > 0 ? kinds.ToArray() : new[] { 1001, 1002, 1003, 1004, 1005, 1006 };
    }

    static int RingSize(float radius, float step) => Math.Max(1, (int)(MathF.Tau * radius / step));

    /// <summary>True from the battle view's showing on: the world is ticked.</summary>
    public bool IsBuilt => bScenestatus;

    /// <summary>A built battle is the current stage.</summary>
    public static bool IsBattleRunning() => XFacade.XStageMgr?.CurrentStage is XCombatStage { IsBuilt: true };

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (bScenestatus) xContent?.Update(deltaTime, unscaledDeltaTime);
        BattleGcLatency.Frame(paused: xContent is { IsEnable: false });
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (bScenestatus) xContent?.PostUpdate(deltaTime, unscaledDeltaTime);
    }

    public override void OnLeaveStage()
    {
        Routines.Stop(build);
        build = null;
        BattleGcLatency.Leave();
        XFacade.XMusicMgr?.StopMusic(R.Audio.fight_bgm);
        base.OnLeaveStage();
        xContent?.Leave();
        XFacade.XResourceLoaderMgr?.OnLeaveGameScene();
        XBattleScreens.DismissBattleView?.Invoke();
        XBattleInputFeeder.Detach();
        XFacade.XMusicMgr?.OnLeave();
        if (ReferenceEquals(Facade.XContent, xContent)) Facade.XContent = null;
        xContent = null;
    }
}
