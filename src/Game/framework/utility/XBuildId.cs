namespace XFramework.Utility;

/// <summary>A wrapping 64-bit id counter: the first id is 2, and after IdMax + 1 it starts at 2 again.</summary>
public class XBuildId
{
    public const ulong IdMax = 0xBFFFFFFFFFFFFFFD;

    public ulong Id = 1;

    public void Clear() => Id = 1;

    public ulong Get()
    {
        if (Id > IdMax) Id = 1;
        Id += 1;
        return Id;
    }
}
