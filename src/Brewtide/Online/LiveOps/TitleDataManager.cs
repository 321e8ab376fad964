using System.Text.Json;
using Vexlore.Data;

namespace Vexlore.PlayFab;

/// <summary>
/// A service configured by one title-data entry. A fetch answers from memory while that is fresh. Otherwise it answers
/// from a fresh cache file and then asks the backend all the same, so that its caller may hear twice.
/// </summary>
public abstract class TitleDataManager<T>(TitleDataManager<T>.Wording wording) : LiveOpsManager<T>(wording.Title)
    where T : TitleDataManager<T>, new()
{
    protected const double OneDay = 86400;

    public DateTime lastUpdateTime = DateTime.MinValue;
    public string titleDataKey = "";
    public string cacheDirectory = "";
    public string configFileName = "";

    /// <summary>Seconds for which a configuration stays fresh.</summary>
    protected abstract double FreshSeconds { get; }

    protected abstract bool HasRecords { get; }

    private string CachePath => FileHelper.PathOf(DirectoryType.TemporaryCache, cacheDirectory, configFileName);

    /// <summary>Replaces all records by those of the text; one that is broken leaves none.</summary>
    protected abstract void Ingest(string jsonData);

    /// <summary>The whole fetch of a service that must not trust the device's clock.</summary>
    protected void FetchByServerTime(Action<DateTime> deliver, Action<string> failed)
    {
        if (TryBeginFetch(ReadinessError ?? BusyError, failed))
        {
            Client.FetchTime(
                (_, time) => FetchConfiguration(Clock.ToLocal(time), deliver, failed),
                (_, message) => Fail($"Error while fetching time for {wording.Noun} items: {message}", message, failed));
        }
    }

    protected void FetchByDeviceTime(Action<DateTime> deliver, Action<string> failed)
    {
        if (TryBeginFetch(BusyError, failed))
        {
            FetchConfiguration(Clock.Now, deliver, failed);
        }
    }

    private void FetchConfiguration(DateTime now, Action<DateTime> deliver, Action<string> failed)
    {
        if (HasRecords && (now - lastUpdateTime).TotalSeconds <= FreshSeconds)
        {
            Print($"Using loaded {wording.Noun} {wording.Kind}");
            Deliver();
            return;
        }

        if (ReadCache(now) is { Length: > 0 } cached && TryIngest(cached) is null)
        {
            Print($"Found cached {wording.Noun} data");
            lastUpdateTime = FileHelper.StoredAt(CachePath);
            Deliver();
        }

        if (ReadinessError is { } error)
        {
            Fail(error, error, failed);
            return;
        }

        Print($"Fetching new {wording.Noun} {wording.Kind}");
        Client.FetchTitleData(
            [titleDataKey],
            (_, entries) => Take(entries.GetValueOrDefault(titleDataKey)),
            (_, message) => Fail($"Error while fetching title data for {wording.Plural}: {message}", message, failed));

        void Take(string? text)
        {
            lastUpdateTime = now;
            if ((text is null ? wording.MissingEntry : TryIngest(text)) is { } fault)
            {
                Fail(fault, fault, failed);
                return;
            }

            FileHelper.Store(CachePath, text!);
            Deliver();
        }

        void Deliver()
        {
            _isFetching = false;
            deliver(now);
        }
    }

    private string? ReadCache(DateTime now)
    {
        string? text = null;
        if ((now - FileHelper.StoredAt(CachePath)).TotalSeconds < FreshSeconds)
        {
            FileHelper.LoadBinaryData<string>(
                DirectoryType.TemporaryCache, cacheDirectory, configFileName, (_, data, _) => text = data);
        }

        return text;
    }

    /// <summary>Answers what is wrong with the text, if anything is.</summary>
    private string? TryIngest(string text)
    {
        try
        {
            Ingest(text);
            return null;
        }
        catch (JsonException exception)
        {
            return $"Error parsing {wording.Noun} data: {exception.Message}";
        }
    }

    private void Fail(string note, string message, Action<string> failed)
    {
        Print(note);
        _isFetching = false;
        failed(message);
    }

    /// <summary>How a service speaks of itself and its content, in its log and its errors.</summary>
    public sealed record Wording(string Title, string Noun, string Plural, string Kind, string MissingEntry);
}
