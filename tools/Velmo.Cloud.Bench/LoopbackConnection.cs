using System.Net;
using System.Net.Sockets;

namespace Velmo.Cloud;

/// <summary>
/// Connections from one address of 127.0.0.0/8, all of which are this machine: the server tells callers apart by
/// address, so one machine can be many callers without the server trusting any header. The bench and the server's
/// tests both call this way.
/// </summary>
internal static class LoopbackConnection
{
    public static Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>> From(IPAddress from) =>
        async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };
}
