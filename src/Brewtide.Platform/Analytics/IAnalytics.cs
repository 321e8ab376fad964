/*
 * Takes named events, each with its values by key.
 */
namespace Brewtide.Platform;

public interface IAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> data);
}
