using XFramework;

namespace Game.Battle.World;

/// <summary>Registration and lookup in a component's handler table.</summary>
public static class XEventhHelper
{
    /// <summary>Appends the handler unless the id is registered already: the first registration wins.</summary>
    public static void RegisterEvent(ref XSmallBuffer<ComponentEventHandler> eventMap, XEventDefine eventID, XEventHandler handler)
    {
        int id = (int)eventID;
        for (int i = 0; i < eventMap.Count; i++)
            if (eventMap[i].eventIndex == id) return;
        eventMap.Add(new ComponentEventHandler(id, handler));
    }

    public static XEventHandler? FindEventHandler(in XSmallBuffer<ComponentEventHandler> eventMap, int eventIndex)
    {
        for (int i = 0; i < eventMap.Count; i++)
        {
            var entry = eventMap[i];
            if (entry.eventIndex == eventIndex) return entry.handler;
        }
        return null;
    }

    /// <summary>The result of the handler for the event's id; false when there is none.</summary>
    public static bool OnEvent(ref XSmallBuffer<ComponentEventHandler> eventMap, XEventArgs e)
    {
        var handler = FindEventHandler(in eventMap, (int)e.eDefine);
        return handler != null && handler(e);
    }
}
