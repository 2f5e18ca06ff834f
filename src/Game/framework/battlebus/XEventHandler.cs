namespace XFramework;

/// <summary>A component's handler of one battle event id; true when the event was used.</summary>
public delegate bool XEventHandler(XEventArgs e);

/// <summary>Empties one battle event argument pool; each pool hands one to the event bus.</summary>
public delegate void EventPoolClear();
