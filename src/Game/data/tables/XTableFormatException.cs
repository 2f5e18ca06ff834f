namespace XTsv;

/// <summary>A table file or sheet that does not fit its row class.</summary>
public sealed class XTableFormatException : Exception
{
    public XTableFormatException(string message) : base(message) { }
    public XTableFormatException(string message, Exception inner) : base(message, inner) { }
}
