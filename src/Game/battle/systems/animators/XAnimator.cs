/*
 * Drives a body's engine state animator from a stored request. CrossFade and the Play overloads
 * that take a normalized time write state, layer, time and mode into fields, and RealPlay turns
 * those fields into the engine call. Init has to bind the animator first: without one, or with an
 * empty state name, the request is only stored and stamped with the game time. Release clears the
 * request and returns the object to its pool.
 */
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Bodies that carry an engine state animator; keeps its own playback request beside the base fields.</summary>
public class XAnimator : X2DAnimatorBase
{
    public StateAnimator? m_Ator;
    public string m_stateName = "";
    public int m_playLayer;
    /// <summary>
    /// Negative infinity means that no start time was requested; RealPlay then starts at 0.
    /// </summary>
    public float m_normalizedTime = float.NegativeInfinity;
    public bool m_crossFade;
    /// <summary>Cross-fade duration.</summary>
    public float m_value;
    /// <summary>Game time of a request that could not be played.</summary>
    public float m_delayPlay;

    public static bool Is(SceneObject model) => model.Get<StateAnimator>() != null;

    public override void Init(SceneObject model)
    {
        transform = model.Xform;
        m_Ator = model.FindInTree<StateAnimator>();
        if (m_Ator == null) return;
        m_Ator.Enabled = true;
        if (m_Ator.Speed != m_speed) m_Ator.Speed = m_speed;
        // The stored flag is applied last, so a body with m_enable false ends Init disabled
        // although the animator was switched on above.
        m_Ator.Enabled = m_enable;
    }

    public new float speed
    {
        get => m_speed;
        set
        {
            m_speed = value;
            if (m_Ator != null && m_Ator.Speed != value) m_Ator.Speed = value;
        }
    }

    public new bool enabled
    {
        get => m_enable;
        set => m_enable = value;
    }

    public override bool IsAnimStateValid() => m_Ator != null && !string.IsNullOrEmpty(m_stateName);

    public override void CrossFade(string stateName, bool isLoop)
    {
        this.stateName = stateName;
        m_stateName = stateName;
        this.isLoop = isLoop;
        m_crossFade = true;
        m_playLayer = 0;
        m_normalizedTime = 0;
        m_value = 0;
        if (m_Ator == null || string.IsNullOrEmpty(stateName))
        {
            m_delayPlay = (float)Clock.GameTime;
            return;
        }
        RealPlay();
    }

    public void Play(string stateName, float normalizedTime) => Play(stateName, 0, normalizedTime);

    public void Play(string stateName, int layer, float normalizedTime)
    {
        m_stateName = stateName;
        m_crossFade = false;
        m_playLayer = layer;
        m_normalizedTime = normalizedTime;
        if (m_Ator == null || string.IsNullOrEmpty(stateName))
        {
            m_delayPlay = (float)Clock.GameTime;
            return;
        }
        RealPlay();
    }

    public override void RealPlay()
    {
        m_delayPlay = -1;
        // A state the animator lacks is skipped without an engine call; the delay stamp is already
        // cleared by then.
        if (m_Ator == null || !m_Ator.HasState(m_stateName)) return;
        float t = float.IsNegativeInfinity(m_normalizedTime) ? 0 : m_normalizedTime;
        if (m_crossFade) m_Ator.CrossFade(m_stateName, m_value, m_playLayer, t);
        else m_Ator.Play(m_stateName, m_playLayer, t);
    }

    public void DelayPlay() { }

    /// <summary>An engine-animated body is always treated as on screen.</summary>
    public override bool IsBecameVisible() => true;

    public override void Reset()
    {
        // Must precede the next line, which drops the only reference held here; Init enables the
        // animator it binds.
        if (m_Ator != null) m_Ator.Enabled = false;
        m_Ator = null;
        m_stateName = "";
        m_value = -1;
        m_delayPlay = -1;
        m_playLayer = -1;
        m_normalizedTime = float.NegativeInfinity;
        base.Reset();
    }

    public override void Release()
    {
        // Runs before the pool gets the object, because Build can hand it to another body
        // afterwards.
        Reset();
        transform = null;
        XCommonObjectPool<XAnimator>.Release(this);
    }
}
