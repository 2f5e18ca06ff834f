using System.Globalization;
using System.Numerics;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The hero of the equipment and main pages, dressed in the worn weapon. It answers as the skeleton
/// stand-in does (skins and animations by name on track 0) but draws with UI images, since the
/// page lives in the UI: skin "default" has no weapon, "skillbig_{group}_{1|2}" holds that
/// group's weapon (2 with a glow); "skillbig_idle" and "skillbig_{group}_idle" loop a breathing
/// idle, "skillbig_{group}_chuxian" plays the weapon's appearance once.
/// </summary>
public class HeroPreview : Comp
{
    /// <summary>How far the body rises in its breathing idle, in layout units.</summary>
    public const float BreathRise = 10;

    public UiImage? body;
    public UiImage? weapon;
    public UiImage? glow;

    public string Skin { get; private set; } = "default";
    public string? Animation { get; private set; }
    public bool Looping { get; private set; }

    static readonly int[] Groups = { 101, 102, 103, 104, 105, 106 };

    static int? GroupOf(string name, string prefix, string suffix)
    {
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(suffix, StringComparison.Ordinal)) return null;
        var mid = name[prefix.Length..^suffix.Length];
        return int.TryParse(mid, NumberStyles.None, CultureInfo.InvariantCulture, out int g) && Groups.Contains(g) ? g : null;
    }

    /// <summary>Whether the preview knows an animation of that name.</summary>
    public bool HasAnimation(string name) =>
        name == "skillbig_idle" || GroupOf(name, "skillbig_", "_idle") != null || GroupOf(name, "skillbig_", "_chuxian") != null;

    /// <summary>Changes the weapon shown; an unknown skin keeps the current one.</summary>
    public void SetSkin(string name)
    {
        int? g = null;
        bool strong = false;
        if (name != "default")
        {
            g = GroupOf(name, "skillbig_", "_1") ?? GroupOf(name, "skillbig_", "_2");
            strong = name.EndsWith("_2", StringComparison.Ordinal);
            if (g == null) { XDebug.LogWarning("HeroPreview: no skin ", name); return; }
        }
        Skin = name;
        if (weapon != null)
        {
            weapon.Obj.SetActive(g != null);
            if (g != null) EquipMarks.Set(weapon, R.Atlas.Hero, "hero_weapon_" + g.Value.ToString(CultureInfo.InvariantCulture));
        }
        glow?.Obj.SetActive(g != null && strong);
    }

    /// <summary>Dresses the hero in a weapon (none without one) and starts its idle.</summary>
    public void Dress(EquipsTable? weapon)
    {
        Tweens.KillOf(Xform);
        SetSkin(weapon == null ? "default" : EquipBagRules.SkinOf(weapon));
        ResetToSetupPose();
        SetAnimation(0, weapon == null ? "skillbig_idle" : string.Format(CultureInfo.InvariantCulture, "skillbig_{0}_idle", weapon.Group), true);
    }

    /// <summary>Back to the resting pose.</summary>
    public void ResetToSetupPose()
    {
        foreach (var x in Parts())
        {
            Tweens.KillOf(x);
            x.LocalScale = Vector3.One;
            x.LocalEuler = Vector3.Zero;
        }
        if (body != null) body.Xform.LocalPosition = body.Xform.LocalPosition with { Y = RestY(body) };
    }

    float? _restY;

    // The body's height as the layout places it, taken before any idle moves it: a local position is relative to the
    // parent's pivot, so a hero pivoted at its top would otherwise rest half its height too high, over the chapter card.
    float RestY(UiImage b) => _restY ??= b.Xform.LocalPosition.Y;

    IEnumerable<Xform> Parts()
    {
        if (body != null) yield return body.Xform;
        if (weapon != null) yield return weapon.Xform;
        if (glow != null) yield return glow.Xform;
    }

    /// <summary>Plays an animation on track 0; an unknown name starts nothing (the running one goes on).</summary>
    public bool SetAnimation(int track, string name, bool loop)
    {
        if (track != 0 || !HasAnimation(name)) return false;
        ResetToSetupPose();
        Animation = name;
        Looping = loop;
        if (name.EndsWith("_chuxian", StringComparison.Ordinal)) Appear();
        else Idle();
        return true;
    }

    void Idle()
    {
        if (body != null) Tweens.MoveLocalY(body.Xform, RestY(body) + BreathRise, 1.2f).Eased(Ease.InOutSine).Loop(-1, LoopMode.Yoyo);
        if (weapon != null) Tweens.RotateZ(weapon.Xform, -6, 1.2f).Eased(Ease.InOutSine).Loop(-1, LoopMode.Yoyo);
        if (glow != null) Tweens.Scale(glow.Xform, 1.12f, 1.2f).Eased(Ease.InOutSine).Loop(-1, LoopMode.Yoyo);
    }

    void Appear()
    {
        if (weapon != null)
        {
            weapon.Xform.LocalScale = Vector3.Zero;
            Tweens.Scale(weapon.Xform, 1.25f, 0.35f).Eased(Ease.OutBack).Then(() => Tweens.Scale(weapon.Xform, 1f, 0.25f));
            Tweens.RotateBy(weapon.Xform, 360, 0.6f);
        }
        if (glow != null)
        {
            glow.Xform.LocalScale = Vector3.Zero;
            Tweens.Scale(glow.Xform, 1.4f, 0.5f).Eased(Ease.OutQuad);
        }
    }
}
