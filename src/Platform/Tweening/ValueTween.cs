namespace Platform;

/// <summary>A tween of a value through a setter, from the getter's value when it starts (or a given start).</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T>? _get;
    readonly Action<T> _set;
    readonly Func<T, T, float, T> _lerp;
    T _from;
    bool _hasFrom;

    public T To { get; private set; }
    public T StartValue => _from;

    internal ValueTween(Func<T>? get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp, object? target) : base(seconds)
    {
        _get = get; _set = set; To = to; _lerp = lerp; _from = default!;
        Tag(target);
    }

    /// <summary>Starts from this value instead of the getter's.</summary>
    public ValueTween<T> From(T value) { _from = value; _hasFrom = true; return this; }

    /// <summary>Sets a new end value (the start stays).</summary>
    public ValueTween<T> ChangeEnd(T to) { To = to; return this; }

    protected override void Begin()
    {
        if (!_hasFrom && _get != null) { _from = _get(); _hasFrom = true; }
    }

    protected override void Apply(float eased) => _set(_lerp(_from, To, eased));
}

/// <summary>Writes a text that grows from the start text to the end text; unrevealed places can show random digits.</summary>
public sealed class TextTween : Tween
{
    static readonly Random s_digits = new(7919);
    readonly Func<string>? _get;
    readonly Action<string> _set;
    readonly string _to;
    readonly bool _scramble;
    string _from = "";

    internal TextTween(Func<string>? get, Action<string> set, string to, float seconds, bool scrambleDigits, object? target) : base(seconds)
    {
        _get = get; _set = set; _to = to ?? ""; _scramble = scrambleDigits;
        Tag(target);
        Eased(Ease.Linear);
    }

    protected override void Begin() => _from = _get?.Invoke() ?? "";

    protected override void Apply(float eased)
    {
        int n = (int)Math.Round(Math.Clamp(eased, 0, 1) * _to.Length, MidpointRounding.AwayFromZero);
        if (n >= _to.Length) { _set(_to); return; }
        var sb = new System.Text.StringBuilder(_to.Length);
        sb.Append(_to, 0, n);
        if (_scramble)
            for (int i = n; i < _to.Length; i++) sb.Append((char)('0' + s_digits.Next(10)));
        else if (_from.Length > n) sb.Append(_from, n, _from.Length - n);
        _set(sb.ToString());
    }
}

/// <summary>A tween that only takes time (a delay bound to a target).</summary>
public sealed class DelayTween : Tween
{
    internal DelayTween(float seconds, object? target) : base(seconds) { Tag(target); }
}
