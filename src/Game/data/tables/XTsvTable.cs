namespace XTsv;

/// <summary>Marker of a table holder (the registry keeps holders under this type).</summary>
public interface XTsvTable { }
