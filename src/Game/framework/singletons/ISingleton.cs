/*
 * Pairs a set-up call that returns a bool with a tear-down call.
 */
namespace XFramework;

public interface ISingleton
{
    bool Init();
    void Uninit();
}
