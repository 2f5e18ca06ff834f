namespace Game.Battle.Skills;

/// <summary>
/// Buff-made skills: the equipment's extra main skill (taken when the hero's attributes are built, so the buff
/// itself ends at once), and endless areas that follow the entity, pulsing a buff or dealing damage.
/// </summary>
public class XBuffExSkill : XBuff
{
    /// <summary>The area this buff created.</summary>
    public XAbilityEntity? abilityEntity;

    public override void OnAdd()
    {
        switch (Type)
        {
            case 900:
                RemoveSelf();
                break;
            case 914:
                abilityEntity = Area(P(0), -1, 0, P(1), 0, -1, F(0), OwnerPos,
                    Records(new XSyncEntityPosEffectData(), new XTickAddBuffEffectData { Radius = P(0), CD = P(1), BuffId = TB.EXParam }));
                break;
            case 915:
                if (ParamCount >= 3)
                    abilityEntity = Area(P(0), -1, P(2) / 10000, P(1), 0, -1, F(0), OwnerPos, Records(new XSyncEntityPosEffectData()));
                break;
        }
    }

    public override void OnRemove()
    {
        if (abilityEntity == null) return;
        World?.XAbilitySystem?.Remove(abilityEntity);
        abilityEntity = null;
    }
}
