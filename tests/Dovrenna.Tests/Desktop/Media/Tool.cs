/*
 * Runs a program to its end and returns its standard output as bytes or UTF-8 text, failing the
 * test with the program's errors if the exit code is not zero. Script writes small executables for
 * tests.
 */
using System.Diagnostics;
using System.Text;

namespace Dovrenna.Tests;

/// <summary>Runs a system program that must succeed.</summary>
internal static class Tool
{
    public static string Text(string program, params string[] arguments) => Encoding.UTF8.GetString(Bytes(program, arguments));

    public static byte[] Bytes(string program, params string[] arguments)
    {
        // After 120 seconds timeout stops the program and exits with 124, which fails the
        // assertion below.
        var start = new ProcessStartInfo("timeout", ["120", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        // Errors are drained in the background; otherwise a full error pipe would block the
        // program while CopyTo waits for its output.
        process.BeginErrorReadLine();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} ended with code {process.ExitCode}: {errors}");
        return output.ToArray();
    }

    /// <summary>Writes a shell script that stands in for a program, and gives its path.</summary>
    public static string Script(TemporaryFolder folder, string name, string body)
    {
        folder.Write(name, $"#!/bin/sh\n{body}\n");
        Bytes("chmod", "+x", folder[name]);
        return folder[name];
    }
}
