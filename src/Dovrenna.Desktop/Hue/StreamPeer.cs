using System.Net;

namespace Dovrenna.Desktop;

/// <param name="HandshakeTimeout">How long the handshake may take in all; a wrong key is only silence.</param>
internal sealed record StreamPeer(IPAddress Address, int Port, BridgeKeys Keys, TimeSpan HandshakeTimeout);
