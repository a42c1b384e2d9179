using System.ComponentModel;
using System.Diagnostics;

namespace Dovrenna.Desktop;

/// <summary>A system program, run without a shell. It is ended if it is still running when this is disposed.</summary>
public sealed class ChildProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> complaints;

    /// <exception cref="IOException">The program cannot be started.</exception>
    public ChildProgram(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardError = true };
        try
        {
            process = Process.Start(start)!;
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException)
        {
            throw new IOException($"\"{program}\" cannot be started. Is it installed?", fault);
        }

        complaints = process.StandardError.ReadToEndAsync();
    }

    public Stream Input => process.StandardInput.BaseStream;

    /// <summary>The full path of a program on the PATH, or null.</summary>
    public static string? Locate(string name) => Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator)
        .Where(Path.IsPathRooted)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);

    /// <inheritdoc cref="Succeed"/>
    public static async Task Run(string program, IEnumerable<string> arguments, CancellationToken giveUp)
    {
        using var child = new ChildProgram(program, arguments);
        await child.Succeed(giveUp);
    }

    /// <summary>Waits for the program's end.</summary>
    /// <exception cref="IOException">It failed, or the wait was given up.</exception>
    public async Task Succeed(CancellationToken giveUp)
    {
        string name = Path.GetFileName(process.StartInfo.FileName);
        try
        {
            await process.WaitForExitAsync(giveUp);
        }
        catch (OperationCanceledException)
        {
            throw new IOException($"{name} did not end in time.");
        }

        if (process.ExitCode != 0)
            throw new IOException($"{name} ended with code {process.ExitCode}. {(await complaints).ReplaceLineEndings(" ")}".Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
