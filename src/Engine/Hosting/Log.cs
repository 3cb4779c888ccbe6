/*
 * Writes one line per call, tagged with its level, while the current runtime has logging enabled.
 */
namespace Morrowcairn.Engine;

/// <summary>The developer's log, on standard error.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => Runtime.Current.LogEnabled;
        set => Runtime.Current.LogEnabled = value;
    }

    public static void Info(string line) => Write("info", line);

    public static void Warning(string line) => Write("warning", line);

    public static void Error(string line) => Write("error", line);

    private static void Write(string level, string line)
    {
        // Reading the switch needs a current runtime, so a thread without one gets an exception.
        if (Enabled)
            Console.Error.WriteLine($"[{level}] {line}");
    }
}
