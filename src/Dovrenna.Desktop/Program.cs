/*
 * Turns the command line into LaunchOptions, runs the game and reports the result as an exit code.
 * Main parses first and invokes the command only when parsing found no error; invoking it reaches
 * Play, whose return value becomes the exit code.
 */
using System.CommandLine;

namespace Dovrenna.Desktop;

internal static class Program
{
    private const int CannotRun = 1;
    private const int BadArgument = 2;

    private static int Main(string[] arguments)
    {
        var dataDirectory = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the save file, log and settings here." };
        var settings = new Option<string>("--settings") { HelpName = "FILE", Description = "Read the settings from this file." };
        var developer = new Option<bool>("--developer") { Description = "Switch the developer tools on." };
        var link = new Argument<string?>("link") { Arity = ArgumentArity.ZeroOrOne, Description = "A dovrenna: link to start with." };
        // The scheme is compared without regard to case, so "DOVRENNA:x" passes, while "foo"
        // becomes an error instead of being taken for a link.
        link.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var text }] && !text.StartsWith("dovrenna:", StringComparison.OrdinalIgnoreCase))
                given.AddError($"Unrecognized argument '{text}'.");
        });

        var command = new RootCommand("Dovrenna, a dance and rhythm game.") { dataDirectory, settings, developer, link };
        command.SetAction(parsed => Play(new LaunchOptions
        {
            DataDirectory = parsed.GetValue(dataDirectory),
            SettingsFile = parsed.GetValue(settings),
            Developer = parsed.GetValue(developer),
            Link = parsed.GetValue(link),
        }));

        var line = command.Parse(arguments);
        // Reports the first error alone. Its full stop is trimmed so that the sentence can go on,
        // as in "Unrecognized argument 'foo'; see --help."
        return line.Errors is [var error, ..] ? Fail($"{error.Message.TrimEnd('.')}; see --help.", BadArgument) : line.Invoke();
    }

    private static int Play(LaunchOptions launch)
    {
        // An option left out gives null, which is allowed; only an explicitly empty value is
        // refused.
        if (launch.DataDirectory is "")
            return Fail("The data folder needs a name; see --help.", BadArgument);
        if (launch.SettingsFile is "")
            return Fail("The settings file needs a name; see --help.", BadArgument);

        try
        {
            GameHost.Run(launch);
            return 0;
        }
        catch (Exception fault) when (fault is HostFailure or MissingAssetException)
        {
            // The message reaches the error stream before the box is tried.
            Fail(fault.Message, CannotRun);
            FailureBox.Show(fault.Message);
            return CannotRun;
        }
    }

    private static int Fail(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
