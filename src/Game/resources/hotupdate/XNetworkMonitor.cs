/*
 * Polls Probe about once a second of ticked time and calls the listener only when the answer
 * differs from the last one.
 */
using System.Net.NetworkInformation;

namespace XFramework;

/// <summary>Reports reachability changes, polled once a second.</summary>
public sealed class XNetworkMonitor
{
    /// <summary>
    /// Starts as reachable, so being offline at the start is reported by the first poll.
    /// </summary>
    bool _last = true;
    float _t;

    public Action<bool>? listener;
    public Func<bool> Probe { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    public bool Reachable => Probe();

    public void Tick(float dt)
    {
        _t += dt;
        if (_t < 1f) return;
        _t = 0;
        bool now = Probe();
        if (now == _last) return;
        _last = now;
        listener?.Invoke(now);
    }
}
