namespace Game.Battle.Skills;

/// <summary>A bullet skill: the launch pattern, the volleys and the effects applied to the caster while it fires.</summary>
public class XBulletConfigObject : XAbilityConfigObject
{
    public XBulletLaunchData LaunchData = new();
    /// <summary>Seconds before a one-shot bullet skill fires.</summary>
    public float Delay;
    /// <summary>Volleys per cast (from the table).</summary>
    public int Count;
    /// <summary>Seconds between two volleys; 0 or less fires them all at once.</summary>
    public float Interval;
    /// <summary>Bullets per volley (from the table).</summary>
    public int Num = 1;
    /// <summary>World units per second (from the table).</summary>
    public float Speed;
    /// <summary>Effect records applied to the caster while the skill fires.</summary>
    public List<XAbilityEffectData> AtionEffects = new();
    /// <summary>The firer's bullet size and speed bonuses apply.</summary>
    public bool IsBulletAddn = true;
    /// <summary>Cancels opposing bullets that touch it.</summary>
    public bool IsCounteractBullet;
    /// <summary>Cannot be cancelled.</summary>
    public bool NotCounteract;
    /// <summary>Hits on which the bullet sends out a copy of itself.</summary>
    public int SplitCount;
    /// <summary>The cool-down waits while volleys of the last cast are still to be fired.</summary>
    public bool IsCompleteFill;

    public XBulletConfigObject() => Duration = -1;

    public override void OnDurationChange() { }

    public override IReadOnlyList<XEffectTypeEntry> EffectTypeSelect() =>
        XAbilityEffectCatalog.Entries(AbilityEffectAttributeType.ALL, AbilityEffectAttributeType.BULLET);

    /// <summary>The kinds the tool offers for <see cref="AtionEffects"/>.</summary>
    public IReadOnlyList<XEffectTypeEntry> ActionEffectTypeSelect() =>
        XAbilityEffectCatalog.Entries(AbilityEffectAttributeType.ALL, AbilityEffectAttributeType.ACTION);

    /// <summary>The launch kinds the tool offers, ordered by their descriptions.</summary>
    public IReadOnlyList<XLaunchTypeEntry> LaunchEffectSelect() => XAbilityEffectCatalog.LaunchEntries();

    /// <summary>The description of the chosen launch kind.</summary>
    public string GetLaunchName => XAbilityEffectCatalog.DescriptionOf(LaunchData?.GetType() ?? typeof(XBulletLaunchData));

    public void DisposeData() { }
}
