/*
 * Collects process descriptions and listeners through chained calls, then Run starts the processes
 * in the order they were scheduled and waits for each. What a process prints is gathered line by
 * line and reaches the listeners in one piece after it has exited. Schedule and Track have to come
 * before Run, which empties both collections when it completes.
 */
using System.Diagnostics;
using System.Text;

namespace Tavrix.Common;

/// <summary>Runs external processes one after another and tells its listeners what each printed and how it ended.</summary>
/// <param name="throwExceptions">Whether a failing process ends the run with an exception, or is only reported.</param>
public sealed class Terminal(bool throwExceptions)
{
    /// <summary>
    /// A set, so the same three delegates tracked twice are called once.
    /// </summary>
    private readonly HashSet<(Action<string>? Log, Action<string>? Error, Action<bool>? Complete)> _listeners = [];
    private readonly List<ProcessStartInfo> _processes = [];

    /// <summary>
    /// Streams can be redirected only without the shell, so for a process started through the shell
    /// the listeners get no text, just the completion flag.
    /// </summary>
    public Terminal Schedule(
        string fileName, string arguments = "", string workingDirectory = "", bool useShellExecute = false) =>
        Schedule(new ProcessStartInfo(fileName, arguments)
        {
            WorkingDirectory = workingDirectory,
            UseShellExecute = useShellExecute,
            RedirectStandardOutput = !useShellExecute,
            RedirectStandardError = !useShellExecute,
            CreateNoWindow = true,
        });

    public Terminal Schedule(ProcessStartInfo description)
    {
        _processes.Add(description);
        return this;
    }

    /// <summary>
    /// The condition is asked now, while scheduling, and not again when Run reaches the process.
    /// </summary>
    public Terminal ScheduleIf(Func<bool> condition, ProcessStartInfo description) => condition() ? Schedule(description) : this;

    public Terminal ScheduleIf(
        Func<bool> condition, string fileName, string arguments = "", string workingDirectory = "",
        bool useShellExecute = false) =>
        condition() ? Schedule(fileName, arguments, workingDirectory, useShellExecute) : this;

    public Terminal Track(Action<string>? onLog, Action<string>? onError, Action<bool>? onComplete)
    {
        _listeners.Add((onLog, onError, onComplete));
        return this;
    }

    /// <summary>Blocks until all have run. After an exception everything stays scheduled.</summary>
    public void Run()
    {
        foreach (var description in _processes)
        {
            try
            {
                Run(description);
            }
            catch (Exception failure)
            {
                // The first failure is kept as the inner exception and the remaining processes
                // don't start. Without throwExceptions the loop goes on to the next one.
                if (throwExceptions)
                    throw new InvalidOperationException(failure.Message, failure);
            }
        }
        _processes.Clear();
        _listeners.Clear();
    }

    private void Run(ProcessStartInfo description)
    {
        StringBuilder output = new(), error = new();
        using var process = new Process { StartInfo = description };
        // Both streams are read through events while the process runs. Reading one to its end
        // first could hang, because a process blocks once the pipe of the other is full.
        process.OutputDataReceived += (_, line) => Receive(output, line.Data);
        process.ErrorDataReceived += (_, line) => Receive(error, line.Data);
        process.Start();
        if (description.RedirectStandardOutput)
            process.BeginOutputReadLine();
        if (description.RedirectStandardError)
            process.BeginErrorReadLine();
        // Without a timeout this waits for the end of the redirected streams too, so both texts
        // are complete when they are published.
        process.WaitForExit();

        // Comes before the throw below, so listeners get the output and a false flag from a
        // process that failed.
        Publish(output.ToString(), error.ToString(), process.ExitCode == 0);
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"[PANIC]: Process [{description.FileName} {description.Arguments}]\n" +
                $"[PANIC]: Exited with code [{process.ExitCode}]");
        }
    }

    private static void Receive(StringBuilder text, string? line)
    {
        // A null line marks the end of the stream. Blank lines are dropped and indentation is
        // lost.
        if (!string.IsNullOrWhiteSpace(line))
            text.AppendLine(line.Trim());
    }

    private void Publish(string output, string error, bool success)
    {
        // Empty text is not announced, but completion is, and it comes last for each listener.
        foreach (var listener in _listeners)
        {
            if (output.Length > 0)
                listener.Log?.Invoke(output);
            if (error.Length > 0)
                listener.Error?.Invoke(error);
            listener.Complete?.Invoke(success);
        }
    }
}
