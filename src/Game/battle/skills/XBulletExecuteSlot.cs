namespace Game.Battle.Skills;

/// <summary>
/// A bullet skill on a cool-down: every execution queues Count x Num bullets and hands them to the launcher in
/// volleys, one every Interval seconds (all at once without an interval); plays the attack sound and, for the
/// hero's weapon, the weapon's firing animation.
/// </summary>
public partial class XBulletExecuteSlot : XAbilityExecuteSlot, IVolleyShooter
{
    /// <summary>Bullets still to be fired, over all queued volleys.</summary>
    public int totalCount;
    public float interval;
    public XBulletConfigObject? data;
    public XBulletLauncher? launcher;

    public override XAbilityConfigObject? Cf { get => data; set => data = value as XBulletConfigObject; }

    /// <summary>The magazine: the bullets of one execution.</summary>
    public virtual int MagazineCount => data == null ? 0 : Math.Max(0, data.Count * data.Num);

    public override void OnAppend()
    {
        skillState = XAbilityState.ACTIVE;
        launcher = XBulletLauncher.Build(data?.LaunchData);
        launcher.Init(data?.LaunchData, owner!);
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (skillState == XAbilityState.RELEASED && cd >= 0) OnCDRecover(deltaTime);
        if (skillState == XAbilityState.ACTIVE && autoTrigger) Execute();
        if (totalCount > 0 && data != null) XVolleys.Step(this, ref totalCount, ref interval, deltaTime, data);
        else if (autoRemove) Deprecated = true;
    }

    public override void OnCDRecover(float deltaTime)
    {
        if (data != null && data.IsCompleteFill && totalCount > 0) return;
        base.OnCDRecover(deltaTime);
    }

    public override void OnExecute()
    {
        if (data == null) return;
        totalCount += data.Count * data.Num;
        launcher?.Rearming(data.Num, totalCount);
        var row = data.Tb;
        if (row != null && row.AudioType < 2) owner?.Content?.XMusicSysem?.PlayAudioInterior(row.AttackAudio, 0.5f, false);
    }

    /// <summary>One volley of <paramref name="count"/> bullets.</summary>
    public void Shoot(int count)
    {
        if (data == null || owner == null) return;
        var row = data.Tb;
        if (row != null && row.AudioType == 2) owner.Content?.XMusicSysem?.PlayAudio(row.AttackAudio, 0.5f, true);
        launcher?.Send(data, owner, GetFirerV3(), count, null);
        if (owner?.Equip != null && GroupId > 0 && GroupId == owner.Attributes?.EquipSkillGroup) owner.Equip.PlayAnim(GroupId);
    }

    public override void AddCount(int num) => totalCount += num;

    public override void OnDetach()
    {
        if (launcher != null && launcher.IsRemoveEntity && data != null) Abilities?.RemoveById(data.Id);
        var l = launcher;
        base.OnDetach();
        l?.OnDetach();
        launcher = null;
    }
}
