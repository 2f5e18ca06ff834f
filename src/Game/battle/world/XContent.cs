using System.Diagnostics.CodeAnalysis;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Platform;
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// The world of one battle run. Owns the battle systems in one fixed order, drives them every frame
/// and in fixed logic steps of <see cref="XFrame.LOGIC_FIX_LEN"/> from an accumulator, and holds the
/// battle's random generator. Only its two contexts are used: <see cref="XEncounterCtx"/> for a chapter,
/// <see cref="XChallengerCtx"/> for a trial.
/// </summary>
public abstract partial class XContent : IUpdate, ILogicFrame
{
    /// <summary>Logic-step accumulator in seconds.</summary>
    public float logicTick;
    public readonly List<ISystem> systems = new();
    public readonly List<IUpdate> updateList = new();
    public readonly List<ILogicFrame> logicFrameList = new();

    public XComponentSystem XComponentSystem { get; private set; } = null!;
    public XEngineCommandSystem XEngineCommandSystem { get; private set; } = null!;
    public XFightGroupSystem XFightGroupSystem { get; private set; } = null!;
    public XEntitySystem XEntitySystem { get; private set; } = null!;
    public XSceneSystem XSceneSystem { get; private set; } = null!;
    public XAttributeSystem XAttributeSystem { get; private set; } = null!;
    public XInputSystem XInputSystem { get; private set; } = null!;
    public XAIGeneralSystem XAIGeneralSystem { get; private set; } = null!;
    public XFxSystem XFxSystem { get; private set; } = null!;
    public XHUDSystem XHUDSystem { get; private set; } = null!;
    public XBufferPoolSystem XBufferPoolSystem { get; private set; } = null!;
    public XCombatSystem XCombatSystem { get; private set; } = null!;
    public XSkillSystem XSkillSystem { get; private set; } = null!;
    public XDocSystem XDocSystem { get; private set; } = null!;
    public XCollidingHurtSystem XCollidingHurtSystem { get; private set; } = null!;
    public XDropSystem XDropSystem { get; private set; } = null!;
    public XSpawnSystem XSpawnSystem { get; private set; } = null!;
    public XHitSystem XHitSystem { get; private set; } = null!;
    public XLvSystem XLvSystem { get; private set; } = null!;
    public XAbilitySystem XAbilitySystem { get; private set; } = null!;
    public XMusicSysem XMusicSysem { get; private set; } = null!;

    public XTimerMgr XTimerMgr;
    public XResourceLoaderMgr XResourceLoaderMgr;
    /// <summary>The program's one battle event bus.</summary>
    public XEventMgr XEventMgr;

    /// <summary>True from the end of <see cref="Enter"/> until <see cref="Leave"/>.</summary>
    public bool isEnter;
    /// <summary>The battle random generator, seeded in <see cref="Init"/>.</summary>
    public readonly XBattleRandom Random = new();
    /// <summary>The chapter id, or for a trial the trial id.</summary>
    public int chapterId;
    /// <summary>False while paused.</summary>
    public bool enable = true;
    /// <summary>Battle seconds: scaled frame time of the frames in which the world was enabled and entered.</summary>
    public double elapsed;
    public int reviveCount;
    /// <summary>Revive coins the next coin revive asks the player to hold.</summary>
    public int coinReviveCount = 1;
    public int reviveCountMax;
    /// <summary>Revive offers of the run: 1 free or paid, 2 revive coin only, 3 free only.</summary>
    public int reviveType;

    protected XContent(int chapterId)
    {
        this.chapterId = chapterId;
        XTimerMgr = XFacade.XTimerMgr;
        XResourceLoaderMgr = XFacade.XResourceLoaderMgr;
        XEventMgr = Facade.XEventMgr;
    }

    public double Elapsed => elapsed;

    public bool IsEnable => enable && isEnter;

