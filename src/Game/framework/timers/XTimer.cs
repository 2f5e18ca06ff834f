/*
 * Serves as both heap element and pooled record: XTimerMgr fills it through Refine, sets owner,
 * and orders it by CompareTo. When it is due, the manager takes it off the heap, discards it to
 * the pool and then calls Fire.
 */
namespace XFramework;

public partial class XTimerMgr
{
    /// <summary>One pending timer: fires when the manager's game clock reaches its trigger time.</summary>
    public sealed class XTimer : IComparable<XTimer>, IHere
    {
        double _triggerTime;
        object? _param;
        object? _handler;
        bool _global;
        uint _token;
        internal XTimerMgr? owner;

        public XTimer(double trigger, object? handler, object? parma, uint token, bool global, uint id) =>
            Refine(trigger, handler, parma, token, global, id);

        public double TriggerTime => _triggerTime;
        public bool IsGlobaled => _global;
        public bool IsInPool { get; set; }
        public uint Token => _token;
        public int Here { get; set; } = -1;
        public uint Id { get; set; }

        /// <summary>
        /// Overwrites the state of the previous use; IsInPool must be false again, or Discard would
        /// ignore the timer.
        /// </summary>
        public void Refine(double trigger, object? handler, object? parma, uint token, bool global, uint id)
        {
            _triggerTime = trigger;
            _handler = handler;
            _param = parma;
            _token = token;
            _global = global;
            Id = id;
            Here = -1;
            IsInPool = false;
        }

        /// <summary>
        /// Changes the heap key alone, so a timer in the heap must then be passed to XHeap.Adjust,
        /// as AdjustTimer does.
        /// </summary>
        public void Refine(double trigger) => _triggerTime = trigger;

        /// <summary>Earlier trigger first; equal triggers by token, so the timer set first fires first.</summary>
        public int CompareTo(XTimer? other)
        {
            if (other is null) return 1;
            if (_triggerTime < other._triggerTime) return -1;
            if (_triggerTime > other._triggerTime) return 1;
            if (double.IsNaN(_triggerTime) || double.IsNaN(other._triggerTime)) return 1;
            // The wrapped difference keeps the order even when tokens overflow: 4294967295 minus 0
            // becomes -1, so the older token still comes first.
            return unchecked((int)(_token - other._token));
        }

        /// <summary>
        /// Negative once the trigger time has passed, and 0 without an owner.
        /// </summary>
        public double TimeLeft() => owner == null ? 0 : _triggerTime - owner._elapsed;

        /// <summary>Calls the handler by its kind; <paramref name="delta"/> is how late the timer fired.</summary>
        public void Fire(float delta)
        {
            // The timer is already in the pool here; its arguments are read before the call, so
            // the handler may set a timer that reuses this object.
            switch (_handler)
            {
                case XAccurateElapsedEventHandler accurate: accurate(_param, delta); break;
                case XElapsedIDEventHandler byId: byId(_param, Id); break;
                case XElapsedEventHandler withParam: withParam(_param); break;
                case XSimpleElapsedEventHandler simple: simple(); break;
            }
        }
    }
}
