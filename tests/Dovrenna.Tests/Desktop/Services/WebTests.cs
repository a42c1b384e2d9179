/*
 * Checks how the game fetches from the web, hands addresses to the system's browser and finds its
 * shipped pages. A local listener plays the server and small shell scripts play the opener, so no
 * outside connection is needed. Answers and failures come back through the rig, which is why the
 * tests wait on it before they assert.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed partial class WebTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the rig and folder are never shared, and
    /// Dispose clears them after each one.
    /// </summary>
    private readonly Rig rig = new();
    private readonly TemporaryFolder folder = new();

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 7\r\n\r\nSéjour", "Séjour")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\nGone", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\nThen silence", null)]
    public async Task A_request_always_gets_an_answer(string reply, string? body)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Two seconds keep the silent case short, while the others get a minute so that a slow
        // machine does not fail them.
        using var http = new HttpFetcher(rig.World, TimeSpan.FromSeconds(reply.EndsWith("silence") ? 2 : 60));
        HttpAnswer? answer = null;

        http.Get($"http://{server.LocalEndpoint}/", received => answer = received);
        // The socket stays open until the test ends, so the client meets silence and not a closed
        // connection.
        using var visitor = await server.AcceptSocketAsync();
        await visitor.SendAsync(Encoding.UTF8.GetBytes(reply));
        rig.WaitForOutside(() => answer is not null);

        Assert.Equal((body ?? "", body is null), (answer!.Text, answer.Error is not null));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void Only_harmless_addresses_reach_the_opener_each_as_one_argument()
    {
        // The script notes how many arguments it got and the first of them, which shows whether an
        // address was split on the way.
        folder.Write("opener", $"#!/bin/sh\necho \"$# $1\" >> '{folder["opened"]}'\n");
        File.SetUnixFileMode(folder["opener"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        string pictures = Directory.CreateDirectory(folder["Pictures"]).FullName;
        var browser = new SystemBrowser(rig.World, pictures, folder["opener"]);
        string[] refused =
            ["", "--help", "/bin/sh", "file:///bin/sh", "smb://host/run.exe", "javascript:1", "/HTML/../Icons/check.svg", "/HTML/site.css",
                pictures + "/.."];
        string[] allowed = ["https://maker.test/a b;$(id)", "mailto:help@maker.test", "/HTML/support/", pictures];

        Assert.All(refused, address => Assert.False(browser.Open(address)));
        Assert.All(allowed, address => Assert.True(browser.Open(address)));
        // The openers run as processes of their own, so the test waits until there is a line for
        // each allowed address.
        rig.WaitForOutside(() => File.Exists(folder["opened"]) && File.ReadAllLines(folder["opened"]).Length == allowed.Length);

        Assert.All(File.ReadAllLines(folder["opened"]), line => Assert.StartsWith("1 ", line));
        // The space is escaped and the $(id) arrives as plain text, so no shell has read the
        // address.
        Assert.Contains("1 https://maker.test/a%20b;$(id)", File.ReadAllLines(folder["opened"]));
        Assert.False(new SystemBrowser(rig.World, pictures, folder["missing"]).Open("https://maker.test/"));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void An_opener_that_finds_no_browser_or_is_missing_is_logged_and_told_between_frames()
    {
        folder.Write("opener", "#!/bin/sh\nexit 3\n");
        File.SetUnixFileMode(folder["opener"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var failing = new SystemBrowser(rig.World, folder.Path, folder["opener"]);
        var missing = new SystemBrowser(rig.World, folder.Path, folder["missing"]);
        List<string> told = [];
        failing.NothingOpened += told.Add;
        missing.NothingOpened += told.Add;

        // True means only that the opener was started. Its exit code 3 is known later and is
        // reported through NothingOpened.
        Assert.True(failing.Open("https://maker.test/"));
        Assert.False(missing.Open("https://maker.test/other"));
        // Even the missing opener, known at once, is not told during the call, so handlers run
        // only once the rig goes on.
        Assert.Empty(told);
        rig.WaitForOutside(() => told.Count == 2);

        // Sorted, because the two reports may come in either order.
        Assert.Equal(["https://maker.test/", "https://maker.test/other"], told.Order());
        Assert.Contains(rig.LogLines, line => line.Contains("No browser opened https://maker.test/"));
    }

    [Fact]
    public void Every_page_that_the_game_opens_is_shipped_and_its_links_lead_somewhere()
    {
        var links = new LinkOptions();
        string[] addresses =
        [
            links.Home, links.Forums, links.SitePage("/supported-android-devices/"), WebPages.ConnectionErrorPage,
            .. Enum.GetValues<LanguagesEnum>().SelectMany(language => new[] { links.PrivacyPolicy(language), links.Newsletter(language) }),
        ];

        Assert.All(addresses, address =>
        {
            string page = Assert.IsType<string>(ShippedPages.FileOf(address, rig.World.Assets));
            // Links are resolved against the page's own folder and must name existing files, so an
            // href to another site or to a place within the page would fail here.
            foreach (Match link in Link().Matches(File.ReadAllText(page)))
                Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(page)!, link.Groups[1].Value)), link.Value);
        });
    }

    public void Dispose()
    {
        rig.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Group 1 is the text between the double quotes, and an empty href does not match.
    /// </summary>
    [GeneratedRegex("href=\"([^\"]+)\"")]
    private static partial Regex Link();
}
