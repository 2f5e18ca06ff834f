/*
 * Holds the client's request paths and the server's handlers to one list without sending a
 * request. The constants come from NetworkMgr by reflection, the handlers from the table's keys,
 * and a second check reads the client's net sources as text for paths written inline.
 */
using System.Reflection;
using GameServer;

namespace Game.Tests.Net;

/// <summary>The request layer's paths and the local server's handlers are one list seen from both ends.</summary>
public class RequestPathTests
{
    /// <summary>The request layer's path names: its upper-case string constants.</summary>
    static List<string> ClientPaths() =>
        typeof(NetworkMgr).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name.All(c => char.IsUpper(c) || c == '_'))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();

    [Fact]
    public void Every_client_path_has_a_server_handler_and_every_handler_a_client_path()
    {
        var client = ClientPaths();
        // INIT_DATA is added by hand, so it passes without a key in the table.
        var server = HandlerTable.All.Keys.Append(NetworkMgr.INIT_DATA).ToList();
        // Except compares as sets and would hide two constants with the same value, so duplicates
        // are counted first.
        Assert.Equal(client.Count, client.Distinct().Count());
        Assert.Empty(client.Except(server));
        Assert.Empty(server.Except(client));
    }

    [Fact]
    public void Requests_name_their_path_by_its_constant()
    {
        var net = Path.Combine(Repo.Root, "src", "Game", "net");
        var inline = Directory.GetFiles(net, "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => File.ReadLines(f).Select((l, i) => (f, i, l)))
            .Where(x => x.l.Contains("URL + \"", StringComparison.Ordinal))
            .Select(x => $"{Path.GetFileName(x.f)}:{x.i + 1}");
        Assert.Empty(inline);
    }
}
