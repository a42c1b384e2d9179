/*
 * Runs the real play.sh against a tiny source tree and checks, from a log of its calls to dotnet,
 * when it builds and when it only runs the program. The constructor lays out the tree and the
 * logging dotnet; Start runs the script once and turns that log into a list, and Make alters one
 * thing between two starts. The order of starts carries the proof: one that builds, one that does
 * not, then the change, so that the change alone explains what the next start does. Both folders
 * and the variables belong to one test instance and last across its starts.
 */
using System.Diagnostics;
using System.Text;

namespace Dovrenna.Tests;

/// <summary>
/// play.sh in a small copy of the source tree, with a stand-in for dotnet first on the path that writes down every call: a
/// build makes the program if it is missing and prints its path, and a run of the program does nothing.
/// </summary>
public sealed class PlayScriptTests : IDisposable
{
    private const string Program = "src/Dovrenna.Desktop/bin/Release/net10.0/Dovrenna.dll";

    private readonly TemporaryFolder tree = new();
    private readonly TemporaryFolder tools = new();
    /// <summary>
    /// Applied at every start, so a variable that Make sets takes effect from the next one.
    /// </summary>
    private readonly Dictionary<string, string> environment = [];

    public PlayScriptTests()
    {
        string source = SourceTree();
        // The scripts come from the real source tree, so the tests follow any edit to them.
        // File.Copy keeps the Unix mode, which play.sh needs because it is executed directly.
        foreach (string script in (string[])["play.sh", "scripts/packages.sh"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(tree[script])!);
            File.Copy(Path.Combine(source, script), tree[script]);
        }

        tree.Write("global.json", "{ \"sdk\": { \"version\": \"10.0.100\" } }");
        tree.Write("Directory.Build.props", "<Project />");
        tree.Write("src/Dovrenna.Desktop/Dovrenna.Desktop.csproj", "<Project Sdk=\"Microsoft.NET.Sdk\" />");
        tree.Write("src/Dovrenna.Desktop/Program.cs", "class Program;");
        tree.Write("src/Dovrenna.Game/Rules.cs", "class Rules;");
        // A fixed time, later than the one "a source file touched" sets, so that touching moves
        // the time backwards.
        File.SetLastWriteTimeUtc(tree["src/Dovrenna.Game/Rules.cs"], new DateTime(2020, 1, 1));
        tree.Write("src/Dovrenna.Game/obj/project.assets.json", "{}");
        tree.Write("assets/Languages/English.txt", "Play");
        tree.Write("docs/architecture.md", "# How it is built");
        Directory.CreateDirectory(tools["sdk/10.0.401"]);
        // Each call becomes one line of the log, its arguments joined by spaces. While a file
        // named "broken" exists, a build exits with 1 before it makes or prints anything. A
        // program that is already there is left as it is, and a run matches no case.
        Tool.Script(tools, "dotnet", $"""
            echo "$*" >> '{tools["calls"]}'
            case $1 in
              build)
                [ -e '{tools["broken"]}' ] && exit 1
                mkdir -p '{Path.GetDirectoryName(tree[Program])}'
                [ -e '{tree[Program]}' ] || echo built > '{tree[Program]}'
                echo '{tree[Program]}' ;;
              --version) echo 10.0.401 ;;
            esac
            """);
        environment["PATH"] = tools.Path + ":" + Environment.GetEnvironmentVariable("PATH");
    }

