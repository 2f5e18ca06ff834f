namespace XFramework;

/// <summary>A UI event handler; the bus ignores the result.</summary>
public delegate bool XUIEventHandler(XUIEventArgs e);
