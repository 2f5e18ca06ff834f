/*
 * Builds the path table once by letting each handler class add its entries to one map, where a
 * path registered twice keeps the later handler.
 */
namespace GameServer;

/// <summary>Every path under "/index/Game/" but register, by name.</summary>
public static class HandlerTable
{
    public static IReadOnlyDictionary<string, Handler> All { get; } = Build();

    static Dictionary<string, Handler> Build()
    {
        // Ordinal comparison makes paths case-sensitive.
        var map = new Dictionary<string, Handler>(StringComparer.Ordinal);
        ReportHandlers.Register(map);
        WalletHandlers.Register(map);
        ShopHandlers.Register(map);
        EquipHandlers.Register(map);
        ProgressHandlers.Register(map);
        TaskHandlers.Register(map);
        FundHandlers.Register(map);
        return map;
    }
}
