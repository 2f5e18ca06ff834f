/*
 * Pairs an event id with its handler as a plain value; the typed equality lets a buffer's Remove
 * and Contains find an entry without boxing.
 */
namespace XFramework;

/// <summary>One entry of a component's handler table: an event id and its handler.</summary>
public struct ComponentEventHandler : IEquatable<ComponentEventHandler>
{
    public int eventIndex;
    public XEventHandler? handler;

    public ComponentEventHandler(int eventIndex, XEventHandler? handler)
    {
        this.eventIndex = eventIndex;
        this.handler = handler;
    }

    /// <summary>
    /// Delegates are equal when target and method match, so a newly made delegate can match.
    /// </summary>
    public readonly bool Equals(ComponentEventHandler other) => eventIndex == other.eventIndex && Equals(handler, other.handler);
    public override readonly bool Equals(object? obj) => obj is ComponentEventHandler o && Equals(o);
    public override readonly int GetHashCode() => HashCode.Combine(eventIndex, handler);
}
