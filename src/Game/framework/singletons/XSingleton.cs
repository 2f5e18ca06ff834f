namespace XFramework;

/// <summary>One lazily created instance of a plain class, made on the first use of the class.</summary>
public class XSingleton<T> : ISingleton where T : class, new()
{
    static readonly T _instance = new();

    bool _initFlg;

    public static T Instance => _instance;

    public bool IsInit => _initFlg;

    public virtual bool Init()
    {
        _initFlg = true;
        return true;
    }

    public virtual void Uninit() { }
}