    public void Dispose()
    {
        tree.Dispose();
        tools.Dispose();
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a file that the build does not read", false)]
    [InlineData("what a build keeps in obj", false)]
    [InlineData("a source file touched", true)]
    [InlineData("a source file written anew with its old size and time", true)]
    [InlineData("a source file added", true)]
    [InlineData("a source file deleted", true)]
    [InlineData("a folder of sources renamed", true)]
    [InlineData("a source in a folder named bin below a project's own", true)]
    [InlineData("the shared properties", true)]
    [InlineData("targets added beside them", true)]
    [InlineData("global.json", true)]
    [InlineData("an asset", true)]
    [InlineData("another SDK installed", true)]
    [InlineData("a variable that the build reads", true)]
    [InlineData("the program deleted", true)]
    [InlineData("the program built again by another command", true)]
    public void A_start_builds_only_when_something_that_the_build_reads_or_makes_has_changed(string change, bool builds)
    {
        Assert.Equal(["build", "run"], Start());
        // Without this start, a script that builds every time would pass every case that expects a
        // build.
        Assert.Equal(["run"], Start());

        Make(change);

        Assert.True(Start().SequenceEqual(builds ? ["build", "run"] : ["run"]), $"After {change}, the start {(builds ? "did not build" : "built")}.");
        // The changed state must have been recorded by now, or each later start would build again.
        Assert.Equal(["run"], Start());
    }

    [Fact]
    public void A_failed_build_starts_nothing_and_the_next_start_builds_again()
    {
        Assert.Equal(["build", "run"], Start());
        tree.Write("src/Dovrenna.Game/Rules.cs", "class Rules {");
        tools.Write("broken", "");

        Assert.Equal(["build"], Start(succeeds: false));
        // The program of the first build still exists, so a lone "build" shows that it is not run.
        // The second failure shows that a failed build does not count as done.
        Assert.Equal(["build"], Start(succeeds: false));

        File.Delete(tools["broken"]);
        Assert.Equal(["build", "run"], Start());
        Assert.Equal(["run"], Start());
    }

    /// <summary>Runs ./play.sh --version and tells what it asked of dotnet, each call as "build" or "run".</summary>
    private List<string> Start(bool succeeds = true)
    {
        // Leaves only this start's calls in the log; deleting a missing file does nothing.
        File.Delete(tools["calls"]);
        // A script that hangs is ended after 120 seconds with a nonzero code.
        var start = new ProcessStartInfo("timeout", ["120", tree["play.sh"], "--version"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var play = Process.Start(start)!;
        var errors = new StringBuilder();
        play.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        // Errors are read in the background while the output is read to its end; otherwise a full
        // error pipe could block both processes.
        play.BeginErrorReadLine();
        string printed = play.StandardOutput.ReadToEnd();
        play.WaitForExit();
        Assert.True(succeeds == (play.ExitCode == 0), $"play.sh ended with code {play.ExitCode}: {printed}{errors}");

        string[] calls = File.Exists(tools["calls"]) ? File.ReadAllLines(tools["calls"]) : [];
        // A call of any other kind keeps its text, so it fails the comparison with the expected
        // list.
        return [.. calls.Select(call => call switch
        {
            _ when call.StartsWith("build ") => "build",
            _ when call == tree[Program] + " --version" => "run",
            _ => call,
        })];
    }

    private void Make(string change)
    {
        switch (change)
        {
            case "nothing":
                break;
            case "a file that the build does not read":
                tree.Write("docs/architecture.md", "# How Dovrenna is built");
                break;
            case "what a build keeps in obj":
                tree.Write("src/Dovrenna.Game/obj/project.assets.json", "{ }");
                break;
            case "a source file touched":
                // From 2020 back to 2001: a test for files newer than the last build would miss
                // this.
                File.SetLastWriteTimeUtc(tree["src/Dovrenna.Game/Rules.cs"], new DateTime(2001, 1, 1));
                break;
            case "a source file written anew with its old size and time":
                var time = File.GetLastWriteTimeUtc(tree["src/Dovrenna.Game/Rules.cs"]);
                // Both texts have 12 characters and the time is put back below, so neither size
                // nor modification time gives the change away.
                tree.Write("src/Dovrenna.Game/Rules.cs", "class Rulez;");
                File.SetLastWriteTimeUtc(tree["src/Dovrenna.Game/Rules.cs"], time);
                break;
            case "a source file added":
                tree.Write("src/Dovrenna.Game/Scores.cs", "class Scores;");
                break;
            case "a source file deleted":
                File.Delete(tree["src/Dovrenna.Desktop/Program.cs"]);
                break;
            case "a folder of sources renamed":
                // The files keep their contents and times; only their paths differ.
                Directory.Move(tree["src/Dovrenna.Game"], tree["src/Dovrenna.Rules"]);
                break;
            case "a source in a folder named bin below a project's own":
                tree.Write("src/Dovrenna.Game/Tools/bin/Reader.cs", "class Reader;");
                break;
            case "the shared properties":
                tree.Write("Directory.Build.props", "<Project><PropertyGroup /></Project>");
                break;
            case "targets added beside them":
                tree.Write("Directory.Build.targets", "<Project />");
                break;
            case "global.json":
                tree.Write("global.json", "{ \"sdk\": { \"version\": \"10.0.400\" } }");
                break;
            case "an asset":
                tree.Write("assets/Languages/English.txt", "Dance");
                break;
            case "another SDK installed":
                Directory.CreateDirectory(tools["sdk/10.0.500"]);
                break;
            case "a variable that the build reads":
                environment["NUGET_PACKAGES"] = tools["packages"];
                break;
            case "the program deleted":
                File.Delete(tree[Program]);
                break;
            case "the program built again by another command":
                tree.Write(Program, "built again");
                break;
            default:
                // A misspelt case fails here instead of passing as no change.
                throw new ArgumentException($"No change is called {change}.", nameof(change));
        }
    }

    private static string SourceTree()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution; above the root,
        // Parent is null and the search throws.
        while (!File.Exists(Path.Combine(folder.FullName, "Dovrenna.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run from inside the source tree.");
        return folder.FullName;
    }
}
