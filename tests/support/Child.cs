using System.Diagnostics;

namespace Kelvane.Tests;

/// <summary>A process that a test has started, and that does not outlive it.</summary>
public sealed class Child : IDisposable
{
    /// <summary>Only there so that a hang fails instead of lasting for ever.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Variables to set or, with null, to remove.</param>
    public Child(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    /// <summary>What it wrote to standard error; waits for its end.</summary>
    public string Errors => errors.Result;

    public bool HasExited => process.HasExited;

    /// <summary>Runs a program that must succeed, and gives its output.</summary>
    public static string Run(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        using var child = new Child(program, arguments, environment);
        var output = child.Output.ReadToEndAsync();
        Assert.True(child.ExitCode() == 0, $"{program} failed: {output.Result}{child.Errors}");
        return output.Result.Trim();
    }

    public int ExitCode(TimeSpan? within = null)
    {
        Assert.True(process.WaitForExit(within ?? Patience), $"{process.StartInfo.FileName} does not end");
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM and gives the exit code.</summary>
    public int Terminate()
    {
        AskToEnd();
        return ExitCode();
    }

    /// <summary>Sends SIGTERM.</summary>
    public void AskToEnd() => Run("sh", ["-c", $"kill -TERM {process.Id}"]);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
