using System.Net;

namespace Dovrenna.Desktop;

internal sealed record StreamPeer(IPAddress Address, int Port, BridgeKeys Keys);
