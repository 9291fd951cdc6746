using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Vanguard.Server;

/// <summary>Tells clients apart by the address they come from, for the limits that count per address.</summary>
/// <param name="proxy">The one peer whose forwarded header is believed; from any other it is only the client's word.</param>
internal sealed class Clients(IPAddress? proxy)
{
    private const int SharedIPv6Bits = 64;

    // Clients whose address the proxy did not give in a form that can be read share one allowance, never the proxy's own.
    private const string Unreadable = "forwarded, unreadable";

    private readonly IPAddress? proxy = proxy is null ? null : Plain(proxy);

    public string KeyOf(HttpContext context)
    {
        var peer = Plain(context.Connection.RemoteIpAddress ?? IPAddress.None);
        if (!peer.Equals(proxy) || context.Request.Headers["X-Forwarded-For"].ToString() is not { Length: > 0 } header)
            return KeyOf(peer);
        return Forwarded(header) is { } client ? KeyOf(client) : Unreadable;
    }

    // A proxy adds the address that it was reached from at the end; what comes before is only what the client claimed. Some
    // write the client's port after it, as 192.0.2.1:5555 or [2001:db8::1]:443.
    private static IPAddress? Forwarded(string header) =>
        IPEndPoint.TryParse(header.Split(',')[^1].Trim(), out var client) ? Plain(client.Address) : null;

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
