/*
 * Null-tolerant calls for callbacks: the overloads returning bool report whether there was a
 * callback to run, while the Func form returns the callback's own result, or default when it is
 * null.
 */
namespace XFramework.Utility;

/// <summary>Calls a callback only when it is set.</summary>
public static class FuncOrActionOrEventExtension
{
    public static bool InvokeGracefully(this Action? action)
    {
        if (action == null) return false;
        action();
        return true;
    }

    public static bool InvokeGracefully(this Delegate? callback, params object?[] args)
    {
        if (callback == null) return false;
        // Arguments are bound at run time, so a wrong count or type throws here, and an exception
        // from the callback arrives wrapped in TargetInvocationException.
        callback.DynamicInvoke(args);
        return true;
    }

    public static T? InvokeGracefully<T>(this Func<T>? func) => func == null ? default : func();

    public static bool InvokeGracefully<T>(this Action<T>? action, T t)
    {
        if (action == null) return false;
        action(t);
        return true;
    }

    public static bool InvokeGracefully<T, K>(this Action<T, K>? action, T t, K k)
    {
        if (action == null) return false;
        action(t, k);
        return true;
    }
}
