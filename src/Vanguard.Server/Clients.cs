using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Tells clients apart by the address they come from, for the limits that count per address.</summary>
/// <param name="proxy">The one peer whose forwarded header is believed; from any other it is only the client's word.</param>
internal sealed class Clients(IPAddress? proxy)
{
    private const int SharedIPv6Bits = 64;

    private readonly IPAddress? proxy = proxy is null ? null : Plain(proxy);

    public string KeyOf(HttpContext context)
    {
        var peer = Plain(context.Connection.RemoteIpAddress ?? IPAddress.None);
        var client = peer.Equals(proxy) ? Forwarded(context.Request.Headers["X-Forwarded-For"]) ?? peer : peer;
        return KeyOf(client);
    }

    // A proxy adds the address that it was reached from at the end; what comes before is only what the client claimed.
    private static IPAddress? Forwarded(string? header) =>
        header?.Split(',')[^1].Trim() is { } last && IPAddress.TryParse(last, out var address) ? Plain(address) : null;

    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    // Whoever has one IPv6 address usually has the whole network of 2^64 around it.
    public static string KeyOf(IPAddress address)
    {
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, SharedIPv6Bits / 8, bytes.Length - (SharedIPv6Bits / 8));
        return $"{new IPAddress(bytes)}/{SharedIPv6Bits}";
    }
}
