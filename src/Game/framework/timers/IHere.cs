namespace XFramework;

/// <summary>An element that knows its slot in an <see cref="XHeap{T}"/> (-1 when outside).</summary>
public interface IHere
{
    int Here { get; set; }
}
