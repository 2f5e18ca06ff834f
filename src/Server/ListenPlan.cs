using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace GameServer;

/// <summary>
/// Where the server listens: exactly the addresses it was given (";"-separated), each on its own IP.
/// Loopback may be plain HTTP; any other address needs --allow-remote and HTTPS with a certificate
/// from the settings, and an https address is never served as plain HTTP.
/// </summary>
public sealed class ListenPlan
{
    public sealed record Endpoint(IPAddress Ip, int Port, bool Https);

    public IReadOnlyList<Endpoint> Endpoints { get; }
    public X509Certificate2? Certificate { get; }

    ListenPlan(List<Endpoint> endpoints, X509Certificate2? certificate) { Endpoints = endpoints; Certificate = certificate; }

    /// <summary>The plan of the options, or an ArgumentException saying what is wrong.</summary>
    public static ListenPlan From(GameServerOptions options)
    {
        var endpoints = new List<Endpoint>();
        foreach (var text in options.Address.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                throw new ArgumentException($"Not an http or https address: {text}");
            bool https = uri.Scheme == "https";
            var ip = AddressOf(uri.Host) ?? throw new ArgumentException($"Listen on an IP address or localhost, not the name '{uri.Host}'");
            bool loopback = IPAddress.IsLoopback(ip);
            if (!loopback && !options.AllowRemote)
                throw new ArgumentException($"Refusing to listen on non-loopback address {uri.Host} without --allow-remote");
            if (!loopback && !https)
                throw new ArgumentException($"Beyond loopback the server speaks HTTPS only: use https://{uri.Authority}");
            endpoints.Add(new Endpoint(ip, uri.Port, https));
        }
        if (endpoints.Count == 0) throw new ArgumentException("No address to listen on");
        X509Certificate2? cert = null;
        if (endpoints.Any(e => e.Https))
        {
            if (string.IsNullOrEmpty(options.CertificatePath))
                throw new ArgumentException("An https address needs a certificate: --cert FILE (a PKCS#12 file; its password in ARENA_SERVER_CERT_PASSWORD)");
            if (!File.Exists(options.CertificatePath)) throw new ArgumentException($"Certificate not found: {options.CertificatePath}");
            try { cert = X509CertificateLoader.LoadPkcs12FromFile(options.CertificatePath, options.CertificatePassword); }
            catch (System.Security.Cryptography.CryptographicException e) { throw new ArgumentException($"Certificate unreadable: {e.Message}"); }
        }
        return new ListenPlan(endpoints, cert);
    }

    /// <summary>An IP literal, the any-addresses, or localhost as the IPv4 loopback; null for a host name.</summary>
    static IPAddress? AddressOf(string host)
    {
        if (host is "localhost") return IPAddress.Loopback;
        if (host is "*" or "+") return IPAddress.Any;
        return IPAddress.TryParse(host.Trim('[', ']'), out var ip) ? ip : null;
    }
}
