using XFramework.Utility;

namespace Game.Battle.World;

/// <summary>
/// The relation table between fight groups and, per group, the live lists of its allies and its
/// opponents, kept up to date at creation and death; skills search these lists for targets.
/// </summary>
public class XFightGroupSystem : ISystem
{
    const int N = 7;

    /// <summary>Row = me, column = other: true when me treats other as an opponent. Not symmetric.</summary>
    static readonly bool[,] Table =
    {
        { false, true, false, true, false, false, true },
        { true, false, false, true, false, false, true },
        { false, false, false, false, false, false, false },
        { true, true, false, false, true, true, true },
        { false, true, false, true, false, false, true },
        { true, false, false, true, false, false, false },
        { true, false, false, true, false, false, false },
    };

    public readonly bool[,] FightGroup = (bool[,])Table.Clone();
    public int _fightNeutral = (int)XFightGroupType.FightNeutral;
    public readonly List<XEntity> EmptyEntityList = new();
    public readonly FightGroupDesc[] _fight_desc = new FightGroupDesc[N];
    public readonly Dictionary<int, List<XEntity>> _fight_groups = new();
    // Who each group's list holds, so a newborn is looked for in a set, not through a list of thousands.
    readonly Dictionary<int, HashSet<XEntity>> _inGroup = new();

    public XFightGroupSystem()
    {
        for (int i = 0; i < N; i++) _fight_desc[i] = new FightGroupDesc();
    }

    public bool IsNeutral(int group) => group == _fightNeutral;

    /// <summary>Only a group with itself, and only when it is not its own opponent.</summary>
    public bool IsAlly(int me, int other)
    {
        if (IsNeutral(me) || IsNeutral(other) || me != other) return false;
        return !LookUpTable(me, me);
    }

    public bool IsOpponent(int me, int other)
    {
        if (IsNeutral(me) || IsNeutral(other)) return false;
        return LookUpTable(me, other);
    }

    /// <summary>The table entry; indices past the table read its last row or column, two such indices differ when unequal.</summary>
    public bool LookUpTable(int me, int other)
    {
        int n = FightGroup.GetLength(0);
        if (n == 0) return false;
        if (me >= n && other >= n) return me != other;
        if (me >= n) me = n - 1;
        if (other >= n) other = n - 1;
        if (me < 0 || other < 0) return false;
        return FightGroup[me, other];
    }

    public List<XEntity> GetOpponent(int group) => (uint)group < N ? _fight_desc[group].oppo : EmptyEntityList;

    public List<XEntity> GetAlly(int group) => (uint)group < N ? _fight_desc[group].ally : EmptyEntityList;

    public List<XEntity> GetNeutral() => _fight_desc[_fightNeutral].ally;

    static int? GroupOf(XEntity e) => e.Attributes?.FightGroup;

    /// <summary>Adds the entity to the ally and opponent lists of every group, and to its own group's list.</summary>
    public void OnCalcFightGroup(XEntity e)
    {
        int? g = GroupOf(e);
        int own = _fightNeutral;
        if (g is int group && !IsNeutral(group))
        {
            own = group;
            for (int me = 0; me < N; me++)
            {
                if (IsAlly(me, group)) _fight_desc[me].ally.Add(e);
                if (IsOpponent(me, group)) _fight_desc[me].oppo.Add(e);
            }
        }
        else
        {
            GetNeutral().Add(e);
        }
        if (!_fight_groups.TryGetValue(own, out var list)) _fight_groups[own] = list = new List<XEntity>();
        if (!_inGroup.TryGetValue(own, out var members)) _inGroup[own] = members = new HashSet<XEntity>(ReferenceEqualityComparer.Instance);
        if (members.Add(e)) list.Add(e);
    }

    public void OnDecalcFightGroup(XEntity e)
    {
        int? g = GroupOf(e);
        if (g is int group && !IsNeutral(group))
        {
            for (int me = 0; me < N; me++)
            {
                _fight_desc[me].ally.RemoveSame(e);
                _fight_desc[me].oppo.RemoveSame(e);
            }
        }
        else
        {
            GetNeutral().RemoveSame(e);
        }
        foreach (var (own, list) in _fight_groups)
            if (_inGroup[own].Remove(e)) list.RemoveSame(e);
    }

    /// <summary>Empties every list and the group map.</summary>
    public void Reset()
    {
        foreach (var d in _fight_desc)
        {
            d.ally.Clear();
            d.oppo.Clear();
        }
        _fight_groups.Clear();
        _inGroup.Clear();
    }
}
