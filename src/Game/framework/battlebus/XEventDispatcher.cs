namespace XFramework;

/// <summary>Receiver of battle events: a battle object hands each event to its components.</summary>
public interface XEventDispatcher
{
    bool Deprecated { get; }
    bool DispatchEvent(XEventArgs e);
}
