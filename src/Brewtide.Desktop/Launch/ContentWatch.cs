using System.Text.Json;
using Brewtide.Scenes;

namespace Brewtide.Desktop;

/// <summary>
/// Stops a game whose files are damaged, and names the file, rather than letting it hang or go wrong in mid-day.
/// </summary>
internal sealed class ContentWatch(string folder)
{
    private volatile string? damage;

    /// <summary>Has a worker look through all the files.</summary>
    public void Begin() =>
        new Thread(SurveyQuietly) { Name = "Content", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    /// <summary>First the files that are cut short or garbled, then those that something names and that are missing.</summary>
    public void Survey() => Report(ContentDamage.Find(folder).FirstOrDefault() ?? ContentSurvey.Find(folder).FirstOrDefault());

    /// <summary>A file that is missing, or whole but not what the game expects, shows when the game reads it.</summary>
    public void Notice(LogEntry entry)
    {
        if (entry.Exception is ContentException { InnerException: JsonException or IOException } unreadable)
        {
            Report(unreadable.Message);
        }
    }

    public void ThrowIfDamaged()
    {
        if (damage is not null)
        {
            throw new LaunchException($"A file in {folder} is missing or damaged. Please install the game again. {damage}");
        }
    }

    private void SurveyQuietly()
    {
        try
        {
            Survey();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be looked through is as damaged as a file.
            Report(error.Message);
        }
        catch (Exception)
        {
            // Any other trouble the game meets in its own run, and tells in its log; it must not end the game here.
        }
    }

    private void Report(string? finding) => Interlocked.CompareExchange(ref damage, finding, null);
}
