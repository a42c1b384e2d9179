/*
 * Checks that the local social server moves to another port, and still answers requests, when the
 * port it was given is already in use.
 */
using System.Net;
using System.Net.Sockets;

namespace Dovrenna.Tests;

public sealed class LoopbackSocialTests
{
    [Fact]
    public async Task A_port_that_another_takes_before_the_stand_in_starts_is_given_up_for_a_free_one()
    {
        // Port 0 lets the system choose a free port, which this listener then holds until the test
        // ends.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        int taken = ((IPEndPoint)other.LocalEndpoint).Port;

        using var server = new LoopbackSocial(taken);
        using var client = new HttpClient();

        Assert.DoesNotContain($":{taken}/", server.Address);
        Assert.Equal("[]", await client.GetStringAsync(server.ReferralsAddress, TestContext.Current.CancellationToken));
    }
}
