using Platform;

namespace XFramework;

/// <summary>A number carried by an object for whoever looks it up.</summary>
public class XTagInt : Comp
{
    public int value;
}