    /// <summary>Creates the systems in their fixed order. A context calls the base first, then adds its own.</summary>
    public virtual void AddSystems()
    {
        XBufferPoolSystem = AddSystem<XBufferPoolSystem>();
        XDocSystem = AddSystem<XDocSystem>();
        XComponentSystem = AddSystem<XComponentSystem>();
        XEngineCommandSystem = AddSystem<XEngineCommandSystem>();
        XFightGroupSystem = AddSystem<XFightGroupSystem>();
        XEntitySystem = AddSystem<XEntitySystem>();
        XAttributeSystem = AddSystem<XAttributeSystem>();
        XAIGeneralSystem = AddSystem<XAIGeneralSystem>();
        XFxSystem = AddSystem<XFxSystem>();
        XHUDSystem = AddSystem<XHUDSystem>();
        XDropSystem = AddSystem<XDropSystem>();
        XSpawnSystem = AddSystem<XSpawnSystem>();
        XHitSystem = AddSystem<XHitSystem>();
        XLvSystem = AddSystem<XLvSystem>();
        XSceneSystem = AddSystem<XSceneSystem>();
        XCombatSystem = AddSystem<XCombatSystem>();
        XSkillSystem = AddSystem<XSkillSystem>();
        XInputSystem = AddSystem<XInputSystem>();
        XAbilitySystem = AddSystem<XAbilitySystem>();
        XMusicSysem = AddSystem<XMusicSysem>();
        XCollidingHurtSystem = AddSystem<XCollidingHurtSystem>();
    }

    public T AddSystem<T>() where T : ISystem, new() => (T)AddSystem(typeof(T));

    /// <summary>Creates one system and sorts it into the hook lists it implements.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Platform.NativeBuild.KeptWhole)]
    public ISystem AddSystem(Type type)
    {
        var system = (ISystem)Activator.CreateInstance(type)!;
        systems.Add(system);
        if (system is IUpdate update) updateList.Add(update);
        if (system is ILogicFrame logic) logicFrameList.Add(logic);
        return system;
    }

    /// <summary>Called once when the combat stage is entered; the chapter level is not used.</summary>
    public virtual void Init(int roleId, int chapterLv)
    {
        AddSystems();
        for (int i = 0; i < systems.Count; i++) systems[i].Init(this);
        Random.Reset(XBattleRandom.Seed);
        InitHeroAttributes(roleId);
    }

    /// <summary>Makes the world live, then lets every system enter.</summary>
    public virtual void Enter()
    {
        CreateHero();
        isEnter = true;
        for (int i = 0; i < systems.Count; i++) systems[i].OnEnter();
    }

    public virtual void OnEnterSceneCompleted()
    {
        for (int i = 0; i < systems.Count; i++) systems[i].OnEnterSceneCompleted();
    }

    /// <summary>
    /// Per-frame systems, then as many fixed logic steps as the accumulated time covers; nothing runs
    /// (and nothing accumulates) before <see cref="Enter"/> or while paused.
    /// </summary>
    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!enable || !isEnter) return;
        elapsed += deltaTime;
        for (int i = 0; i < updateList.Count; i++) updateList[i].Update(deltaTime, unscaledDeltaTime);
        // The host's catch-up policy (see GameHost.RunFrame): deltaTime is the frame's clamped, scaled time,
        // and the logic runs every step it covers, like the physics' fixed steps.
        logicTick += deltaTime;
        while (logicTick >= XFrame.LOGIC_FIX_LEN)
        {
            logicTick -= XFrame.LOGIC_FIX_LEN;
            LogicUpdate(XFrame.LOGIC_FIX_LEN, XFrame.LOGIC_FIX_LEN);
        }
    }

    /// <summary>One logic step. A step that pauses the world makes the frame's remaining steps do nothing.</summary>
    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (!enable || !isEnter) return;
        for (int i = 0; i < logicFrameList.Count; i++) logicFrameList[i].LogicUpdate(deltaTime, unscaledDeltaTime);
    }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (!enable || !isEnter) return;
        for (int i = 0; i < updateList.Count; i++) updateList[i].PostUpdate(deltaTime, unscaledDeltaTime);
    }

    /// <summary>Stops the world and the scaled clock.</summary>
    public void Pause()
    {
        enable = false;
        Clock.Scale = 0;
        XEntitySystem?.Player?.MoveComponent?.InterruptNav();
    }

    public void Continue()
    {
        enable = true;
        Clock.Scale = 1;
    }

    /// <summary>Ends the run: every system leaves, and the engine-object wrappers' pool is emptied.</summary>
    public virtual void Leave()
    {
        enable = false;
        isEnter = false;
        Clock.Scale = 1;
        for (int i = 0; i < systems.Count; i++) systems[i].OnLeave();
        XCommonObjectPool<XGameObject>.Clear();
    }

    /// <summary>Settles the run; the contexts do the work.</summary>
    public virtual void OnGameSettlement(bool isWin) { }
}
