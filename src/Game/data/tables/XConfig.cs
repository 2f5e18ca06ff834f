namespace XTsv;

/// <summary>Marker of a table row class.</summary>
public interface XConfig { }
