using System.Diagnostics;

namespace Kelvane.Content;

/// <summary>A place in a source file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public ContentException Fault(string message) => new(this, message);

    public override string ToString() => $"{File}({Line})";
}

/// <summary>A fault in a source. Its message has the form that MSBuild and editors read as an error.</summary>
public sealed class ContentException(SourceLine place, string message) : Exception($"{place}: error: {message}")
{
    /// <summary>A line for each fault inside an exception. One thrown by a formula or a recipe points at its code.</summary>
    public static IEnumerable<string> Describe(Exception exception)
    {
        if (exception is AggregateException many)
            return many.InnerExceptions.SelectMany(Describe);
        if (exception is ContentException)
            return [exception.Message];

        var cause = exception.GetBaseException();
        var frame = new StackTrace(cause, fNeedFileInfo: true).GetFrames().FirstOrDefault(each => each.GetFileName() is not null);
        var place = new SourceLine(frame?.GetFileName() ?? "content", frame?.GetFileLineNumber() ?? 1);
        return [place.Fault($"{cause.GetType().Name}: {cause.Message}").Message];
    }
}
