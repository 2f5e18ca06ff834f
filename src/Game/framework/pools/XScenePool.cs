namespace XFramework;

/// <summary>A scene-scoped pool shell; nothing creates one yet.</summary>
public class XScenePool<T>
{
    public XScenePool() { }
}
