using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;

namespace ToolSupport;

/// <summary>
/// A tool's command line: options declared with one line of help each; "--help" prints them, and an unknown
/// option or a value that fails its check is refused with a line that says why and exit code 2.
/// </summary>
internal sealed class ToolOptions
{
    /// <summary>The exit code of a command line that is refused.</summary>
    public const int Refused = 2;

    readonly RootCommand _command;
    ParseResult? _result;

    public ToolOptions(string description)
    {
        _command = new RootCommand(description);
        foreach (var version in _command.Options.OfType<VersionOption>().ToList()) _command.Options.Remove(version);
    }

    public Option<bool> Flag(string name, string help)
    {
        var option = new Option<bool>(name) { Description = help, Arity = ArgumentArity.Zero };
        _command.Options.Add(option);
        return option;
    }

    /// <summary>
    /// An option with a value (text or a number, read the same in every culture); a value that does not read or that
    /// <paramref name="valid"/> refuses is refused with "NAME needs NEED".
    /// </summary>
    public Option<T> Value<T>(string name, string valueName, string help, Func<T, bool>? valid = null, string? need = null)
    {
        var option = new Option<T>(name) { Description = help, HelpName = valueName };
        option.CustomParser = arg =>
        {
            string given = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
            if (TryRead(given, out T v) && (valid == null || valid(v))) return v;
            arg.AddError($"{name} needs {need ?? Kind<T>()} (not '{given}')");
            return default!;
        };
        _command.Options.Add(option);
        return option;
    }

    /// <summary>An option that may be given more than once, each time with a value.</summary>
    public Option<string[]> Many(string name, string valueName, string help)
    {
        var option = new Option<string[]>(name) { Description = help, HelpName = valueName, Arity = ArgumentArity.OneOrMore };
        _command.Options.Add(option);
        return option;
    }

    static string Kind<T>() => typeof(T) == typeof(int) || typeof(T) == typeof(long) ? "a whole number"
        : typeof(T) == typeof(float) || typeof(T) == typeof(double) ? "a number" : "a value";

    static bool TryRead<T>(string text, out T value)
    {
        object? v = null;
        var inv = CultureInfo.InvariantCulture;
        if (typeof(T) == typeof(string)) v = text.Length > 0 ? text : null;
        else if (typeof(T) == typeof(int)) v = int.TryParse(text, NumberStyles.Integer, inv, out var i) ? i : null;
        else if (typeof(T) == typeof(long)) v = long.TryParse(text, NumberStyles.Integer, inv, out var l) ? l : null;
        else if (typeof(T) == typeof(float)) v = float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f) ? f : null;
        else if (typeof(T) == typeof(double)) v = double.TryParse(text, NumberStyles.Float, inv, out var d) && double.IsFinite(d) ? d : null;
        value = v is T t ? t : default!;
        return v != null;
    }

    /// <summary>Null when the tool goes on; otherwise the exit code (0 after the help, 2 when refused).</summary>
    public int? Parse(string[] args)
    {
        _result = _command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (_result.Errors.Count > 0)
        {
            foreach (var e in _result.Errors.Select(e => e.Message).Distinct()) Console.Error.WriteLine(e);
            Console.Error.WriteLine("(--help lists the options)");
            return Refused;
        }
        if (_result.Action is HelpAction) { _result.Invoke(); return 0; }
        return null;
    }

    public T Get<T>(Option<T> option) => Result.GetValue(option)!;

    /// <summary>The option's value when it was given, else null.</summary>
    public T? Given<T>(Option<T> option) where T : struct => Result.GetResult(option) != null ? Result.GetValue(option) : null;

    public string? GivenText(Option<string> option) => Result.GetResult(option) != null ? Result.GetValue(option) : null;

    public bool Has(Option option) => Result.GetResult(option) != null;

    ParseResult Result => _result ?? throw new InvalidOperationException("Parse the command line first");
}
